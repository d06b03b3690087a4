/*
 * Adds hair to a head, sized from FigureFace's HeadCenter and HeadRadii. Build chooses by the
 * costume's style: crystals with moss, or a cap trimmed to a hairline for the other styles except
 * bald, with locks or a crest on top. Braids follow the spring chains handed in, whose bones must
 * already be in the skeleton. Tufts, crystals and locks are placed as directions in the skull's
 * unit frame and multiplied by its radii, so they follow the head's proportions. Geometry goes to
 * the mesh builder's current Slot, which the helpers change as they go.
 */
namespace Zorvex.Content;

/// <summary>Hair in the costume's style, and the ear-piece: a cap over the crown, a braid on its chain, or a
/// crest.</summary>
internal sealed class FigureHair
{
    private readonly MeshBuilder mesh;
    private readonly FigureParts parts;
    private readonly FigureFace face;
    private readonly Costume costume;

    public FigureHair(MeshBuilder mesh, FigureParts parts, FigureFace face, Costume costume)
    {
        this.mesh = mesh;
        this.parts = parts;
        this.face = face;
        this.costume = costume;
    }

    public void Build(IReadOnlyList<string[]> chains)
    {
        var head = parts.Bone("Head");
        var center = face.HeadCenter;
        var radii = face.HeadRadii;
        mesh.Slot = (int)FigureSlot.Hair;
        if (costume.HairStyle == HairStyle.Crystals)
        {
            Crystals(center, radii, SkinWeights.Single(head));
        }
        else if (costume.HairStyle != HairStyle.Bald)
        {
            // Slightly larger than the skull and shifted up and back, so it covers the scalp
            // without lying in the same surface. A crest gets this cap as well.
            var cap = Loft.AddEllipsoid(mesh, center + new Vector3(0, radii.Y * 0.08f, -radii.Z * 0.06f),
                radii * new Vector3(1.08f, 1.02f, 1.06f), Quaternion.Identity, SkinWeights.Single(head), 24, 14);
            // Pull the cap's lower front up into a fringe line so the face shows.
            mesh.Reshape(cap, mesh.VertexCount, p =>
            {
                // Measured from the skull's centre, not the cap's, so the line holds to the face.
                // In front it rises from 0.175 at z = 0.1 to 0.4 at z = 1; behind, the cap reaches
                // down to -0.55. A vertex at z = 0.8, y = -0.2 is lifted to 0.35, while those
                // above the line stay put.
                var local = (p - center) / radii;
                var fringe = local.Z > 0.1f ? 0.15f + (0.25f * local.Z) : -0.55f;
                return local.Y < fringe ? p with { Y = center.Y + (fringe * radii.Y) } : p;
            });
        }

        // The "or" is part of the pattern, so the features switch governs both styles: a light
        // figure gets no locks, whether braided or short.
        if (parts.Detail.Features && costume.HairStyle is HairStyle.Braid or HairStyle.Short)
        {
            Fringe(center, radii, SkinWeights.Single(head));
        }

        if (costume.HairStyle == HairStyle.Crest)
        {
            var rings = new List<LoftRing>();
            // Five rings arch from front to back: the height goes from 0.9 of the skull's
            // half-height up to 1.4 in the middle and back to 0.9, while the half-width shrinks
            // from 0.3 to 0.05 of the skull's.
            for (var i = 0; i <= 4; i++)
            {
                var t = i / 4f;
                var at = center + new Vector3(0, radii.Y * (0.9f + (0.5f * MathF.Sin(t * MathF.PI))),
                    radii.Z * (0.8f - (1.6f * t)));
                rings.Add(new LoftRing(at, Vector3.UnitX, Vector3.UnitY, radii.X * 0.25f * (1.2f - t), radii.Y * 0.2f,
                    SkinWeights.Single(head)));
            }

            Loft.Add(mesh, rings, parts.Detail.Small(12));
        }

        // The list also holds the coat-tail chains, which FigureCoat builds; the name of the first
        // bone tells them apart.
        foreach (var chain in chains.Where(c => c[0].StartsWith("Braid", StringComparison.Ordinal)))
        {
            Braid(chain);
        }

        if (costume.EarPiece)
        {
            mesh.Slot = (int)FigureSlot.Trim;
            // Positive x is the figure's right, as with the arms. The stalk's offsets below are in
            // metres and do not grow with the head: it runs 7 cm forward and 4.5 cm down.
            var ear = center + new Vector3(radii.X * 1.02f, -radii.Y * 0.05f, 0);
            Loft.AddEllipsoid(mesh, ear, new Vector3(0.014f, 0.02f, 0.02f), Quaternion.Identity,
                SkinWeights.Single(head), 10, 6);
            Loft.Add(mesh, new[]
            {
                new LoftRing(ear + new Vector3(0.005f, -0.005f, 0.01f), Vector3.UnitX, Vector3.UnitY, 0.004f, 0.004f,
                    SkinWeights.Single(head)),
                new LoftRing(ear + new Vector3(-0.01f, -0.05f, 0.08f), Vector3.UnitX, Vector3.UnitY, 0.004f, 0.004f,
                    SkinWeights.Single(head)),
            }, 6);
        }
    }

