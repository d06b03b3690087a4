using Zorvex.Playtest;

namespace Zorvex.Tests.Tools.Playtest;

public sealed class ProgressWatchTests
{
    private const double Limit = 60.0;

    /// <summary>Feeds one look per second (the time since the last look counts as the new look's): each entry is a stretch of seconds with one mark and one wait.</summary>
    private static (bool Stuck, double At, ProgressWatch Watch) Walk(params (double Seconds, string Mark, string? Wait)[] stretches)
    {
        var watch = new ProgressWatch(Limit);
        var now = 0.0;
        foreach (var (seconds, mark, wait) in stretches)
        {
            for (var end = now + seconds; now < end; now += 1.0)
            {
                if (watch.Observe(now, mark, wait))
                {
                    return (true, now, watch);
                }
            }
        }

        return (false, now, watch);
    }

    [Fact]
    public void AGameThatStandsStillWithoutWaitingIsStuckJustPastTheLimit()
    {
        var (stuck, at, watch) = Walk((10.0, "title", "a menu"), (200.0, "lesson 3", null));

        Assert.True(stuck);
        Assert.Equal(10.0 + Limit + 1.0, at);
        Assert.InRange(watch.Waited["a menu"], 9.0, 10.0);
    }

    [Fact]
    public void WaitingOnThePlayerNeverCountsTowardsStuckHoweverLongAndPausesDoNotResetTheStillness()
    {
        // Ten minutes of the hands asked for, broken by pauses, then a still script short of the limit, a pause,
        // and the rest of it: the pause neither counts nor forgives.
        var (stuck, _, watch) = Walk(
            (300.0, "fitting WaitStill", "hands"), (100.0, "fitting WaitStill", "pause"),
            (300.0, "fitting WaitStill", "hands"), (40.0, "warm-up", null),
            (500.0, "warm-up", "pause"), (15.0, "warm-up", null));

        Assert.False(stuck);
        Assert.InRange(watch.Waited["hands"], 599.0, 600.0);
        Assert.InRange(watch.Waited["pause"], 599.0, 600.0);
        Assert.Equal(54.0, watch.LongestStillSeconds, 3);

        var (later, _, _) = Walk((40.0, "warm-up", null), (500.0, "warm-up", "pause"), (30.0, "warm-up", null));
        Assert.True(later);
    }

    [Fact]
    public void EachStepForwardStartsTheStillnessAgain()
    {
        var steps = Enumerable.Range(0, 20).Select(i => (50.0, $"posing {i}", (string?)null)).ToArray();

        var (stuck, _, watch) = Walk(steps);

        Assert.False(stuck);
        Assert.Equal(49.0, watch.LongestStillSeconds, 3);
    }
}
