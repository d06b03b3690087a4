namespace Zorvex;

/// <summary>
/// The boss dissolves in: a glowing band sweeps up its model from below the feet to above its head, drawn by the
/// dissolve material of every renderer below it.
/// </summary>
public sealed class Boss001_Appear : Component
{
    public const string BandOffsetProperty = "_BandOffset";
    public const string BandWidthProperty = "_BandWidth";

    private readonly List<Material> materials = new();
    private readonly List<Renderer> renderers = new();
    private float startOffset;
    private float actualTargetOffset;
    private float counter;

    /// <summary>Seconds of the sweep.</summary>
    public float duration = 2f;

    /// <summary>Metres of the burning band.</summary>
    public float bandWidth = 0.3f;

    /// <summary>Metres above the model's origin where the sweep ends: its top.</summary>
    public float targetOffset = 3f;

    public float Progress => duration <= 0f ? 1f : Math.Clamp(counter / duration, 0f, 1f);

    protected override void Start()
    {
        Node.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
        {
            for (var slot = 0; slot < renderer.Materials.Length; slot++)
            {
                materials.Add(renderer.OwnMaterial(slot));
            }
        }

        startOffset = -bandWidth;
        foreach (var material in materials)
        {
            material.SetFloat(BandOffsetProperty, -bandWidth);
            material.SetFloat(BandWidthProperty, bandWidth);
        }

        actualTargetOffset = targetOffset + bandWidth;
    }

    protected override void Update()
    {
        counter += Time.DeltaTime;
        var offset = Maths.Lerp(startOffset, actualTargetOffset, Progress);
        foreach (var material in materials)
        {
            material.SetFloat(BandOffsetProperty, offset);
        }
    }
}
