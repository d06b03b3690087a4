/*
 * Drives the playtest command inside the test process and judges it by exit code, output and
 * notes. Run goes through the command line, while Walk hands a road object straight to the walker,
 * so a test can supply its own goal. Both collect the two text streams in memory, and LastLine
 * reads the JSON report from the end of the output. The class sits in the static state collection,
 * so its tests do not run in parallel with others of that collection.
 */
using System.Text.Json;
using Zorvex.Content;
using Zorvex.Playtest;
using Zorvex.Tests.Desktop.Drawing;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Tools.Playtest;

[Collection(StaticStateCollection.Name)]
public sealed class PlaytestCommandTests
{
    /// <summary>
    /// The order matters as well as the names, because the boot test compares this list with the
    /// report's properties as a sequence.
    /// </summary>
    private static readonly string[] ReportFields =
    {
        "road", "outcome", "scenes", "ratingX10", "maxRatingX10", "errors", "warnings", "gameSeconds",
        "wallSeconds", "frameMsP99", "bytesPerFrame", "inputTrace",
    };

    [Fact]
    public void BootWalksFromLaunchToTheFurthestScreenAndEndsWithItsReport()
    {
        var (code, output, _) = Run("boot");

        Assert.Equal(PlaytestCommand.Passed, code);
        var report = LastLine(output);
        Assert.Equal(ReportFields, report.EnumerateObject().Select(p => p.Name));
        Assert.Equal("finished", report.GetProperty("outcome").GetString());
        var scenes = report.GetProperty("scenes").EnumerateArray().Select(s => s.GetString()).ToArray();
        Assert.Equal(SceneAlias.LAUNCH_LOADING, scenes[0]);

        // Every step of the way in that the game has, in order, ending at the goal.
        var steps = scenes.Select(scene => Array.FindIndex(BootRoad.WayIn, step => step.Contains(scene)))
            .Where(step => step >= 0).ToArray();
        // A scene that belongs to no step has index -1 and was dropped above. The rest must count
        // up from 0 without a gap or a repeat: 0, 1, 2 passes, while 0, 2 or 0, 1, 1 fails.
        Assert.Equal(Enumerable.Range(0, steps.Length), steps);
        // The filter above would hide a stray scene at the end, so the very last scene is checked
        // against the last step reached.
        Assert.Contains(scenes[^1], BootRoad.WayIn[steps[^1]]);
        Assert.Equal(0, report.GetProperty("errors").GetInt32());
        Assert.Equal(JsonValueKind.Null, report.GetProperty("ratingX10").ValueKind);
        Assert.InRange(report.GetProperty("gameSeconds").GetDouble(), 0.01, 60.0);
    }

