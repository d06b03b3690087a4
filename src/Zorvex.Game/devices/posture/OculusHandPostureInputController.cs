using static Zorvex.HandPosture;

namespace Zorvex;

/// <summary>
/// Hand postures on the standalone headset. Its controllers' touch flags and grip are stood in for by the
/// virtual headset, from what each hand is doing: a fist to strike a pose, an open palm to thrust or reach,
/// fingers loosely curled at rest.
/// </summary>
public sealed class OculusHandPostureInputController : IHandPostureInputController
{
    private const float RestGrip = 0.3f;
    private const float ReachGrip = 0.1f;
    private const float FistGrip = 1f;

    private readonly VirtualHeadset headset;

    public OculusHandPostureInputController(VirtualHeadset headset)
    {
        this.headset = headset;
    }

    public void UpdatePosture(HandPosture posture)
    {
        Read(headset.LeftHand, posture.LeftHand);
        Read(headset.RightHand, posture.RightHand);
    }

    private static void Read(VirtualHand hand, Hand into)
    {
        switch (hand.Gesture)
        {
            case HandGesture.Pose when ReferenceEquals(hand.Pose, HandPoseGrid.Thrust):
            case HandGesture.Reach:
                into.Set(FingerState.Open, FingerState.Open, ReachGrip);
                break;
            case HandGesture.Pose:
                into.Set(FingerState.Close, FingerState.Close, FistGrip);
                break;
            default:
                into.Set(FingerState.Close, FingerState.Open, RestGrip);
                break;
        }
    }
}
