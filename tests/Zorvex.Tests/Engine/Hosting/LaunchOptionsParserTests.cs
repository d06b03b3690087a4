/*
 * Checks how command-line arguments become a launch request, which carries an action together with
 * either options or an error text. The tests cover the defaults, a full set of options, the early
 * exits for help and version, and malformed input, which is reported through the request instead
 * of an exception.
 */
namespace Zorvex.Tests.Engine.Hosting;

public sealed class LaunchOptionsParserTests
{
    [Fact]
    public void NoOptionsGiveThePlayersDefaults()
    {
        var request = LaunchOptionsParser.Parse([]);
        Assert.Equal(LaunchAction.Run, request.Action);
        Assert.Equal((1280, 720, null, false, (int?)null),
            (request.Options.Width, request.Options.Height, request.Options.Scene, request.Options.Debug,
                request.Options.FrameRate));
        // Only the ending is fixed, since the rest of the path depends on the machine and user.
        Assert.EndsWith("Zorvex", request.Options.DataDirectory, StringComparison.Ordinal);
    }

    [Fact]
    public void EveryOptionIsReadInBothSpellings()
    {
        // Here --size and --scene take their value from the next argument, --fps and --data-dir
        // from after the equals sign.
        var request = LaunchOptionsParser.Parse(
            ["--size", "1920x1080", "--fps=144", "--scene", "EngineTest", "--debug", "--data-dir=/tmp/zv"]);
        Assert.Equal(LaunchAction.Run, request.Action);
        // Compared as a whole by value, so a wrong value in any option fails.
        Assert.Equal(new LaunchOptions
        {
            Width = 1920,
            Height = 1080,
            FrameRate = 144,
            Scene = "EngineTest",
            Debug = true,
            DataDirectory = "/tmp/zv",
        }, request.Options);
    }

    [Theory]
    [InlineData(LaunchAction.ShowHelp, "--help")]
    [InlineData(LaunchAction.ShowHelp, "-h")]
    [InlineData(LaunchAction.ShowVersion, "--version")]
    public void HelpAndVersionWinOverEverythingAfterThem(LaunchAction action, string option)
    {
        // On its own --bogus would be an error, so the action shows that the earlier option
        // decides.
        Assert.Equal(action, LaunchOptionsParser.Parse([option, "--bogus"]).Action);
    }

    [Theory]
    [InlineData("unknown option --fullscreen", "--fullscreen")]
    [InlineData("unexpected argument 'play'", "play")]
    [InlineData("--size wants", "--size", "1280")]
    [InlineData("--size wants", "--size", "100x100")]
    [InlineData("--size wants", "--size", "1280x720x3")]
    [InlineData("--size wants", "--size=-1280x720")]
    [InlineData("--fps wants", "--fps", "0")]
    [InlineData("--fps wants", "--fps", "sixty")]
    [InlineData("--fps wants", "--fps", "5000")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--data-dir needs a value", "--data-dir=")]
    public void BadInputFailsWithOneLineNamingTheProblem(string expected, params string[] args)
    {
        // Well-formed values are refused too when out of range, such as 100x100 or 5000, and an
        // empty value after the equals sign counts as missing.
        var request = LaunchOptionsParser.Parse(args);
        Assert.Equal(LaunchAction.Fail, request.Action);
        Assert.StartsWith(expected, request.Error, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', request.Error!);
    }
}
