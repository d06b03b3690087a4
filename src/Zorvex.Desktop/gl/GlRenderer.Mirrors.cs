namespace Zorvex.Desktop;

/// <summary>Mirror passes: the main camera's view reflected about each mirror's plane, into its texture.</summary>
public sealed partial class GlRenderer
{
    /// <summary>Draws the main camera's view reflected about the mirror's plane into the mirror's texture.</summary>
    private void RenderMirror(Mirror mirror, Camera main, int width, int height)
    {
        var target = mirror.Target;
        var view = CameraView(main, width, height, target);
        if (!ScreenRect(mirror, view.View * view.Projection, target.Width, target.Height, out view.Scissor))
        {
            return;
        }

        var n = mirror.Normal;
        view.View = mirror.Reflection * view.View;
        view.Eye = Vector3.Transform(view.Eye, mirror.Reflection);
        view.ClipPlane = new Vector4(n, -Vector3.Dot(n, mirror.Point) - mirror.ClipOffset);
        view.Mirrored = true;
        view.Mask = mirror.MaskFor(main.CullingMask);

        // The reflection fills the texture; the surface looks it up by its own place on screen.
        view.Viewport = new Vector4(0, 0, target.Width, target.Height);
        BindTarget(target);
        Clear(main, view);
        DrawScene(view, main.Clear == CameraClear.Sky);
        resources.Target(target).Resolve();
    }

    /// <summary>
    /// The pixels of a target that a mirror's surface covers as the main camera sees it, padded by a pixel;
    /// false when it is wholly off screen. A surface reaching behind the camera gets the whole target.
    /// </summary>
    private static bool ScreenRect(Mirror mirror, in Matrix4x4 worldToClip, int width, int height, out Vector4 rect)
    {
        const float PadPixels = 1f;
        rect = new Vector4(0, 0, width, height);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var half = mirror.Size * 0.5f;
        for (var corner = 0; corner < 4; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? -half.X : half.X, corner < 2 ? -half.Y : half.Y, 0f);
            var clip = Vector4.Transform(new Vector4(mirror.Node.TransformPoint(local), 1f), worldToClip);
            if (clip.W <= 1e-4f)
            {
                return true;
            }

            var ndc = new Vector2(clip.X, clip.Y) / clip.W;
            min = Vector2.Min(min, ndc);
            max = Vector2.Max(max, ndc);
        }

        if (max.X < -1f || max.Y < -1f || min.X > 1f || min.Y > 1f)
        {
            return false;
        }

        var size = new Vector2(width, height);
        var low = Vector2.Max(((Vector2.Clamp(min, -Vector2.One, Vector2.One) + Vector2.One) * 0.5f * size)
            - new Vector2(PadPixels), Vector2.Zero);
        var high = Vector2.Min(((Vector2.Clamp(max, -Vector2.One, Vector2.One) + Vector2.One) * 0.5f * size)
            + new Vector2(PadPixels), size);
        var x = MathF.Floor(low.X);
        var y = MathF.Floor(low.Y);
        rect = new Vector4(x, y, MathF.Ceiling(high.X) - x, MathF.Ceiling(high.Y) - y);
        return true;
    }
}
