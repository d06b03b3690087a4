/*
 * Writes the color field into the tint property of whatever material is the world's sky at that
 * moment; without a sky the call does nothing.
 */
namespace Zorvex;

/// <summary>Tints the current sky, once or every frame.</summary>
public sealed class SkyboxTintColor : Component
{
    public const string TintProperty = "_Tint";

    public bool alwaysUpdateColor;
    public Color color = Color.White;

    protected override void Start() => World.RenderSettings.Sky?.SetColor(TintProperty, color);

    protected override void Update()
    {
        if (alwaysUpdateColor)
        {
            World.RenderSettings.Sky?.SetColor(TintProperty, color);
        }
    }
}
