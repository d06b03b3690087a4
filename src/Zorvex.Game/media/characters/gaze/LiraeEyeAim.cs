namespace Zorvex;

/// <summary>
/// Points one eye at a target: the direction to it, in the eye's own axes, becomes a pupil offset, clamped to
/// what the eye can show. The offset moves the pupil texture ("_Texture") and, on faces with round eyes, turns
/// the eyeball. Holds still while the game is paused by time scale; centres when disabled.
/// </summary>
public sealed class LiraeEyeAim : Component
{
    public const string textureName = "_Texture";

    /// <summary>The material vector holding the texture's offset (x, y).</summary>
    public const string textureOffsetName = textureName + "_Offset";

    public static readonly Vector2 baseOffset = Vector2.Zero;

    public Node? target;

    /// <summary>A +z-forward node at the eye: the direction is measured from it, in its axes.</summary>
    public Node? eyeTransform;

    public Renderer? eyeRenderer;
    public int materialIndex;
    public Vector2 convertOffset = new(0.5f, 0.5f);
    public Vector2 offsetMin = new(-0.3f, -0.2f);
    public Vector2 offsetMax = new(0.3f, 0.2f);

    /// <summary>An eyeball bone to turn; degrees of turn for an offset of 1.</summary>
    public Node? eyeBall;
    public float degreesPerOffset = 60f;

    private Material? mat;

    public Vector2 Offset { get; private set; }

    protected override void Start()
    {
        if (eyeRenderer is not null && materialIndex < eyeRenderer.Materials.Length)
        {
            mat = eyeRenderer.OwnMaterial(materialIndex);
        }
    }

    protected override void LateUpdate()
    {
        if (Time.TimeScale <= 0f)
        {
            Apply(Offset);
            return;
        }

        Apply(Aim());
    }

    protected override void OnDisable() => Apply(baseOffset);

    /// <summary>The pupil offset for the current target, or the base offset without one.</summary>
    public Vector2 Aim()
    {
        if (!target.IsAlive() || eyeTransform is null)
        {
            return baseOffset;
        }

        var world = Maths.NormalizeSafe(target.Position - eyeTransform.Position);
        var local = Vector3.Transform(world, Quaternion.Inverse(eyeTransform.Rotation));
        return new Vector2(
            Math.Clamp(local.X * convertOffset.X, offsetMin.X, offsetMax.X),
            Math.Clamp(local.Y * convertOffset.Y, offsetMin.Y, offsetMax.Y));
    }

    private void Apply(Vector2 offset)
    {
        Offset = offset;
        mat?.SetVector(textureOffsetName, new Vector4(offset.X, offset.Y, 0f, 0f));
        if (eyeBall is not null)
        {
            eyeBall.LocalRotation = Maths.FromEuler(-offset.Y * degreesPerOffset, offset.X * degreesPerOffset, 0f);
        }
    }
}
