namespace Zorvex;

/// <summary>Keeps the guide's hips at a height above a stage node, for a while or for good.</summary>
public sealed class GuideAppearanceHeightFitter : Component
{
    public Node? target;
    public Node? fitTransform;

    /// <summary>Metres above the target.</summary>
    public float offsetY;

    /// <summary>Seconds the fitter works before it removes itself; negative for ever.</summary>
    public float lifetime = 5f;

    private float counter;

    public void SetFitTarget(Node fitTarget, float offset, float duration) =>
        (target, offsetY, lifetime) = (fitTarget, offset, duration);

    protected override void Start() => fitTransform ??= Node.Find("lirae_root/Hips") ?? Node.FindNode("Hips");

    protected override void Update()
    {
        counter += Time.DeltaTime;
        if (lifetime >= 0f && counter > lifetime)
        {
            Destroy(this);
        }
    }

    protected override void LateUpdate()
    {
        if (target is not null && fitTransform is not null)
        {
            var hips = fitTransform.Position;
            fitTransform.Position = new Vector3(hips.X, target.Position.Y + offsetY, hips.Z);
        }
    }
}
