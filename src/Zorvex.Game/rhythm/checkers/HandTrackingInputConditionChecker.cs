using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Judges poses from the two tracked hands around a body centre below the head. So that holding one pose cannot
/// answer call after call, a success needs the hands to travel since the previous one: 0.18 m at once, growing
/// to 0.64 m a second later.
/// </summary>
public sealed class HandTrackingInputConditionChecker : IInputConditionChecker
{
    public static readonly Vector3 headToCenter = new(0f, -0.2f, 0f);

    /// <summary>Metres of hand travel that always re-enable judging.</summary>
    public const float conditionTrackingPointDistanceMax = 0.64f;

    /// <summary>Metres of hand travel needed right after a success.</summary>
    public const float conditionTrackingPointDistanceMin = 0.18f;

    /// <summary>Per second: how fast the travel needed grows from the minimum to the maximum.</summary>
    public const float conditionCoefficient = 1.0f;

    /// <summary>
    /// Metres; a hand farther from the centre is judged as if it were this far, in the same direction.
    /// </summary>
    public const float handPositionDistanceLimit = 0.8f;

    private const int Capacity = 64;

    private readonly IReadOnlyDictionary<Instruction, PoseSettings.Pose> poseDictionary;
    private readonly Node cameraRigTransform;
    private readonly Node? rightHand;
    private readonly Node? leftHand;
    private readonly Node? head;
    private readonly Func<float> deltaTime;
    private readonly List<(int Key, PoseSettings.Pose Pose, PosingData? Failure)> activeData = new(Capacity);
    private float timeFromLastSuccess;
    private float trackedObjectsMovingDistance;
    private Vector3 lastRightPosition;
    private Vector3 lastLeftPosition;

    /// <param name="deltaTime">The frame's game-time delta, seconds.</param>
    public HandTrackingInputConditionChecker(IReadOnlyDictionary<Instruction, PoseSettings.Pose> poseDictionary,
        Node cameraRigTransform, Node? head, Node? rightHand, Node? leftHand, Func<float> deltaTime)
    {
        this.poseDictionary = poseDictionary;
        this.cameraRigTransform = cameraRigTransform;
        this.deltaTime = deltaTime;
        if (rightHand is null || leftHand is null || head is null)
        {
            return;
        }

        this.head = head;
        this.rightHand = rightHand;
        this.leftHand = leftHand;
        trackedObjectsMovingDistance = conditionTrackingPointDistanceMax;
        lastRightPosition = rightHand.Position;
        lastLeftPosition = leftHand.Position;
    }

    public float TravelSinceSuccess => trackedObjectsMovingDistance;

    public Vector3 HeadPosition => head?.Position ?? Vector3.Zero;

    /// <summary>The body centre the poses are judged around: below the head, on world axes.</summary>
    public Vector3 CenterPosition => HeadPosition + headToCenter;

    public Vector3 RightPosition => rightHand?.Position ?? Vector3.Zero;

    public Vector3 LeftPosition => leftHand?.Position ?? Vector3.Zero;

    public void AddInstruction(int key, Instruction instruction, Instruction failureInstruction)
    {
        foreach (var entry in activeData)
        {
            if (entry.Key == key)
            {
                return;
            }
        }

        var pose = poseDictionary[instruction];

        // A wrong pose is recognised by its planar conditions alone; one that states none recognises nothing,
        // rather than every pose the hands may hold (resting hands included).
        var failure = failureInstruction == Instruction.INVALID
            || poseDictionary[failureInstruction] is { rightConditions.Length: 0, leftConditions.Length: 0 }
            ? null
            : poseDictionary[failureInstruction].MakePosingData();
        activeData.Add((key, pose, failure));
    }

    public void RemoveInstruction(int key)
    {
        for (var i = 0; i < activeData.Count; i++)
        {
            if (activeData[i].Key == key)
            {
                activeData.RemoveAt(i);
                return;
            }
        }
    }

    public void UpdateCheckCondition()
    {
        if (rightHand is null || leftHand is null)
        {
            return;
        }

        var right = rightHand.Position;
        var left = leftHand.Position;
        trackedObjectsMovingDistance += Vector3.Distance(right, lastRightPosition)
            + Vector3.Distance(left, lastLeftPosition);
        timeFromLastSuccess += deltaTime();
        lastRightPosition = right;
        lastLeftPosition = left;
    }

    public bool IsEnableCheckCondition()
    {
        if (trackedObjectsMovingDistance >= conditionTrackingPointDistanceMax)
        {
            return true;
        }

        var needed = conditionTrackingPointDistanceMin + ((conditionTrackingPointDistanceMax
            - conditionTrackingPointDistanceMin) * conditionCoefficient * timeFromLastSuccess);
        return trackedObjectsMovingDistance >= needed;
    }

    public bool CheckSuccess(out int key, ref int clientId)
    {
        key = -1;
        if (rightHand is null)
        {
            return false;
        }

        for (var i = 0; i < activeData.Count; i++)
        {
            if (IsPerformed(activeData[i].Pose, ref clientId))
            {
                key = activeData[i].Key;
                timeFromLastSuccess = 0;
                trackedObjectsMovingDistance = 0;
                return true;
            }
        }

        return false;
    }

    public bool CheckFailure(out int key, ref int clientId)
    {
        key = -1;
        if (rightHand is null || leftHand is null)
        {
            return false;
        }

        var toRig = Quaternion.Inverse(cameraRigTransform.Rotation);
        for (var i = 0; i < activeData.Count; i++)
        {
            if (activeData[i].Failure is not { } failure)
            {
                continue;
            }

            clientId = 0;
            var centre = Vector3.Transform(CenterPosition, toRig);
            var right = Vector3.Transform(RightPosition, toRig);
            var left = Vector3.Transform(LeftPosition, toRig);
            if (PosingConditionChecker.Check(failure, centre, right, left))
            {
                key = activeData[i].Key;
                return true;
            }
        }

        return false;
    }

    private bool IsPerformed(PoseSettings.Pose pose, ref int clientId)
    {
        clientId = 0;
        var centre = CenterPosition;
        var forward = cameraRigTransform.Forward;
        if (pose.rightCond.enabled
            && !pose.rightCond.posture.CheckPosture(centre, forward, Clamp(centre, RightPosition)))
        {
            return false;
        }

        if (!pose.rightCond.enabled && !pose.leftCond.enabled)
        {
            return false;
        }

        return !pose.leftCond.enabled
            || pose.leftCond.posture.CheckPosture(centre, forward, Clamp(centre, LeftPosition));
    }

    private static Vector3 Clamp(Vector3 centre, Vector3 hand)
    {
        var offset = hand - centre;
        var length = offset.Length();
        return length <= handPositionDistanceLimit ? hand : centre + (offset * (handPositionDistanceLimit / length));
    }
}
