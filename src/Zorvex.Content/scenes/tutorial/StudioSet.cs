/*
 * Builds the tutorial studio out of primitive shapes under nodes the caller supplies. The fixed
 * scenery goes up in one call, while lamps, guide pad, beam lights and spinning rings are separate
 * calls, so each can hang from a node of its own that is animated or moved apart from the rest.
 * Positions assume the player at the origin looking along +Z, with the deck and backdrop centred 2
 * m ahead. Shape names double as the animation paths in StudioLooks, so renaming one here breaks
 * the motion that targets it.
 */
namespace Zorvex.Content;

/// <summary>The studio's pieces, each a small builder: deck, backdrop, screens, skyline, lamps, pad and beam light.</summary>
public static class StudioSet
{
    private const float DeckRadius = 6.5f;
    private const float BackdropRadius = 7f;
    private const float BackdropHeight = 5f;

    public static void Add(Node parent)
    {
        // The deck is 0.1 m thick and centred at -0.05, which puts its top at height 0, the floor
        // level for everything else.
        var deck = TutorialLook.Shape(parent, "Deck", Primitives.Cylinder(DeckRadius, 0.1f, 64),
            TutorialLook.Cel("studio_deck", TutorialLook.DeepIndigo), new Vector3(0f, -0.05f, 2f));
        TutorialLook.Shape(deck, "DeckRing", TutorialLook.Torus(DeckRadius - 0.3f, 0.04f, 96),
            TutorialLook.Glow("studio_deck_ring", TutorialLook.Amber), new Vector3(0f, 0.06f, 0f));
        // Placed relative to the deck: -0.05 + 0.06 leaves it 0.01 m above the floor, clear of the
        // surface, and 2 - 2 brings it to the origin, around the player.
        TutorialLook.Shape(deck, "PlayerRing", TutorialLook.Torus(0.7f, 0.02f),
            TutorialLook.Glow("studio_player_ring", TutorialLook.Teal), new Vector3(0f, 0.06f, -2f));
        AddBackdrop(parent);
        AddScreens(parent);
        AddSkyline(parent);
    }

    private static void AddBackdrop(Node parent)
    {
        var panel = TutorialLook.Cel("studio_backdrop", TutorialLook.Indigo);
        var trim = TutorialLook.Glow("studio_trim", TutorialLook.DimTeal);
        // Thirty slots of 12 degrees close the circle: -14 is -168 degrees and 15 is 180, so no
        // slot comes up twice. At radius 7 neighbouring centres lie about 1.46 m apart, so panels
        // 1.45 m wide almost touch.
        for (var i = -14; i <= 15; i++)
        {
            // Slots -1, 0 and 1 stay empty, leaving the opening straight ahead through which the
            // window and its towers are seen.
            if (Math.Abs(i) <= 1)
            {
                continue;
            }

            var angle = i * 12f;
            var radians = angle * MathF.PI / 180f;
            var spot = new Vector3(MathF.Sin(radians) * BackdropRadius, BackdropHeight / 2f,
                2f + (MathF.Cos(radians) * BackdropRadius));
            TutorialLook.Shape(parent, $"Backdrop{i}", Primitives.Box(new Vector3(1.45f, BackdropHeight, 0.15f)), panel,
                spot, new Vector3(0f, angle, 0f));
            TutorialLook.Shape(parent, $"Trim{i}", Primitives.Box(new Vector3(1.45f, 0.06f, 0.05f)), trim,
                spot + new Vector3(0f, 1.2f, -0.1f), new Vector3(0f, angle, 0f));
        }
    }

    private static void AddScreens(Node parent)
    {
        foreach (var (side, color) in new[] { (-1f, TutorialLook.Teal), (1f, TutorialLook.Amber) })
        {
            // The side's sign mirrors both position and yaw, so the two screens turn inward to the
            // player.
            var screen = TutorialLook.Shape(parent, side < 0 ? "ScreenLeft" : "ScreenRight", Primitives.Box(
                new Vector3(2.6f, 1.5f, 0.05f)), TutorialLook.Glow("studio_screen", color.WithAlpha(1f)),
                new Vector3(side * 4.1f, 2.7f, 7.2f), new Vector3(0f, side * 24f, 0f));
            screen.Add(new SharedMaterialAssigner());
            // Larger than the screen by 0.1 m on each edge and set just behind it, so only a dark
            // border shows.
            TutorialLook.Shape(screen, "Frame", Primitives.Box(new Vector3(2.8f, 1.7f, 0.04f)),
                TutorialLook.Cel("studio_screen_frame", TutorialLook.Night), new Vector3(0f, 0f, 0.05f));
        }
    }

