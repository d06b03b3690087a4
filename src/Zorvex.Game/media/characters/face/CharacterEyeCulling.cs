namespace Zorvex;

/// <summary>
/// Hides the eye models while the camera looks at the head from straight behind, where they would show
/// through the hair.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's face")]
public sealed class CharacterEyeCulling : Component
{
    /// <summary>A +z-forward node on the head.</summary>
    public Node? headTransform;

    public Node[] eyeModels = Array.Empty<Node>();

    /// <summary>Degrees between the camera's and the head's forward within which the eyes hide.</summary>
    public float rendererDisableAngle = 40f;

    private bool modelActive = true;
    private float angleDot;

    protected override void Start() => angleDot = MathF.Cos(rendererDisableAngle * MathF.PI / 180f);

    protected override void Update()
    {
        if (headTransform is null || MainCameraLookup.Find(World)?.Node is not { } camera)
        {
            return;
        }

        var active = Vector3.Dot(camera.Forward, headTransform.Forward) < angleDot;
        if (active == modelActive)
        {
            return;
        }

        modelActive = active;
        foreach (var eye in eyeModels)
        {
            eye.SetActive(active);
        }
    }
}
