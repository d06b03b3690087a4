namespace Zorvex.Engine;

public enum LightKind
{
    Directional = 0,
    Point = 1,
    Spot = 2,
}

/// <summary>A light at its node; directional lights shine along the node's +z.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Directional;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Metres, for point and spot lights.</summary>
    public float Range { get; set; } = 10f;

    public float SpotAngle { get; set; } = 30f;

    public bool Shadows { get; set; }
}