    /// <summary>
    /// Tufts of moss over the crown and a ridge of crystals from brow to nape, tallest in the middle. The crystals
    /// are few-sided on purpose: flat facets catch the light in bands.
    /// </summary>
    private void Crystals(Vector3 center, Vector3 radii, SkinWeights skin)
    {
        const int Tufts = 7;
        const int Spikes = 7;
        mesh.Slot = (int)FigureSlot.Hair;
        for (var i = 0; i < Tufts; i++)
        {
            var angle = (i / (float)Tufts * MathF.Tau) + 0.3f;
            // A direction of length 1; times the radii it lands on the skull's surface, and 0.98
            // sinks the tuft slightly. The rotation turns the tuft's thin axis outward, so it lies
            // flat against the head.
            var unit = Vector3.Normalize(new Vector3(MathF.Cos(angle) * 0.75f, 0.8f,
                (MathF.Sin(angle) * 0.75f) - 0.15f));
            Loft.AddEllipsoid(mesh, center + (unit * radii * 0.98f), radii * new Vector3(0.38f, 0.2f, 0.36f),
                Maths.FromToRotation(Vector3.UnitY, unit), skin, 10, 6);
        }

        ShoulderMoss();
        // ShoulderMoss has left the slot on hair, so the switch to glow has to come after that
        // call.
        mesh.Slot = (int)FigureSlot.Glow;
        for (var i = 0; i < Spikes; i++)
        {
            // Runs from -0.5 at the nape to 0.5 at the brow. The half-height is 0.55 of the
            // skull's at t = 0 and 0.55 - 0.9 * 0.25 = 0.325 at both ends.
            var t = (i / (float)(Spikes - 1)) - 0.5f;
            var unit = Vector3.Normalize(new Vector3(0.12f * MathF.Sin(i * 2.1f), 1f, t * 2.4f));
            var height = radii.Y * (0.55f - (0.9f * t * t));
            // The crystal's centre is raised along this tilted axis by 0.45 of its half-height,
            // which leaves the other 0.55 below the surface and roots it in the head.
            var tilt = Maths.FromToRotation(Vector3.UnitY, Vector3.Normalize(unit + new Vector3(0, 0.6f, t)));
            Loft.AddEllipsoid(mesh,
                center + (unit * radii) + Vector3.Transform(new Vector3(0, height * 0.45f, 0), tilt),
                new Vector3(radii.X * 0.12f, height, radii.X * 0.12f), tilt, skin, 5, 4);
        }
    }

    /// <summary>Clumps of moss over each shoulder and down the upper back, riding the shoulder bones.</summary>
    private void ShoulderMoss()
    {
        mesh.Slot = (int)FigureSlot.Hair;
        var spine = parts.Bone("Spine2");
        foreach (var side in new[] { "Left", "Right" })
        {
            var shoulder = parts.At(side + "Arm");
            var inward = parts.At("Neck") - shoulder;
            var skin = SkinWeights.Blend(parts.Bone(side + "Shoulder"), parts.Bone(side + "Arm"), 0.4f);
            for (var i = 0; i < 3; i++)
            {
                // The clumps sit at 0.15, 0.43 and 0.71 of the way to the neck, shrinking and
                // moving back as they go. The first is blended over the shoulder and arm bones and
                // moves with the arm; the other two ride rigidly on the upper spine.
                var at = shoulder + (inward * (0.15f + (0.28f * i))) + new Vector3(0, 0.045f - (0.012f * i),
                    -0.02f * i);
                var size = 0.075f - (0.012f * i);
                Loft.AddEllipsoid(mesh, at, new Vector3(size, size * 0.55f, size * 0.9f), Quaternion.Identity,
                    i == 0 ? skin : SkinWeights.Single(spine), 10, 6);
            }
        }
    }