    [Fact]
    public void BootOverTheDataFolderOfAnEarlierRunReadsItsSaveAndLeavesTheFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zorvex-data-" + Guid.NewGuid());
        try
        {
            Assert.Equal(PlaytestCommand.Passed, Run("boot", "--data-dir", folder).Code);
            var save = Path.Combine(folder, CoreSceneSettings.SaveFileName);
            Assert.True(File.Exists(save), "the first boot should write a save");

            // The same folder is passed again, so this boot starts with the save that the first
            // one wrote.
            var (code, output, notes) = Run("boot", "--data-dir", folder);
            Assert.True(code == PlaytestCommand.Passed, notes);
            Assert.Equal(0, LastLine(output).GetProperty("errors").GetInt32());
            Assert.True(File.Exists(save), "a given data folder is the caller's and stays");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AGoalThatNeverComesIsStuckAtTheTimeLimitAndFails()
    {
        // The goal returns null on each check, so only the time limit can end this walk.
        var (code, output, _) = Walk(new FixtureRoad(1.5, _ => null));

        Assert.Equal(PlaytestCommand.Failed, code);
        var report = LastLine(output);
        Assert.Equal("stuck", report.GetProperty("outcome").GetString());
        // The extra 50 ms leaves room for the frame in which the limit is noticed.
        Assert.InRange(report.GetProperty("gameSeconds").GetDouble(), 1.5, 1.55);
    }

    [Fact]
    public void AnErrorLoggedOnTheWayFailsARoadThatFinished()
    {
        var (code, output, _) = Walk(new FixtureRoad(5.0, view =>
        {
            // The goal is used as a hook into the running game. It logs on frame 10 alone, and the
            // count of exactly one error below relies on the goal being checked once in that
            // frame. The road then goes on to finish at 1.0 s.
            if (view.Frame == 10)
            {
                Log.Error("a fault in the game");
            }

            return view.Seconds >= 1.0 ? RoadOutcome.Finished : null;
        }));

        Assert.Equal(PlaytestCommand.Failed, code);
        var report = LastLine(output);
        // The outcome still says how the road ended; the logged error shows only in the error
        // count and the exit code.
        Assert.Equal("finished", report.GetProperty("outcome").GetString());
        Assert.Equal(1, report.GetProperty("errors").GetInt32());
    }

    [Fact]
    public void OneSeedGivesOneRunAndAnotherSeedAnother()
    {
        var first = LastLine(Run("monkey", "--minutes", "0.25", "--seed", "7").Output);
        var again = LastLine(Run("monkey", "--minutes", "0.25", "--seed", "7").Output);
        var other = LastLine(Run("monkey", "--minutes", "0.25", "--seed", "8").Output);

        // Timing figures such as wallSeconds and frameMsP99 are left out, since they can differ
        // between runs of one seed. Comparing raw JSON text means that numbers must match digit
        // for digit.
        foreach (var field in new[] { "outcome", "scenes", "errors", "gameSeconds", "inputTrace" })
        {
            Assert.Equal(first.GetProperty(field).GetRawText(), again.GetProperty(field).GetRawText());
        }

        Assert.Equal("finished", first.GetProperty("outcome").GetString());
        Assert.Equal(0, first.GetProperty("errors").GetInt32());
        Assert.NotEqual(first.GetProperty("inputTrace").GetString(), other.GetProperty("inputTrace").GetString());
    }

    /// <summary>
    /// The first value of each row is the expected message and the rest become the command line, so
    /// the last row runs with no arguments at all.
    /// </summary>
    [Theory]
    [InlineData("unknown road", "nowhere")]
    [InlineData("unknown player", "boot", "--player", "ghost")]
    [InlineData("--fps wants", "boot", "--fps", "0")]
    [InlineData("--seed wants", "boot", "--seed", "x")]
    [InlineData("--minutes wants", "monkey", "--minutes", "-1")]
    [InlineData("needs a value", "boot", "--shots")]
    [InlineData("one road at a time", "boot", "monkey")]
    [InlineData("unknown option", "boot", "--fast", "1")]
    [InlineData("name a road")]
    public void BadCommandLinesSayWhatIsWrongOnceAndWalkNothing(string said, params string[] args)
    {
        var (code, output, notes) = Run(args);

        Assert.Equal(PlaytestCommand.Usage, code);
        Assert.Equal("", output);
        Assert.StartsWith("playtest: ", notes, StringComparison.Ordinal);
        // Only the first line of the notes is searched, so the reason must stand there and not in
        // any text that follows. The empty output above shows that no report was written.
        Assert.Contains(said, notes.Split('\n')[0], StringComparison.Ordinal);
    }

    [Fact]
    public void PicturesThatCannotBeSavedStopTheWalkBeforeItBeginsAndSayWhy()
    {
        var file = Path.GetTempFileName();
        try
        {
            // The temporary file really exists, and a folder cannot be made beneath a file, so
            // creating the picture folder must fail.
            var (code, output, notes) = Run("boot", "--shots", Path.Combine(file, "shots"));

            Assert.Equal(PlaytestCommand.Usage, code);
            Assert.Equal("", output);
            Assert.Matches("^playtest: cannot take pictures: .+", notes);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void ListNamesEveryRoad()
    {
        var (code, output, _) = Run("--list");

        Assert.Equal(PlaytestCommand.Passed, code);
        // The first word of each printed line must be a road's name, in the order of the table.
        Assert.Equal(RoadTable.All().Select(r => r.Name), output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' ')[0]));
    }

    [NeedsDisplayFact]
    public void ShotsSaveAPictureAtEachSceneChange()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zorvex-shots-" + Guid.NewGuid());
        try
        {
            var (code, output, _) = Run("boot", "--shots", folder);

            Assert.Equal(PlaytestCommand.Passed, code);
            var pictures = Directory.GetFiles(folder, "*.png").Select(Path.GetFileName).Order().ToArray();
            var scenes = LastLine(output).GetProperty("scenes").EnumerateArray().Select(s => s.GetString()!);
            foreach (var scene in scenes)
            {
                // Only the end of the name is fixed, so whatever precedes the scene name may
                // change without breaking this test.
                Assert.Contains(pictures, name => name!.EndsWith("-" + scene + ".png", StringComparison.Ordinal));
            }

            // The size floor catches files that are empty or cut short; it says nothing about what
            // the picture shows.
            Assert.All(pictures, name => Assert.True(new FileInfo(Path.Combine(folder, name!)).Length > 1000));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (int Code, string Output, string Notes) Run(params string[] args)
    {
        var (output, notes) = (new StringWriter(), new StringWriter());
        var code = PlaytestCommand.Run(args, output, notes);
        return (code, output.ToString(), notes.ToString());
    }

    private static (int Code, string Output, string Notes) Walk(IRoad road)
    {
        var (output, notes) = (new StringWriter(), new StringWriter());
        // No arguments are parsed here, so each option except the road's name keeps its default.
        var code = PlaytestCommand.Walk(road, new PlaytestOptions { Road = road.Name }, output, notes);
        return (code, output.ToString(), notes.ToString());
    }

    /// <summary>
    /// Trimming first matters: output that ends in a newline would otherwise split into a last
    /// piece that is empty. The report must therefore be a single line, and lines before it are
    /// ignored.
    /// </summary>
    private static JsonElement LastLine(string output) =>
        JsonDocument.Parse(output.TrimEnd().Split('\n')[^1]).RootElement;
}
