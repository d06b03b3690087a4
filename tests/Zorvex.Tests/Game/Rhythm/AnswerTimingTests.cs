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

    [Fact]
    public void EverySuccessIsPublishedForOneSecond()
    {
        using var stage = new RhythmStage();
        var status = stage.World.CreateNode("Status").Add(new Zorvex.Network.MultiPlayerStatus());
        stage.PlayPerfectly();
        double? firstSuccess = null;
        stage.Checks.onSuccessPose += _ => firstSuccess ??= stage.Player.TimeSec;
        var published = new List<(double At, bool On)>();

        stage.Start();
        for (var frame = 0; frame < 10 * 60; frame++)
        {
            stage.World.Step(1.0 / 60);
            var flagged = status.offlineProcessFlag == Zorvex.Network.ProcessFlag.SUCCESS_INPUT_TRIAL;
            published.Add((stage.Player.TimeSec, flagged));
        }

        // The first set's two answers come a second apart, so the flag stays on from the first for two seconds.
        var on = published.Where(p => p.On).ToList();
        Assert.InRange(on[0].At, firstSuccess!.Value, firstSuccess.Value + 0.02);
        Assert.InRange(on[^1].At - on[0].At, 1.95, 2.05);
    }
}
