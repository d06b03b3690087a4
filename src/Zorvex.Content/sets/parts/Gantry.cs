/*
 * Builds a gantry from fixed boxes and lamps plus one moving piece. AddGantry places the legs and
 * beam as offsets from the foot, then passes the beam's centre to AddTrolley, which measures from
 * it. The trolley's parts hang in its own piece, so the RouteMover on that node carries them
 * together.
 */
namespace Zorvex.Content;

/// <summary>
/// A cargo gantry straddling a pad: two lattice legs, a beam across, warning stripes, and a trolley with a
/// hanging crate that runs from leg to leg.
/// </summary>
public static class Gantry
{
    private const float LegWidth = 1.2f;
    private const float BeamDepth = 1.4f;

    /// <summary>The beam runs along x, <paramref name="span"/> metres between the legs.</summary>
    public static void AddGantry(StageSet set, Vector3 foot, float span, float height)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var leg = foot + new Vector3(side * span * 0.5f, 0f, 0f);
            set.Box(leg + new Vector3(0f, height * 0.5f, 0f), new Vector3(LegWidth, height, LegWidth), SetPalette.Steel);
            for (var y = 3f; y < height; y += 3f)
            {
                set.Box(leg + new Vector3(0f, y, -LegWidth * 0.5f - 0.05f), new Vector3(LegWidth * 1.3f, 0.25f, 0.1f),
                    SetPalette.Hull);
            }

            set.Lamp(LampCue.Backbeat, SetShapes.Ball, SetShapes.Place(leg + new Vector3(0f, height + 1.2f, 0f),
                new Vector3(0.4f)), SetPalette.Magenta, haloSize: 3f);
        }

        // The beam is 1 m thick, so a centre 0.5 m above the height rests its underside on the leg
        // tops.
        var beam = foot + new Vector3(0f, height + 0.5f, 0f);
        set.Box(beam, new Vector3(span + LegWidth, 1f, BeamDepth), SetPalette.Violet);
        for (var x = -span * 0.5f; x < span * 0.5f; x += 2f)
        {
            set.Glow(SetShapes.Box, SetShapes.Place(beam + new Vector3(x + 0.5f, 0f, -BeamDepth * 0.5f - 0.02f),
                new Vector3(0.9f, 0.9f, 0.04f), 0f), SetPalette.Amber * 0.8f);
        }

        AddTrolley(set, beam, span);
    }

    private static void AddTrolley(StageSet set, Vector3 beam, float span)
    {
        var trolley = set.Piece("Trolley", beam);
        trolley.Box(new Vector3(0f, -0.8f, 0f), new Vector3(2.2f, 0.8f, 2f), SetPalette.Hull);
        trolley.Box(new Vector3(0f, -3f, 0f), new Vector3(0.08f, 3.6f, 0.08f), SetPalette.Steel);
        // The crate's underside is 6.5 m below the beam's centre, so it clears the foot only if
        // the height exceeds 6 m.
        trolley.Box(new Vector3(0f, -5.6f, 0f), new Vector3(2.6f, 1.8f, 2.6f), SetPalette.Teal);
        trolley.GlowBox(new Vector3(0f, -5.6f, -1.32f), new Vector3(2f, 0.25f, 0.02f), SetPalette.Amber);
        // Stopping 2 m short keeps the crate, 1.3 m to a side, 0.1 m off the leg's inner face. A
        // span of 4 m or less leaves no travel between the legs.
        var reach = (span * 0.5f) - 2f;
        trolley.Node.Add(new RouteMover
        {
            speed = 2.2f,
            faceTravel = false,
            stops = new RouteMover.Stop[]
            {
                new(beam + new Vector3(-reach, 0f, 0f), holdSeconds: 2f),
                new(beam + new Vector3(reach, 0f, 0f), holdSeconds: 2f),
            },
        });
    }
}