    /// <summary>A window band behind the stage on the colony's towers, lit in the show's colours.</summary>
    private static void AddSkyline(Node parent)
    {
        TutorialLook.Shape(parent, "Window", Primitives.Box(new Vector3(5.2f, 2.4f, 0.05f)),
            TutorialLook.Glow("studio_window", Color.FromHex(0x101642)), new Vector3(0f, 2.6f, 9.05f));
        // The fixed seed gives the same tower heights on every build.
        var random = new Random(7);
        var tower = TutorialLook.Glow("studio_tower", Color.FromHex(0x27306E));
        var lit = TutorialLook.Glow("studio_tower_light", TutorialLook.Amber);
        for (var i = 0; i < 14; i++)
        {
            // Heights run from 0.6 to just under 2.2 m. Standing on the window's lower edge at
            // 1.4, the tallest ends below 3.6, inside the window's top at 3.8.
            var height = 0.6f + (random.NextSingle() * 1.6f);
            var x = -2.4f + (i * 0.37f);
            var node = TutorialLook.Shape(parent, $"Tower{i}", Primitives.Box(new Vector3(0.28f, height, 0.02f)), tower,
                new Vector3(x, 1.4f + (height / 2f), 9f));
            // Sits 0.12 m below the tower's top, and far enough forward not to be buried in its
            // front face.
            TutorialLook.Shape(node, "Light", Primitives.Box(new Vector3(0.05f, 0.05f, 0.01f)), lit,
                new Vector3(0f, (height / 2f) - 0.12f, -0.02f));
        }
    }

    public static void AddLamps(Node lamps)
    {
        foreach (var (name, radius, height) in new[] { ("LampHigh", 3.4f, 4.6f), ("LampLow", 5.2f, 3.8f) })
        {
            TutorialLook.Shape(lamps, name, TutorialLook.Torus(radius, 0.06f, 96),
                TutorialLook.Glow(StudioLooks.LampMaterial, TutorialLook.Teal), new Vector3(0f, height, 2f));
        }

        // Six spots in a row from x = -5 to 5; their count and names have to agree with
        // StudioLooks.LampPaths.
        for (var i = 0; i < 6; i++)
        {
            var x = -5f + (i * 2f);
            TutorialLook.Shape(lamps, $"Spot{i}", Primitives.Sphere(0.12f),
                TutorialLook.Glow(StudioLooks.LampMaterial, TutorialLook.Amber), new Vector3(x, 4.9f, 6.4f));
        }
    }

    public static void AddGuidePad(Node pad)
    {
        // The pad's top lies at the node's own height 0, so wherever the node is moved is where
        // the standing surface is.
        TutorialLook.Shape(pad, "Pad", Primitives.Cylinder(0.55f, 0.12f, 48),
            TutorialLook.Cel("guide_pad", TutorialLook.Steel), new Vector3(0f, -0.06f, 0f));
        TutorialLook.Shape(pad, "PadRing", TutorialLook.Torus(0.55f, 0.025f),
            TutorialLook.Glow("guide_pad_ring", TutorialLook.Amber), new Vector3(0f, 0.0f, 0f));
        // Hangs from the pad's underside at -0.12 down to -2.52, so the raised pad does not seem
        // to float.
        TutorialLook.Shape(pad, "Shaft", Primitives.Cylinder(0.35f, GuideShaft, 32),
            TutorialLook.Cel("guide_shaft", TutorialLook.Night), new Vector3(0f, -0.12f - (GuideShaft / 2f), 0f));
    }

    private const float GuideShaft = 2.4f;

    public static void AddBeamLight(Node parent)
    {
        var holder = parent.AddChild("BeamLight");
        var quads = new List<Node>();
        foreach (var side in new[] { -1f, 1f })
        {
            // Zero scale in X and Z leaves the column without width, so it stays unseen until it
            // is widened; its 4 m height reaches up from the floor.
            var quad = TutorialLook.Shape(holder, side < 0 ? "BeamLeft" : "BeamRight", Primitives.Cylinder(0.25f, 4f, 24),
                TutorialLook.Glow("beam_light", TutorialLook.Magenta.WithAlpha(0.35f), transparent: true),
                new Vector3(side * 2.6f, 2f, 4.5f), scale: new Vector3(0f, 1f, 0f));
            quads.Add(quad);
        }

        holder.Add(new BeamObjectLight { lightQuads = quads });
    }

    public static void AddSpinningRings(Node spin)
    {
        // Both rings share the node's centre and start at the 90 degree tilt of the first keys in
        // StudioLooks.Spin, whose animator belongs on this same node.
        TutorialLook.Shape(spin, "RingA", TutorialLook.Torus(1.4f, 0.03f, 64),
            TutorialLook.Glow("studio_spin_a", TutorialLook.Amber), new Vector3(0f, 0f, 0f), new Vector3(90f, 0f, 0f));
        TutorialLook.Shape(spin, "RingB", TutorialLook.Torus(1.1f, 0.02f, 64),
            TutorialLook.Glow("studio_spin_b", TutorialLook.Teal), new Vector3(0f, 0f, 0f), new Vector3(90f, 0f, 0f));
        // Sets the node's place itself, in the backdrop's opening, replacing any position the
        // caller gave it.
        spin.LocalPosition = new Vector3(0f, 2.7f, 9f);
    }
}
