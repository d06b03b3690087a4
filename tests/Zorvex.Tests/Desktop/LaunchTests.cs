/*
 * Starts the game as a separate process and judges it from outside, by its exit code, output and
 * error lines. One test finds the window by title, lets frames run, asks for a close and reads the
 * frame count from the quit line. The others start the game with bad options, no display, an old
 * OpenGL version or an information flag, and expect it to end by itself. The display comes from
 * the class fixture and is shared by the tests, while each test owns and disposes the processes it
 * starts.
 */
using System.Text.RegularExpressions;

namespace Zorvex.Tests.Desktop;

/// <summary>The real executable, in a real window on a virtual display.</summary>
public sealed partial class LaunchTests : IClassFixture<DisplayFixture>
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ExitTimeout = TimeSpan.FromSeconds(20);

    private readonly DisplayFixture display;

    public LaunchTests(DisplayFixture display) => this.display = display;

    [Fact]
    public void RunsFramesWithNoSoundAndQuitsCleanlyWhenTheWindowIsClosed()
    {
        // The saves folder is only named here, not created, so finding it at the end shows that
        // the game made it.
        var dataDir = Path.Combine(Directory.CreateTempSubdirectory("zorvex-launch").FullName, "saves");
        var noSound = new Dictionary<string, string> { ["SDL_AUDIO_DRIVER"] = "no-such-driver" };
        using var game = DesktopProcess.Start(display.Display, noSound,
            "--scene", "EngineTest", "--fps", "60", "--size", "640x360", "--data-dir", dataDir);
        var window = X11WindowCloser.FindWindow(display.Display, "Zorvex", StartTimeout);
        Assert.True(window is not null, "no window appeared: " + string.Join(" | ", game.ErrorLines));
        // A second at 60 frames per second gives about 60 frames, so the lower bound of 20 on the
        // count below leaves room for a slow machine.
        Thread.Sleep(1000);

        X11WindowCloser.RequestClose(display.Display, window.Value);
        Assert.True(game.WaitForExit(ExitTimeout), "the game did not quit on close");
        Assert.Equal(0, game.ExitCode);
        // SingleOrDefault gives null when no line matches and throws when two do, so the quit line
        // must appear exactly once.
        var quitLine = game.ErrorLines.Select(line => QuitLine().Match(line)).SingleOrDefault(match => match.Success);
        Assert.True(quitLine is not null, string.Join(" | ", game.ErrorLines));
        Assert.InRange(int.Parse(quitLine.Groups[1].Value), 20, 100_000);
        Assert.True(Directory.Exists(dataDir));
        var warning = Assert.Single(game.ErrorLines, line => line.StartsWith("warning:", StringComparison.Ordinal));
        Assert.Contains("no sound", warning, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("zorvex: unknown option --fullscreen", true, "--fullscreen")]
    [InlineData("zorvex: --fps wants", true, "--fps", "0")]
    [InlineData("zorvex: unknown scene 'NoSuchScene'", true, "--scene", "NoSuchScene")]
    [InlineData("zorvex: no display", false, "--scene", "EngineTest")]
    public void AStartThatCannotGoOnGivesOneLineAndANonZeroExit(string expected, bool withDisplay, params string[] args)
    {
        using var game = DesktopProcess.Start(withDisplay ? display.Display : null, args);
        Assert.True(game.WaitForExit(ExitTimeout));
        Assert.NotEqual(0, game.ExitCode);
        // Without a filter, Single counts every error line, so a stack trace or a warning beside
        // the message fails the test.
        var line = Assert.Single(game.ErrorLines);
        Assert.StartsWith(expected, line, StringComparison.Ordinal);
        Assert.Equal("", game.Output);
    }

    [Fact]
    public void ADisplayWithoutOpenGl33GivesOneLineAndANonZeroExit()
    {
        // The software rasteriser, told to offer no more than OpenGL 3.0, stands in for an old graphics driver.
        var oldDriver = new Dictionary<string, string> { ["MESA_GL_VERSION_OVERRIDE"] = "3.0" };
        using var game = DesktopProcess.Start(display.Display, oldDriver, "--scene", "EngineTest");
        Assert.True(game.WaitForExit(ExitTimeout));
        Assert.NotEqual(0, game.ExitCode);
        var line = Assert.Single(game.ErrorLines);
        Assert.StartsWith("zorvex: ", line, StringComparison.Ordinal);
        Assert.Contains("OpenGL 3.3", line, StringComparison.Ordinal);
    }

    [Fact]
    public void HelpAndVersionPrintAndExitWithoutADisplay()
    {
        using var help = DesktopProcess.Start(null, "--help");
        using var version = DesktopProcess.Start(null, "--version");
        // Both processes are already running when the first wait starts, so they work side by
        // side.
        Assert.True(help.WaitForExit(ExitTimeout) && version.WaitForExit(ExitTimeout));
        Assert.Equal((0, 0), (help.ExitCode, version.ExitCode));
        Assert.Contains("--data-dir DIR", help.Output, StringComparison.Ordinal);
        Assert.Matches(@"^zorvex \d+\.\d+\.\d+", version.Output);
    }

    [GeneratedRegex(@"quit cleanly after (\d+) frames")]
    private static partial Regex QuitLine();
}
