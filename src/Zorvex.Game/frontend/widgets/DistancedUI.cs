namespace Zorvex;

/// <summary>A marker kept a fixed distance from the camera on the line to its target, facing the camera.</summary>
[Unplaced(UnplacedReason.SceneToCome, "report 4")]
public sealed class DistancedUI : Component
{
    public Node? cam;
    public Node? target;

    /// <summary>Metres from the camera.</summary>
    public float distance = 3f;

    private SpriteRenderer? sprite;

    /// <summary>The camera must be set before the target.</summary>
    public void SetCameraOfDistancedSprite(Node camera) => cam = camera;

    public void SetTargetOfDistancedSprite(Node node)
    {
        target = node;
        UpdateTransform();
    }

    public Node? GetTargetOfDistancedSprite() => target;

    public void UpdateTransform()
    {
        if (cam is null || target is null)
        {
            return;
        }

        var toward = target.Position - cam.Position;
        if (toward.LengthSquared() < 1e-12f)
        {
            return;
        }

        Node.Position = cam.Position + (Vector3.Normalize(toward) * distance);
        Node.LookAt(cam.Position);
    }

    protected override void Awake() => sprite = GetComponent<SpriteRenderer>();

    protected override void LateUpdate()
    {
        if (cam is null || target is null)
        {
            return;
        }

        sprite?.Enabled = target.ActiveInHierarchy;
        UpdateTransform();
    }
}
