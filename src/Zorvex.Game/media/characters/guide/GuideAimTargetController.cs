namespace Zorvex;

/// <summary>
/// Steers the guiding host's head and eyes: idly glancing at her player between blinks, holding her player's
/// gaze, or turning from one player to the other every few seconds. One look routine runs at a time; a new
/// mode takes over the weight where the old one left it.
/// </summary>
public sealed class GuideAimTargetController : Component
{
    /// <summary>Seconds to fade the aim fully in or out; seconds to turn from one player to the other.</summary>
    public const float weightTransitionDuration = 0.3f;
    public const float switchTargetDuration = 1f;
    public const string oneBlinkTrigger = "OneBlink";

    /// <summary>Seconds between turns in both-players mode, at least and at most.</summary>
    private const float HoldMin = 4f;
    private const float HoldMax = 5f;

    /// <summary>Seconds a blink takes.</summary>
    private const float BlinkSeconds = 0.1f;

    /// <summary>Where each seat's player stands, seat 0 to 4.</summary>
    public Node[] positions = Array.Empty<Node>();

    /// <summary>The moving point the head aims at when it turns between players.</summary>
    public Node? targetTransform;

    public AimIK? aimIK;
    public Animator? blinkAnimator;
    public float maxWeight = 1f;
    public Random random = Random.Shared;

    private LiraeEyeAim[] eyeAims = Array.Empty<LiraeEyeAim>();
    private Routine? transitionRoutine;

    public GuideAimMode mode { get; private set; }

    private static int Seat => Seats.LocalSeat();

    public Node? own => Seat < positions.Length ? positions[Seat] : null;

    public Node? counterpart
    {
        get
        {
            var other = Seat == 0 ? 1 : 0;
            return other < positions.Length ? positions[other] : null;
        }
    }

    public void OnBodyCreated(CharacterSetupData.SetupCharacterID id, Node body) => aimIK = body.GetComponent<AimIK>();

    public void OnFaceCreated(CharacterSetupData.SetupCharacterID id, Node face) =>
        eyeAims = face.GetComponents<LiraeEyeAim>().ToArray();

    public void SetAimMode(GuideAimMode newMode)
    {
        mode = newMode;
        StopRoutine(transitionRoutine);
        transitionRoutine = newMode switch
        {
            GuideAimMode.AimToOwn => StartRoutine(AimToOwn()),
            GuideAimMode.AimBoth => StartRoutine(AimBoth()),
            GuideAimMode.None => StartRoutine(Idle()),
            _ => null,
        };
    }

    private IEnumerator<Wait> AimToOwn()
    {
        AimAt(own);
        while (aimIK is not null && aimIK.Weight < maxWeight)
        {
            aimIK.Weight = MathF.Min(maxWeight, aimIK.Weight + (Time.DeltaTime / weightTransitionDuration));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> AimBoth()
    {
        AimAt(own);
        while (aimIK is not null && aimIK.Weight < maxWeight)
        {
            aimIK.Weight += Time.DeltaTime / weightTransitionDuration;
            yield return Wait.Frame;
        }

        if (targetTransform is null || own is null)
        {
            yield break;
        }

        targetTransform.Position = own.Position;
        AimAt(targetTransform);
        for (var atOwn = true; ; atOwn = !atOwn)
        {
            yield return Wait.ForSeconds(Between(HoldMin, HoldMax));
            var destination = atOwn ? counterpart : own;
            for (var c = 0f; c < switchTargetDuration && destination is not null; c += Time.DeltaTime)
            {
                var s = c * c * (3f - (2f * c));
                targetTransform.Position = Vector3.Lerp(targetTransform.Position, destination.Position, s);
                yield return Wait.Frame;
            }
        }
    }

    private IEnumerator<Wait> Idle()
    {
        SetEyes(null);
        while (aimIK is not null && aimIK.Weight > 0f)
        {
            aimIK.Weight -= Time.DeltaTime / weightTransitionDuration;
            yield return Wait.Frame;
        }

        if (aimIK is not null)
        {
            (aimIK.Weight, aimIK.Target) = (0f, targetTransform);
        }

        if (blinkAnimator is null)
        {
            yield break;
        }

        yield return Blink();
        while (true)
        {
            SetEyes(own);
            yield return Wait.ForSeconds(Between(1f, 2.5f));
            yield return Blink();
            SetEyes(null);
            yield return Wait.ForSeconds(Between(3f, 4f));
            yield return Blink();
        }
    }

    private Wait Blink()
    {
        blinkAnimator?.SetTrigger(oneBlinkTrigger);
        return Wait.ForSeconds(BlinkSeconds);
    }

    private void AimAt(Node? target)
    {
        if (aimIK is not null)
        {
            aimIK.Enabled = true;
            aimIK.Target = target;
        }

        SetEyes(target);
    }

    private void SetEyes(Node? target)
    {
        foreach (var eye in eyeAims)
        {
            eye.Enabled = target is not null;
            eye.target = target;
        }
    }

    private float Between(float min, float max) => min + (random.NextSingle() * (max - min));
}
