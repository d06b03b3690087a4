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

    /// <summary>The camera's post-processing stage: when off, its image effects are skipped.</summary>
    public bool PostProcessing { get; set; } = true;

    /// <summary>Parallel projection for overlays and maps, sized by <see cref="OrthographicSize"/>.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the view's height in metres, when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The projection matrix for a target aspect, for left-handed view space (+z into the screen).</summary>
    public Matrix4x4 Projection(float aspect)
    {
        var a = AspectOverride > 0 ? AspectOverride : aspect;
        var range = Far - Near;
        if (Orthographic)
        {
            var h = 1f / MathF.Max(OrthographicSize, 1e-4f);
            return new Matrix4x4(
                h / a, 0, 0, 0,
                0, h, 0, 0,
                0, 0, 2f / range, 0,
                0, 0, -(Far + Near) / range, 1);
        }

        var f = 1f / MathF.Tan(FieldOfView * Maths.Deg2Rad * 0.5f);
        return new Matrix4x4(
            f / a, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (Far + Near) / range, 1,
            0, 0, -2f * Far * Near / range, 0);
    }

    /// <summary>
    /// Where a world point lands in the viewport: x and y from 0 at the bottom left to 1 at the top right,
    /// z its distance along the view in metres (negative behind the camera).
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 world, float aspect)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), View * Projection(aspect));
        var viewZ = Vector3.Transform(world, View).Z;
        var w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new Vector3((clip.X / w * 0.5f) + 0.5f, (clip.Y / w * 0.5f) + 0.5f, viewZ);
    }

    /// <summary>
    /// The world ray through a viewport point (0..1 from the bottom left), from the near plane: origin, unit direction.
    /// </summary>
    public (Vector3 Origin, Vector3 Direction) ViewportPointToRay(Vector2 point, float aspect)
    {
        if (!Matrix4x4.Invert(View * Projection(aspect), out var clipToWorld))
        {
            return (Node.Position, Node.Forward);
        }

        var ndc = (point * 2f) - Vector2.One;
        var near = Vector4.Transform(new Vector4(ndc, -1f, 1f), clipToWorld);
        var far = Vector4.Transform(new Vector4(ndc, 1f, 1f), clipToWorld);
        var start = new Vector3(near.X, near.Y, near.Z) / near.W;
        var end = new Vector3(far.X, far.Y, far.Z) / far.W;
        return (start, Maths.NormalizeSafe(end - start));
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
