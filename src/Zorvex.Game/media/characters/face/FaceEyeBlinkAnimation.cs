namespace Zorvex;

/// <summary>
/// Blinks the face at random intervals through its eye-close shape: a quick close, a slower open, then 4 to 8 s
/// open. While the face's animator plays one of <see cref="ignoreAnimatorStates"/>, the animation's own eyes
/// show and the timer runs on.
/// </summary>
public sealed class FaceEyeBlinkAnimation : Component
{
    public const float closingSec = 0.033f;
    public const float openingSec = 0.083f;
    public const float openSecMin = 4f;
    public const float openSecMax = 8f;
    public const string blinkBlendShapeName = "face_anim.eye_close";

    /// <summary>Blend-shape weight of fully closed lids.</summary>
    public const float closeBlendShapeScale = 100f;

    public SkinnedMeshRenderer? faceRenderer;
    public Animator? animator;
    public string[] ignoreAnimatorStates = Array.Empty<string>();

    /// <summary>Draws the open spans; the scene's random source unless a test gives its own.</summary>
    public Random random = Random.Shared;

    private int blendShapeIndex = -1;
    private float timeCounter;
    private int[]? ignoreAnimatorStateHashList;

    public BlinkState state { get; private set; } = BlinkState.Open;

    /// <summary>0 open to 1 closed.</summary>
    public float closingRate { get; private set; }

    public void OnFaceObjectCreated(CharacterSetupData.SetupCharacterID id, Node face)
    {
        animator = face.GetComponentInChildren<Animator>();
        faceRenderer = face.GetComponentInChildren<SkinnedMeshRenderer>();
        blendShapeIndex = faceRenderer?.Mesh?.BlendShapeIndex(blinkBlendShapeName) ?? -1;
    }

    protected override void Start()
    {
        blendShapeIndex = faceRenderer?.Mesh?.BlendShapeIndex(blinkBlendShapeName) ?? -1;
        state = BlinkState.Open;
        timeCounter = OpenSpan();
        ignoreAnimatorStateHashList = ignoreAnimatorStates.Length == 0
            ? null
            : Array.ConvertAll(ignoreAnimatorStates, AnimatorHash.Of);
    }

    protected override void Update()
    {
        timeCounter -= Time.DeltaTime;
        switch (state)
        {
            case BlinkState.Open:
                closingRate = 0f;
                if (timeCounter < 0f)
                {
                    (state, timeCounter) = (BlinkState.Closing, closingSec);
                }

                break;
            case BlinkState.Closing:
                closingRate = (closingSec - timeCounter) / closingSec;
                if (timeCounter < 0f)
                {
                    (closingRate, state, timeCounter) = (1f, BlinkState.Opening, openingSec);
                }

                break;
            case BlinkState.Opening:
                closingRate = timeCounter / openingSec;
                if (timeCounter < 0f)
                {
                    (closingRate, state, timeCounter) = (0f, BlinkState.Open, OpenSpan());
                }

                break;
        }
    }

    protected override void LateUpdate()
    {
        if (faceRenderer is null || blendShapeIndex < 0 || InIgnoredState())
        {
            return;
        }

        faceRenderer.SetBlendShapeWeight(blendShapeIndex, Math.Clamp(closingRate, 0f, 1f) * closeBlendShapeScale);
    }

    private bool InIgnoredState()
    {
        if (ignoreAnimatorStateHashList is null || animator is null)
        {
            return false;
        }

        return Array.IndexOf(ignoreAnimatorStateHashList, animator.GetCurrentStateInfo(0).ShortNameHash) >= 0;
    }

    private float OpenSpan() => openSecMin + (random.NextSingle() * (openSecMax - openSecMin));
}
