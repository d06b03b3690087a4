/*
 * Builds ships out of simple shapes and sets them moving along a route. Both methods take the same
 * path: they create a piece at the route's first stop, add hull, lights and halos in the piece's
 * own space, then put a RouteMover on its node so that the whole ship travels as one. The finished
 * piece goes back to the caller, and no state is kept here between calls.
 */
namespace Zorvex.Content;

/// <summary>
/// Traffic over the port: long freighters that cross the sky on their lanes, and a shuttle that comes down on a
/// pad, waits, and lifts off again. Noses point along +z in their own space.
/// </summary>
public static class Ships
{
    /// <summary>
    /// The lane needs at least one stop, since the first gives the starting position and an empty
    /// lane throws. Most parts scale with length: 50 gives a beam of 11 and a hull 11 wide, 6.6
    /// high and 50 long.
    /// </summary>
    public static SetPiece AddFreighter(StageSet set, string name, float length, float speed, float startSeconds,
        params RouteMover.Stop[] lane)
    {
        var ship = set.Piece(name, lane[0].position);
        var beam = length * 0.22f;
        ship.Box(Vector3.Zero, new Vector3(beam, beam * 0.6f, length), SetPalette.Hull);
        // The order matters: scale while the cone stands along y, tip it so that +y becomes +z,
        // then move it forward. After the turn, the y scale is the nose's length and the z scale
        // its height.
        ship.Solid(SetShapes.Cone, Matrix4x4.CreateScale(beam * 0.9f, length * 0.25f, beam * 0.55f)
            * Matrix4x4.CreateRotationX(MathF.PI * 0.5f) * Matrix4x4.CreateTranslation(0f, 0f, length * 0.62f),
            SetPalette.Hull);
        ship.Box(new Vector3(0f, beam * 0.45f, -length * 0.1f), new Vector3(beam * 0.6f, beam * 0.35f, length * 0.45f),
            SetPalette.Steel);
        ship.Box(new Vector3(0f, -beam * 0.1f, -length * 0.25f), new Vector3(length * 0.7f, beam * 0.12f, length * 0.18f),
            SetPalette.Violet);
        // Two per cent wider than the hull, so the strip shows on both flanks instead of being
        // buried inside.
        ship.GlowBox(new Vector3(0f, beam * 0.2f, length * 0.2f), new Vector3(beam * 1.02f, beam * 0.08f, length * 0.4f),
            SetPalette.WarmWhite * 0.6f);
        foreach (var side in new[] { -1f, 1f })
        {
            var engine = new Vector3(side * beam * 0.3f, 0f, -length * 0.5f - 0.3f);
            ship.GlowBox(engine, new Vector3(beam * 0.35f, beam * 0.35f, 0.4f), SetPalette.BrightTeal);
            ship.Halo(engine + new Vector3(0f, 0f, -0.5f), beam * 1.4f, SetPalette.BrightTeal * 0.8f);
            // The wing is 0.7 of the length across, so 0.35 to each side puts these lamps at its
            // tips.
            ship.GlowBox(new Vector3(side * length * 0.35f, -beam * 0.1f, -length * 0.25f), new Vector3(0.6f),
                side < 0 ? SetPalette.Magenta : SetPalette.AcidGreen);
        }

        ship.Node.Add(new RouteMover { stops = lane, speed = speed, startSeconds = startSeconds });
        return ship;
    }

    /// <summary>A shuttle that lands on the pad at <paramref name="pad"/> from the sky and lifts off again, for ever.</summary>
    public static SetPiece AddShuttle(StageSet set, string name, Vector3 pad, Vector3 away, float startSeconds)
    {
        var shuttle = set.Piece(name, pad);
        // The origin is the ground under the shuttle, not its middle: the hull starts at 0.4 and
        // the skids reach down to the pad.
        shuttle.Box(new Vector3(0f, 1.4f, 0f), new Vector3(3.4f, 2f, 7f), SetPalette.Hull);
        shuttle.Solid(SetShapes.Cone, Matrix4x4.CreateScale(3.2f, 2.6f, 2f) * Matrix4x4.CreateRotationX(MathF.PI * 0.5f)
            * Matrix4x4.CreateTranslation(0f, 1.4f, 4.6f), SetPalette.Hull);
        shuttle.GlowBox(new Vector3(0f, 2.1f, 4.2f), new Vector3(2.2f, 0.5f, 0.9f), SetPalette.BrightTeal * 0.8f);
        shuttle.Box(new Vector3(0f, 1.2f, -1f), new Vector3(9f, 0.3f, 2.6f), SetPalette.Steel);
        shuttle.Box(new Vector3(0f, 3f, -2.8f), new Vector3(0.3f, 2f, 1.6f), SetPalette.Steel);
        foreach (var side in new[] { -1f, 1f })
        {
            shuttle.Box(new Vector3(side * 1.2f, 0.2f, 0f), new Vector3(0.3f, 0.5f, 4f), SetPalette.Shadow);
            shuttle.GlowBox(new Vector3(side * 4.4f, 1.2f, -1f), new Vector3(0.35f), side < 0 ? SetPalette.Magenta
                : SetPalette.AcidGreen);
            shuttle.GlowBox(new Vector3(side * 0.9f, 1.4f, -3.6f), new Vector3(1f, 1f, 0.3f), SetPalette.Amber);
            shuttle.Halo(new Vector3(side * 0.9f, 1.4f, -4f), 3f, SetPalette.Amber * 0.7f);
        }

        // With the pad at the origin, the shuttle rises to 14, leaves for the high point, comes
        // back through (0, 20, -20) and ends over the pad again, so its approach runs along +z.
        // The holds add up to 13 seconds a round.
        var hover = pad + new Vector3(0f, 14f, 0f);
        var high = away + new Vector3(0f, 40f, 0f);
        shuttle.Node.Add(new RouteMover
        {
            speed = 9f,
            startSeconds = startSeconds,
            stops = new RouteMover.Stop[]
            {
                new(pad, holdSeconds: 7f, legStretch: 1.6f),
                new(hover, holdSeconds: 0.6f),
                new(high, holdSeconds: 4f, legStretch: 0.5f),
                new(hover + new Vector3(0f, 6f, -20f), holdSeconds: 0.6f),
                new(hover, holdSeconds: 0.8f, legStretch: 1.6f),
            },
        });
        return shuttle;
    }
}
