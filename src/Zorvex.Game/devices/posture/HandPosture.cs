namespace Zorvex;

/// <summary>
/// How the player holds each hand: thumb and index finger up or down, the other fingers closed as far as the
/// grip. A reader fills it every frame; <see cref="HandPostureModel"/> shows it on the avatar. Cosmetic only:
/// the judge never reads it.
/// </summary>
public sealed class HandPosture : Component
{
    public enum FingerState
    {
        Close = 0,
        Open = 1,
    }

    public sealed class Finger
    {
        public FingerState state = FingerState.Open;
    }

    public sealed class Hand
    {
        public readonly Finger thumb = new();
        public readonly Finger indexFinger = new();

        /// <summary>0 open to 1 fully closed.</summary>
        public float closeParameter;

        public void Set(FingerState thumbState, FingerState indexState, float close)
        {
            thumb.state = thumbState;
            indexFinger.state = indexState;
            closeParameter = Math.Clamp(close, 0f, 1f);
        }
    }

    private readonly Hand leftHand = new();
    private readonly Hand rightHand = new();

    /// <summary>The reader; when unset at start, one is made for the loaded headset.</summary>
    public IHandPostureInputController? handPostureInputController;

    public Hand LeftHand => leftHand;

    public Hand RightHand => rightHand;

    protected override void Start()
    {
        handPostureInputController ??= HandPostureInputControllerFactory.Create(Node);
    }

    protected override void Update() => handPostureInputController?.UpdatePosture(this);
}
