namespace Zorvex;

/// <summary>
/// Curls an avatar's finger joints to show a <see cref="HandPosture"/>: thumb and index ease open or closed at
/// <see cref="FingerRatePerSecond"/>, never closing past what the grip allows (at least a little), and the other
/// fingers follow the grip directly.
/// </summary>
public sealed class HandPostureModel : Component
{
    public const float FingerRatePerSecond = 5f;

    /// <summary>How far thumb and index may close with an open grip.</summary>
    public const float MinimumFingerClose = 0.1f;

    public enum PostureType
    {
        RightThumb = 0,
        RightIndexFinger = 1,
        RightOthers = 2,
        LeftThumb = 3,
        LeftIndexFinger = 4,
        LeftOthers = 5,
    }

    /// <summary>A joint's open and closed local rotations.</summary>
    public readonly record struct LocalRotationValue(Quaternion Open, Quaternion Closed);

    public readonly record struct NodeTransform(Node node, LocalRotationValue keyValue);

    public sealed record PostureData(PostureType postureType, NodeTransform[] nodeTransforms);

    private static readonly PostureData Empty = new(PostureType.RightThumb, []);

    public HandPosture? handPosture;
    public PostureData[] postureData = [];
    private float leftThumbRate;
    private float leftIndexRate;
    private float rightThumbRate;
    private float rightIndexRate;

    public PostureData GetPostureData(PostureType type)
    {
        foreach (var data in postureData)
        {
            if (data.postureType == type)
            {
                return data;
            }
        }

        return Empty;
    }

    public void SetTransform(PostureType type, float t)
    {
        var amount = Math.Clamp(t, 0f, 1f);
        foreach (var joint in GetPostureData(type).nodeTransforms)
        {
            joint.node.LocalRotation = Maths.Lerp(joint.keyValue.Open, joint.keyValue.Closed, amount);
        }
    }

    protected override void Start() =>
        handPosture ??= Node.Root.GetComponentInChildren<HandPosture>(includeInactive: true);

    protected override void Update()
    {
        if (handPosture is null)
        {
            return;
        }

        var dt = Time.DeltaTime;
        Pose(handPosture.LeftHand, ref leftThumbRate, ref leftIndexRate, PostureType.LeftThumb, dt);
        Pose(handPosture.RightHand, ref rightThumbRate, ref rightIndexRate, PostureType.RightThumb, dt);
    }

    /// <summary>Thumb, index, others of one hand; the three types of a hand are consecutive.</summary>
    private void Pose(HandPosture.Hand hand, ref float thumbRate, ref float indexRate, PostureType thumb, float dt)
    {
        var max = Maths.Lerp(MinimumFingerClose, 1f, hand.closeParameter);
        thumbRate = Step(thumbRate, hand.thumb.state, max, dt);
        SetTransform(thumb, thumbRate);
        indexRate = Step(indexRate, hand.indexFinger.state, max, dt);
        SetTransform(thumb + 1, indexRate);
        SetTransform(thumb + 2, hand.closeParameter);
    }

    private static float Step(float rate, HandPosture.FingerState state, float max, float dt)
    {
        var direction = state == HandPosture.FingerState.Close ? 1f : -1f;
        return Math.Clamp(rate + (direction * dt * FingerRatePerSecond), 0f, max);
    }
}
