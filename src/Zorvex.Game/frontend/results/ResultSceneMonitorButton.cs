namespace Zorvex;

/// <summary>
/// A monitor's button that also lights its monitor: pointing at it turns the monitor's glow to
/// <see cref="SelectColor"/>, and leaving it, or the button going away, gives the glow back.
/// </summary>
public sealed class ResultSceneMonitorButton : Button
{
    public const string EmissionColor = "_EmissionColor";

    /// <summary>The monitor's mesh, whose material's glow the button drives; none leaves only the button's look.</summary>
    public Renderer? ColorMesh;

    /// <summary>The glow of a UI monitor frame, tinted the same way when there is no mesh.</summary>
    public Image? ColorFrame;

    public Color SelectColor = new(1f, 0.65f, 0.14f);

    private Color baseColor;
    private Color baseFrame;

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        Light(true);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        Light(false);
    }

    protected override void Awake()
    {
        base.Awake();
        if (ColorMesh?.Material is { } material)
        {
            baseColor = material.GetColor(EmissionColor);
        }

        baseFrame = ColorFrame?.Color ?? Color.White;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Light(false);
    }

    private void Light(bool on)
    {
        ColorMesh?.OwnMaterial().SetColor(EmissionColor, on ? SelectColor : baseColor);
        ColorFrame?.Color = on ? SelectColor : baseFrame;
    }
}
