/*
 * Walks the report1 roads through the full playtest command and reads the outcome from the JSON on
 * the last line of output. One test expects the default player to reach the maximum rating at
 * several frame rates and offsets; the other expects an idle player to lose.
 */
using System.Text.Json;
using Zorvex.Playtest;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Tools.Playtest;

/// <summary>Report 1 walked from launch through key events alone, as the roads of the test script do.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class Report1RoadTests
{
    /// <summary>Story's maximum is the show's full rating; the arcade's is 120 %, which needs the finishing poses.</summary>
    [Theory]
    [InlineData("report1", 30, -100)]
    [InlineData("report1", 144, 100)]
    [InlineData("report1-arcade", 72, -100)]
    [InlineData("report1-arcade", 30, 100)]
    public void APerfectPlayerReachesExactlyTheMaximumAtTheEdgesOfTheWindows(string road, int fps, int offsetMs)
    {
        var report = Walk(road, "--fps", fps.ToString(), "--offset-ms", offsetMs.ToString());
        Assert.Equal("finished", report.GetProperty("outcome").GetString());
        Assert.Equal(0, report.GetProperty("errors").GetInt32());
        // The target is read from the same report, so the test holds no rating of its own and
        // still works when the maximum changes.
        Assert.Equal(report.GetProperty("maxRatingX10").GetInt32(), report.GetProperty("ratingX10").GetInt32());
    }

    [Fact]
    public void AnIdlePlayerLosesTheShowInStory()
    {
        var report = Walk("report1", "--player", "idle");
        Assert.Equal("game-over", report.GetProperty("outcome").GetString());
        Assert.Equal(0, report.GetProperty("errors").GetInt32());
    }

    private static JsonElement Walk(params string[] args)
    {
        var (output, notes) = (new StringWriter(), new StringWriter());
        // The exit code is dropped because the tests judge the report itself, which lets a lost
        // show be examined like a finished one.
        PlaytestCommand.Run(args, output, notes);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // With no report to read, the notes become the failure message, which says more than an
        // index error on the next line.
        Assert.True(lines.Length > 0, notes.ToString());
        return JsonDocument.Parse(lines[^1]).RootElement;
    }
}
