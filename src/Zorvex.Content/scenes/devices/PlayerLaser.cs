using Zorvex.VRUtil;

namespace Zorvex.Content;

/// <summary>The menus' laser from the right hand to the cursor, with three fading ghosts that trail a swing.</summary>
public static class PlayerLaser
{
    private const int GhostCount = 3;
    private const float CoreWidth = 0.006f;

    /// <summary>
    /// The laser draws after world panels, so its tip shows on the panel it points at: a canvas sorts in steps of
    /// its batches, and the menus' canvases stand below step 20. The full-view fader still passes over it.
    /// </summary>
    private const int DrawnOverPanels = 20 * Canvas.BatchesPerSortingStep;

    private static readonly Color Amber = Color.FromHex(0xFFB23E);

    public static void Add(Node rigRoot, VirtualHeadset headset)
    {
        rigRoot.Add(new UIInput());
        var drawer = rigRoot.AddChild("UIPointerDrawerRoot");
        drawer.Add(new UIPointerDrawerRoot());
        var end = drawer.AddChild("LaserEnd");
        var laser = drawer.AddChild("Laser");
        laser.Add(Line(Amber, 1f));
        var ghosts = new LineRenderer[GhostCount];
        for (var i = 0; i < GhostCount; i++)
        {
            ghosts[i] = drawer.AddChild($"LaserGhost{i}").Add(Line(Amber, 0.35f / (i + 1)));
            ghosts[i].Enabled = false;
        }

        laser.Add(new LaserCursor { headset = headset, end = end });
        laser.Add(new UIPointerLazer { endTransform = end, blurLines = ghosts });
    }

    private static LineRenderer Line(Color color, float alpha)
    {
        var tint = color with { A = alpha };
        return new LineRenderer
        {
            Material = new Material("Line", "laser") { Color = tint, Blend = BlendMode.Additive, DepthWrite = false },
            StartWidth = CoreWidth,
            EndWidth = CoreWidth * 0.5f,
            StartColor = tint,
            EndColor = tint with { A = alpha * 0.4f },
            UseWorldSpace = false,
            CastShadows = false,
            SortingOrder = DrawnOverPanels,
        };
    }
}
