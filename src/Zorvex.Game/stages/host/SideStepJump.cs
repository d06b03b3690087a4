namespace Zorvex;

/// <summary>
/// Moves a character to an authored spot while its animator plays a side-step pose, and back to where it stood
/// afterwards, smoothed over half a beat.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's side steps")]
public sealed class SideStepJump : Component
{
    public const string RightStepState = "pose103";
    public const string LeftStepState = "pose102";

    /// <summary>Metres from the target at which the character stops.</summary>
    public const float ArriveDistance = 0.01f;

    private static readonly int RightStep = AnimatorHash.Of(RightStepState);
    private static readonly int LeftStep = AnimatorHash.Of(LeftStepState);

    [Inject] private IMusicInfo musicInfo = null!;

    public required Animator bodyAnimator;

    /// <summary>World positions.</summary>
    public Vector3 sideStepRightPos;
    public Vector3 sideStepLeftPos;

    private Vector3 startPosition;
    private Vector3 velocity;

    /// <summary>Seconds: half a beat.</summary>
    public static float SmoothTime(float bpm) => 30f / bpm;

    protected override void Start() => startPosition = Node.Position;

    protected override void Update()
    {
        var state = bodyAnimator.GetCurrentStateInfo(0).ShortNameHash;
        var target = state == RightStep ? sideStepRightPos : state == LeftStep ? sideStepLeftPos : startPosition;
        if (Vector3.Distance(Node.Position, target) <= ArriveDistance)
        {
            return;
        }

        Node.Position = Maths.SmoothDamp(Node.Position, target, ref velocity, SmoothTime(musicInfo.Bpm),
            Time.DeltaTime);
    }
}
