namespace Zorvex;

/// <summary>
/// A blinking arrow in front of the view that points towards a target the player should turn to. It sits at
/// the main camera and turns its sprite from the point one metre ahead towards the target.
/// </summary>
public sealed class OrientationArrow : Component
{
    public static readonly Color initialColor = Color.White;

    /// <summary>Half-blinks per second: the alpha runs 0.5 + 0.5 cos(π × speed × t).</summary>
    public float blinkSpeed = 2f;

    private SpriteRenderer? sprite;
    private Color color = initialColor;
    private float blinkCounter;

    public bool visible { get; private set; }

    public float Alpha => color.A;

    /// <summary>The look rotation along (target - center) with the camera's forward as up.</summary>
    public static Quaternion CalcSpriteRotation(Vector3 center, Vector3 target, Vector3 cameraForward) =>
        Maths.LookRotation(target - center, cameraForward);

    public void SetProperty(bool show, Vector3 targetPosition)
    {
        if (MainCameraLookup.Find(World) is { } camera)
        {
            var eye = camera.Node;
            Node.Position = eye.Position;
            Node.Rotation = eye.Rotation;
            if (sprite is not null)
            {
                var quarterTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
                sprite.Node.LocalRotation =
                    CalcSpriteRotation(eye.Position + eye.Forward, targetPosition, eye.Forward) * quarterTurn;
            }
        }

        if (show && !visible)
        {
            blinkCounter = 0f;
            color = initialColor;
        }

        if (sprite is not null)
        {
            sprite.Enabled = show;
        }

        visible = show;
    }

    protected override void Awake() => sprite = FindSprite(Node);

    protected override void Update()
    {
        if (!visible)
        {
            return;
        }

        blinkCounter += Time.DeltaTime;
        color = color.WithAlpha(0.5f + (0.5f * MathF.Cos(MathF.PI * blinkSpeed * blinkCounter)));
        if (sprite?.Material is not null)
        {
            sprite.OwnMaterial().Color = color;
        }
    }

    private static SpriteRenderer? FindSprite(Node node)
    {
        foreach (var child in node.Children)
        {
            if ((child.GetComponent<SpriteRenderer>() ?? FindSprite(child)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
