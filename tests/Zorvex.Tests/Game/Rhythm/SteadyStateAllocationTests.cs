/*
 * Checks that clock, timing and judging allocate no managed memory on the test's thread once warm,
 * with either scripted poses or played keys. The stage runs through one turn first, and only the
 * following 12 seconds are measured.
 */
namespace Zorvex.Tests.Game.Rhythm;

public sealed class SteadyStateAllocationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClockTimingAndJudgeAllocateNothingThroughATurn(bool keys)
    {
        using var stage = new RhythmStage(keys: keys);
        if (keys)
        {
            var player = stage.World.CreateNode("Player")
                .Add(new KeyPlayer { music = stage.Player, input = stage.Input! });
            player.PlayAll(stage.Music, stage.Settings, offsetSeconds: 0);
        }
        else
        {
            stage.PlayPerfectly();
        }

        var turns = 0;
        stage.Signals.Subscribe<DanceTurnSignalController.SuccessTurn>(_ => turns++);
        stage.Start();

        // The first turn warms every path: windows, checks, decisions, rating.
        stage.RunSeconds(10, 60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.RunSeconds(12, 60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Counts turns from the start, proving that the measured stretch really judged something.
        Assert.Equal(3, turns);
        Assert.Equal(0, allocated);
    }
}
