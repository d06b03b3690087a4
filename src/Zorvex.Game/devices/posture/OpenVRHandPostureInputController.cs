using static Zorvex.HandPosture;

namespace Zorvex;

/// <summary>
/// Hand postures on the desktop headset runtime, from each hand's trigger axis alone: past a light pull thumb
/// and index close, and the other fingers follow the pull.
/// </summary>
public sealed class OpenVRHandPostureInputController : IHandPostureInputController
{
    public const string LeftTriggerName = "TriggerLeft";
    public const string RightTriggerName = "TriggerRight";

    /// <summary>A pull above this closes thumb and index.</summary>
    public const float grabTh = 0.2f;

    private readonly Input input;

    public OpenVRHandPostureInputController(Input input)
    {
        this.input = input;
    }

    public void UpdatePosture(HandPosture posture)
    {
        Read(input.GetAxis(LeftTriggerName), posture.LeftHand);
        Read(input.GetAxis(RightTriggerName), posture.RightHand);
    }

    private static void Read(float pull, Hand into)
    {
        var state = pull > grabTh ? FingerState.Close : FingerState.Open;
        into.Set(state, state, pull);
    }
}
