namespace Zorvex.Playtest;

/// <summary>Presses one pose key, picked at random, on every heard beat of the stage, whatever was called.</summary>
public sealed class MasherPlayer : IPlayer
{
    /// <summary>How long each press is held, as a share of the beat.</summary>
    private const double HoldBeats = 0.5;

    private readonly Random random;
    private readonly HeldKeys held = new();
    private long lastBeat = long.MinValue;

    public MasherPlayer(int seed) => random = new Random(seed);

    public void Act(PlayerView view, WindowEvents events)
    {
        held.Release(view.Seconds, events);
        if (view.Stage is not { IsPlaying: true, BeatSeconds: > 0 } stage || stage.PoseKeys.Count == 0)
        {
            return;
        }

        // The beat that will have sounded by the end of this frame.
        var heard = stage.HeardSeconds + view.FrameSeconds;
        var beat = (long)Math.Floor((heard - stage.FirstBeatSeconds) / stage.BeatSeconds);
        if (beat < 0 || beat == lastBeat)
        {
            return;
        }

        lastBeat = beat;
        var key = stage.PoseKeys[random.Next(stage.PoseKeys.Count)];
        held.Press(key, view.Seconds + (HoldBeats * stage.BeatSeconds), events);
    }
}
