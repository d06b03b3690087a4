namespace Zorvex.Engine;

public enum CameraClear
{
    Sky = 0,
    SolidColor = 1,
    DepthOnly = 2,
    Nothing = 3,
}

/// <summary>
/// A view of the world: perspective from its node, looking along +z. Cameras draw in order of
/// <see cref="Depth"/>, each the layers of its culling mask, to the window or to a render texture.
/// </summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 500f;

    /// <summary>Width over height; 0 follows the target.</summary>
    public float AspectOverride { get; set; }

    public int CullingMask { get; set; } = ~0;

    public CameraClear Clear { get; set; } = CameraClear.Sky;

    public Color ClearColor { get; set; } = Color.Black;

    public float Depth { get; set; }

    /// <summary>Null draws to the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Normalised viewport rectangle: x, y, width, height from the bottom left.</summary>
    public Vector4 Viewport { get; set; } = new(0, 0, 1, 1);

    public bool IsMain { get; set; }

    /// <summary>The projection matrix for a target aspect, for left-handed view space (+z into the screen).</summary>
    public Matrix4x4 Projection(float aspect)
    {
        var a = AspectOverride > 0 ? AspectOverride : aspect;
        var f = 1f / MathF.Tan(FieldOfView * Maths.Deg2Rad * 0.5f);
        var range = Far - Near;
        return new Matrix4x4(
            f / a, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (Far + Near) / range, 1,
            0, 0, -2f * Far * Near / range, 0);
    }

    /// <summary>World to view: the inverse of the node's unscaled pose.</summary>
    public Matrix4x4 View
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(Node.Rotation) * Matrix4x4.CreateTranslation(Node.Position);
            return Matrix4x4.Invert(pose, out var view) ? view : Matrix4x4.Identity;
        }
    }
}