    /// <summary>
    /// Locks swept across the forehead and two framing the cheeks: they break the cap's outline so the hair reads
    /// as hair. Points are in the skull's unit frame, pushed just off its surface.
    /// </summary>
    private void Fringe(Vector3 center, Vector3 radii, SkinWeights skin)
    {
        mesh.Slot = (int)FigureSlot.Hair;
        const int Locks = 6;
        for (var i = 0; i < Locks; i++)
        {
            // Runs from -0.75 to 0.55, and the sweep adds 0.32, so the tips spread from -0.43 to
            // 0.87, drawn towards the figure's right.
            var x = -0.75f + (i * 1.3f / (Locks - 1));
            var sweep = 0.32f;
            Lock(center, radii, skin, new Vector3(x * 0.6f, 1f, 0.05f), new Vector3(x + (sweep * 0.5f), 0.62f, 0.78f),
                new Vector3(x + sweep, 0.34f + (0.08f * MathF.Abs(x)), 0.9f), 0.16f);
        }

        foreach (var sign in new[] { -1f, 1f })
        {
            Lock(center, radii, skin, new Vector3(sign * 0.85f, 0.45f, 0.45f), new Vector3(sign * 0.96f, -0.1f, 0.4f),
                new Vector3(sign * 0.86f, -0.62f, 0.42f), 0.24f);
        }
    }

    private void Lock(Vector3 center, Vector3 radii, SkinWeights skin, Vector3 root, Vector3 middle, Vector3 tip,
        float thickness)
    {
        // Just the direction of the point counts, since it is normalised before scaling. The lifts
        // put the root at 1.08, the middle at 1.12 and the tip at 1.09 of the radii, so the lock
        // bows outward.
        Vector3 OnSkull(Vector3 unit, float lift) => center + (Maths.NormalizeSafe(unit) * radii * (1.06f + lift));
        var points = new[] { OnSkull(root, 0.02f), OnSkull(middle, 0.06f), OnSkull(tip, 0.03f) };
        var sizes = new[] { thickness, thickness * 0.8f, thickness * 0.25f };
        var rings = new List<LoftRing>();
        for (var i = 0; i < points.Length; i++)
        {
            // Taken from the neighbouring points, clamped at the ends: first to second, first to
            // third, second to third. Crossing it with the outward direction lays the ring's wide
            // axis along the scalp, so the lock lies flat.
            var along = Maths.NormalizeSafe(points[Math.Min(i + 1, 2)] - points[Math.Max(i - 1, 0)]);
            var outward = Maths.NormalizeSafe(points[i] - center);
            var side = Maths.NormalizeSafe(Vector3.Cross(outward, along));
            rings.Add(new LoftRing(points[i], side, outward, radii.X * sizes[i], radii.X * sizes[i] * 0.35f, skin));
        }

        Loft.Add(mesh, rings, 8, capStart: true, capEnd: true, capDepth: 0.8f);
    }

    /// <summary>A braid: bulging segments along its chain, thinning to a tuft in the trim colour.</summary>
    private void Braid(string[] chain)
    {
        mesh.Slot = (int)FigureSlot.Hair;
        var rings = new List<LoftRing>();
        for (var i = 0; i < chain.Length; i++)
        {
            var from = parts.At(chain[i]);
            // Past the last bone the previous step is repeated, which needs a chain of at least
            // two bones; with one, the index would be -1.
            var to = i + 1 < chain.Length ? parts.At(chain[i + 1]) : from + (from - parts.At(chain[i - 1]));
            var bone = parts.Bone(chain[i]);
            var next = i + 1 < chain.Length ? parts.Bone(chain[i + 1]) : bone;
            // Falls from 0.045 at the first bone to 0.045 * 0.55, about 0.025, at the sixth. The
            // ring at a joint is narrower than the one halfway to the next, which makes the
            // bulges.
            var radius = 0.045f * (1f - (i * 0.09f));
            rings.Add(new LoftRing(from, Vector3.UnitX, Vector3.UnitZ, radius * 0.85f, radius * 0.7f,
                SkinWeights.Single(bone)));
            rings.Add(new LoftRing(Vector3.Lerp(from, to, 0.5f), Vector3.UnitX, Vector3.UnitZ, radius, radius * 0.85f,
                SkinWeights.Blend(bone, next, 0.3f)));
        }

        Loft.Add(mesh, rings, 12, capStart: true, capEnd: true, capDepth: 0.5f);
        mesh.Slot = (int)FigureSlot.Trim;
        // The last ring lies halfway along the last segment; the tuft's centre is 4 cm below it
        // with a half-height of 5 cm, so the two overlap.
        var tip = rings[^1].Center + new Vector3(0, -0.04f, 0);
        Loft.AddEllipsoid(mesh, tip, new Vector3(0.028f, 0.05f, 0.028f), Quaternion.Identity,
            SkinWeights.Single(parts.Bone(chain[^1])), 10, 6);
    }
}
