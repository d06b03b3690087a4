/*
 * Start copies the authored material, installs the copy as the world's sky and has Apply write
 * both colours into it. SetColor stores new colours and applies them at once, while colours
 * written straight to the fields after Start wait for the per-frame flag or the next SetColor.
 */
namespace Zorvex.CustomSkybox;

/// <summary>A sky that blends from a top colour to a bottom colour, on its own copy of the authored material.</summary>
public sealed class LinearGradationSkybox : Component
{
    public const string TopColorProperty = "_TopColor";
    public const string BottomColorProperty = "_BottomColor";

    public Material? skyboxMaterial;
    public Color topColor = Color.FromHex(0x1B1446);
    public Color bottomColor = Color.FromHex(0x1E6F7A);
    public bool updataColorEveryFrame;

    private Material? material;

    public Material? Material => material;

    public void SetColor(Color top, Color bottom)
    {
        topColor = top;
        bottomColor = bottom;
        Apply();
    }

    protected override void Start()
    {
        if (skyboxMaterial is null)
        {
            return;
        }

        material = skyboxMaterial.Copy();
        World.RenderSettings.Sky = material;
        Apply();
    }

    protected override void Update()
    {
        if (updataColorEveryFrame)
        {
            Apply();
        }
    }

    /// <summary>
    /// Without a copy, as before Start, this does nothing; colours given to SetColor by then stay
    /// in the fields for Start to apply.
    /// </summary>
    private void Apply()
    {
        material?.SetColor(TopColorProperty, topColor);
        material?.SetColor(BottomColorProperty, bottomColor);
    }
}
