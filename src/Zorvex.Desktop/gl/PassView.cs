namespace Zorvex.Desktop;

/// <summary>What one pass of drawing sees: a camera's matrices, or their reflection for a mirror.</summary>
internal struct PassView
{
    public Matrix4x4 View;
    public Matrix4x4 Projection;
    public Vector3 Eye;

    /// <summary>World plane; geometry on its negative side is clipped. Zero clips nothing.</summary>
    public Vector4 ClipPlane;

    /// <summary>True when the view is reflected, which turns every triangle's winding around.</summary>
    public bool Mirrored;

    public int Mask;

    /// <summary>Pixels: x, y, width, height of the viewport.</summary>
    public Vector4 Viewport;

    /// <summary>Pixels: the part of the target this pass may touch.</summary>
    public Vector4 Scissor;

    /// <summary>True for the window, whose pixels are sRGB; render textures stay linear.</summary>
    public bool EncodeSrgb;

    /// <summary>A texture this pass draws into, so surfaces showing it are left out.</summary>
    public RenderTexture? Target;

    /// <summary>True for the screen-overlay pass: clip-space items, no depth test, drawn over everything.</summary>
    public bool Overlay;
}
