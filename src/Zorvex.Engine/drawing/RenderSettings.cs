namespace Zorvex.Engine;

/// <summary>The world's lighting and atmosphere: ambient light, fog and sky. One record, replaced or edited by scenes.</summary>
public sealed class RenderSettings
{
    public Color AmbientSky { get; set; } = new(0.25f, 0.27f, 0.4f);

    public Color AmbientGround { get; set; } = new(0.08f, 0.07f, 0.12f);

    public bool Fog { get; set; }

    public Color FogColor { get; set; } = new(0.1f, 0.1f, 0.2f);

    /// <summary>Linear fog from start to end, in metres.</summary>
    public float FogStart { get; set; } = 20f;

    public float FogEnd { get; set; } = 200f;

    /// <summary>The sky material drawn behind everything by cameras that clear to sky.</summary>
    public Material? Sky { get; set; }

    /// <summary>When false, the back end skips post effects (bloom, outlines' smoothing).</summary>
    public bool PostProcessing { get; set; } = true;
}
