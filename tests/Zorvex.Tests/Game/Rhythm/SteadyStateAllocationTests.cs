namespace Zorvex.Tests.Game.Rhythm;

public sealed class SteadyStateAllocationTests
{
    [Fact]
    public void ClockTimingAndJudgeAllocateNothingThroughATurn()
    {
        using var stage = new RhythmStage();
        stage.PlayPerfectly();
        var turns = 0;
        stage.Signals.Subscribe<DanceTurnSignalController.SuccessTurn>(_ => turns++);
        stage.Start();

        // The first turn warms every path: windows, checks, decisions, rating.
        stage.RunSeconds(10, 60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.RunSeconds(12, 60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(3, turns);
        Assert.Equal(0, allocated);
    }
}
