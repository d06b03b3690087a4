namespace Zorvex.Playtest;

/// <summary>
/// Answers every call with its keys on the heard beat, shifted by a fixed offset (positive is late), so a run
/// can probe the edges of the timing windows.
/// </summary>
public sealed class PerfectPlayer : IPlayer
{
    /// <summary>How long a pose is held, in seconds: long enough to be seen, short of the next beat.</summary>
    private const double HoldSeconds = 0.15;

    private readonly double offsetSeconds;
    private readonly HeldKeys held = new();
    private double answeredUpTo = double.NegativeInfinity;

    /// <summary>The stage being answered: a new one (the episode after a lesson) starts its own clock from zero.</summary>
    private IStageView? answering;

    public PerfectPlayer(int offsetMs) => offsetSeconds = offsetMs / 1000.0;

    public void Act(PlayerView view, WindowEvents events)
    {
        held.Release(view.Seconds, events);
        if (view.Stage is not { IsPlaying: true } stage)
        {
            return;
        }

        if (!ReferenceEquals(stage, answering))
        {
            answering = stage;
            answeredUpTo = double.NegativeInfinity;
        }

        // Events reach the next frame, heard one frame on: press in the frame whose heard time is nearest the due one.
        var reach = stage.HeardSeconds + (view.FrameSeconds * 1.5) - offsetSeconds;
        while (stage.TryNextAnswer(answeredUpTo, out var answer) && answer.Seconds <= reach)
        {
            answeredUpTo = answer.Seconds;
            for (var i = 0; i < answer.Keys.Count; i++)
            {
                held.Press(answer.Keys[i], view.Seconds + HoldSeconds, events);
            }
        }
    }
}
