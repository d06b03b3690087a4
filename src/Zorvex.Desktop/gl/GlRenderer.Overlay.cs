using Silk.NET.OpenGL;

namespace Zorvex.Desktop;

/// <summary>
/// Screen overlays: interface items whose world matrix maps straight to clip space. Cameras leave them out;
/// they are drawn once after every camera, over the whole target, in sorting order, with no depth test.
/// </summary>
public sealed partial class GlRenderer
{
    private static readonly Comparison<OverlayEntry> ByOverlayOrder = CompareOverlays;

    private OverlayEntry[] overlays = new OverlayEntry[32];

    private static bool IsOverlay(Material material) => material.GetFloat(UiShaders.Overlay) > 0.5f;

    private void DrawOverlays(RenderTexture? screen, int width, int height)
    {
        var count = GatherOverlays();
        if (count == 0)
        {
            return;
        }

        overlays.AsSpan(0, count).Sort(ByOverlayOrder);
        BindTarget(screen);
        var whole = new Vector4(0, 0, width, height);
        var view = new PassView
        {
            View = Matrix4x4.Identity,
            Projection = Matrix4x4.Identity,
            Mask = ~0,
            Viewport = whole,
            Scissor = whole,
            EncodeSrgb = screen is null,
            Target = screen,
            Overlay = true,
        };
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.ScissorTest);
        passStamp++;
        var items = list.Items;
        for (var i = 0; i < count; i++)
        {
            DrawItem(items[overlays[i].Index], view);
        }

        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        if (screen is not null)
        {
            resources.Target(screen).Resolve();
        }
    }

    private int GatherOverlays()
    {
        var items = list.Items;
        var count = 0;
        for (var i = 0; i < items.Length; i++)
        {
            var material = items[i].Material;
            if (!IsOverlay(material))
            {
                continue;
            }

            if (count == overlays.Length)
            {
                Array.Resize(ref overlays, count * 2);
            }

            overlays[count++] = new OverlayEntry(i, items[i].SortingOrder, material.RenderQueue);
        }

        return count;
    }

    // The submission index breaks ties, so batches of equal order keep the order they were built in.
    private static int CompareOverlays(OverlayEntry a, OverlayEntry b)
    {
        var order = a.SortingOrder.CompareTo(b.SortingOrder);
        if (order != 0)
        {
            return order;
        }

        var queue = a.RenderQueue.CompareTo(b.RenderQueue);
        return queue != 0 ? queue : a.Index.CompareTo(b.Index);
    }

    private readonly record struct OverlayEntry(int Index, int SortingOrder, int RenderQueue);
}
