namespace Zorvex;

/// <summary>
/// A floor mark for one foot: covered when its paired tracker stands within 0.04 m of it (height ignored), left
/// only beyond 0.06 m, so a foot resting on the edge does not flicker. Blue when free, green when covered.
/// </summary>
public sealed class FootGuide : Component
{
    /// <summary>Square metres: 0.04 m to cover the mark, 0.06 m to leave it.</summary>
    public const float overDistanceSq = 0.0016f;
    public const float overOffDistanceSq = 0.0036f;

    public static readonly Color FreeColor = Color.FromHex(0x3A7BFF);
    public static readonly Color CoveredColor = Color.FromHex(0x46E08A);

    /// <summary>The scene's foot trackers; the guide pairs with the first whose foot is its own.</summary>
    public List<FootCurrentPositionTracker> trackeres = new();
    public FootCurrentPositionTracker.TargetFoot target;

    private Node? pairedTransform;
    private Material? material;
    private bool isOver;

    public bool IsOver => isOver;

    protected override void Start()
    {
        pairedTransform = trackeres.FirstOrDefault(t => t.Target == target)?.Node;
        if (GetComponent<Renderer>() is { Material: not null } renderer)
        {
            material = renderer.OwnMaterial();
            material.Color = FreeColor;
        }
    }

    protected override void Update()
    {
        if (pairedTransform is null)
        {
            return;
        }

        var own = Node.Position;
        var paired = pairedTransform.Position;
        var dx = paired.X - own.X;
        var dz = paired.Z - own.Z;
        var threshold = isOver ? overOffDistanceSq : overDistanceSq;
        var over = threshold > (dx * dx) + (dz * dz);
        if (over == isOver)
        {
            return;
        }

        isOver = over;
        if (material is not null)
        {
            material.Color = over ? CoveredColor : FreeColor;
        }
    }
}
