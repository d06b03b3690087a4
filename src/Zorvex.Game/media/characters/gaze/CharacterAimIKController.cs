namespace Zorvex;

/// <summary>
/// Fades the host's head-and-spine aim in and out and points her eyes. The player's head is the main camera's
/// node: in a headset the camera rides on it, in a window it is the player's view.
/// </summary>
public sealed class CharacterAimIKController : Component
{
    public AimIK? aimIK;
    public LiraeEyeAim[] eyeAims = Array.Empty<LiraeEyeAim>();

    /// <summary>Seconds for a full fade of the aim's weight.</summary>
    public float lerpDuration = 0.5f;

    private float lerpSpeed = 1f;

    public AimWeightState state { get; private set; } = AimWeightState.Off;

    public void OnBodyCreated(CharacterSetupData.SetupCharacterID id, Node body) =>
        aimIK = body.GetComponent<AimIK>();

    public void OnFaceCreated(CharacterSetupData.SetupCharacterID id, Node face) =>
        eyeAims = face.GetComponents<LiraeEyeAim>().ToArray();

    public void SetAimIK(AimIK ik) => aimIK = ik;

    /// <summary>Head, spine and eyes turn to the player's head.</summary>
    public void SetAimCamera()
    {
        if (MainCameraLookup.Find(World)?.Node is not { } head)
        {
            return;
        }

        SetEyeAimTarget(head);
        SetAimTransform(head);
    }

    /// <summary>Head and spine turn to the target; the eyes are left as they are.</summary>
    public void SetAimTransform(Node target)
    {
        if (aimIK is null)
        {
            return;
        }

        aimIK.Enabled = true;
        aimIK.Target = target;
        aimIK.Weight = 0f;
        state = AimWeightState.In;
    }

    public void SetAimOff()
    {
        SetEyeAimTargetOff();
        if (state is AimWeightState.In or AimWeightState.Gaze)
        {
            state = AimWeightState.Out;
        }
    }

    public void SetEyeAimTarget(Node target)
    {
        foreach (var eye in eyeAims)
        {
            eye.Enabled = true;
            eye.target = target;
        }
    }

    public void SetEyeAimTargetOff()
    {
        foreach (var eye in eyeAims)
        {
            eye.Enabled = false;
        }
    }

    protected override void Start() => lerpSpeed = 1f / MathF.Max(lerpDuration, 1e-3f);

    protected override void Update()
    {
        if (aimIK is null)
        {
            return;
        }

        var step = lerpSpeed * Time.DeltaTime;
        if (state == AimWeightState.In)
        {
            aimIK.Weight = MathF.Min(1f, aimIK.Weight + step);
            state = aimIK.Weight >= 1f ? AimWeightState.Gaze : state;
        }
        else if (state == AimWeightState.Out)
        {
            aimIK.Weight = MathF.Max(0f, aimIK.Weight - step);
            state = aimIK.Weight <= 0f ? AimWeightState.Off : state;
        }
    }
}
