namespace Zorvex;

/// <summary>
/// One input that can pose a hand (a key cluster, the arrows, the thrust key, a reach). Once it fires it stays
/// active for at least the minimum hold, so the briefest tap still makes a whole stroke; the newest active
/// source wins.
/// </summary>
public sealed class PoseSource
{
    private double heldUntil = double.NegativeInfinity;

    /// <summary>What the source asks for now; null while it asks for nothing.</summary>
    public HandPose? Pose { get; private set; }

    /// <summary>When the current pose began, seconds; a newer start wins.</summary>
    public double StartedAt { get; private set; } = double.NegativeInfinity;

    public bool IsActive => Pose is not null;

    /// <summary>
    /// Feeds this frame's input: a pose while the controls are held, null when they are not. A new or changed
    /// pose restarts the source; a release keeps the last pose until its minimum hold is over.
    /// </summary>
    public void Feed(HandPose? requested, double now, float minimumHoldSeconds)
    {
        if (requested is not null)
        {
            if (!Equals(requested, Pose))
            {
                Pose = requested;
                StartedAt = now;
            }

            heldUntil = StartedAt + minimumHoldSeconds;
            return;
        }

        if (Pose is not null && now >= heldUntil)
        {
            Pose = null;
        }
    }

    public void Clear()
    {
        Pose = null;
        heldUntil = double.NegativeInfinity;
    }
}
