namespace Zorvex.Tests.Game.Rhythm;

public sealed class AnswerTimingTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void AnswerSoundIsDueOneHeardBeatAfterTheWindowsBeat(int fps)
    {
        using var stage = new RhythmStage();
        stage.PlayPerfectly();
        var due = new List<double>();
        stage.Checks.onSuccessPose += arg => due.Add(arg.seDspTime);
        stage.RunSeconds(0.5, fps);
        var startedAt = stage.World.Time.UnscaledTime;

        stage.Start();
        stage.RunSeconds(12, fps);

        // Windows of the first set open on beats 0 and 2 of battle measure 2, heard at 8.0 s and 9.0 s.
        Assert.Equal(2, due.Count(t => t - startedAt < 12));
        Assert.InRange(due[0] - startedAt, 8.5 - (1.0 / fps), 8.5 + (1.0 / fps));
        Assert.InRange(due[1] - startedAt, 9.5 - (1.0 / fps), 9.5 + (1.0 / fps));
    }
}
