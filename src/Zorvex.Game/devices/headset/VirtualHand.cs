namespace Zorvex;

/// <summary>
/// One virtual hand: the newest active pose source moves it, a reach overrides poses while held, and with
/// nothing active it strokes back to rest. Positions are in the tracking space and follow the head's position.
/// </summary>
public sealed class VirtualHand
{
    private readonly bool isLeft;
    private readonly PoseSource[] sources;
    private HandPose? lastPose;
    private bool lastReach;

    public VirtualHand(bool isLeft, Vector3 start, params PoseSource[] sources)
    {
        this.isLeft = isLeft;
        this.sources = sources;
        Stroke = new HandStroke(start);
    }

    public HandStroke Stroke { get; }

    /// <summary>The pose the hand is in or on its way to; null at rest or reaching.</summary>
    public HandPose? Pose { get; private set; }

    public HandGesture Gesture { get; private set; }

    /// <summary>Picks the goal for this frame and moves towards it.</summary>
    public void Advance(Vector3 centre, Vector3? reachPoint, float strokeSeconds, float deltaSeconds)
    {
        var chosen = Newest();
        Vector3 goal;
        if (reachPoint is { } reach)
        {
            Pose = null;
            Gesture = HandGesture.Reach;
            goal = reach;
        }
        else if (chosen is not null && (isLeft ? chosen.Left : chosen.Right) is { } direction)
        {
            Pose = chosen;
            Gesture = HandGesture.Pose;
            goal = HandPoseGrid.Strike(centre, direction);
        }
        else
        {
            Pose = null;
            Gesture = HandGesture.Rest;
            goal = centre + (isLeft ? HandPoseGrid.LeftRest : HandPoseGrid.RightRest);
        }

        FollowOrStrike(goal, reachPoint is not null, strokeSeconds);
        Stroke.Advance(deltaSeconds);
    }

    /// <summary>
    /// A new pose, a return to rest or a new reach is a stroke; the same target moving with the head (or a
    /// reach following the cursor) carries the hand along without restarting its ease.
    /// </summary>
    private void FollowOrStrike(Vector3 goal, bool reaching, float strokeSeconds)
    {
        var same = reaching ? lastReach : !lastReach && Equals(Pose, lastPose);
        if (same)
        {
            Stroke.ShiftGoal(goal);
        }
        else
        {
            Stroke.SendTo(goal, strokeSeconds);
        }

        lastPose = Pose;
        lastReach = reaching;
    }

    private HandPose? Newest()
    {
        HandPose? best = null;
        var bestStart = double.NegativeInfinity;
        foreach (var source in sources)
        {
            if (source.Pose is { } pose && (isLeft ? pose.Left : pose.Right) is not null
                && source.StartedAt >= bestStart)
            {
                best = pose;
                bestStart = source.StartedAt;
            }
        }

        return best;
    }
}
