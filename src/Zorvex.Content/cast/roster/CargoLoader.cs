/*
 * Assembles the loader from rounded boxes, tapered limbs and ellipsoids, all placed in metres
 * around the rest positions of its own skeleton. Build creates the skeleton first, because each
 * part's position and skin weights come from it, and finishes with bind poses from that same
 * skeleton. The parts share one MeshBuilder, whose current Slot decides which material the next
 * geometry gets. Block and Limb set that slot themselves, while code that adds ellipsoids directly
 * has to set it beforehand.
 */
namespace Zorvex.Content;

/// <summary>
/// The first boss: a dock cargo loader gone rogue. A hazard-yellow chassis on two stubby tread legs, a cab with three
/// glowing eyes, and two fists each bigger than a player's head and chest together. It has its own skeleton: the
/// arms hang forward from the shoulders at rest, knuckles near the floor.
/// </summary>
public static class CargoLoader
{
    private const float Squared = 0.75f;

    /// <summary>
    /// The figure slots are reused for machine parts: Skin colours the struts and exhausts, Top the
    /// yellow panels, Bottom the joints and dark plates, and Shoes the treads.
    /// </summary>
    public static readonly Costume Costume = new()
    {
        Name = "loader",
        Skin = Color.FromHex(0x8A90A0),
        Top = Color.FromHex(0xE0A82A),
        Bottom = Color.FromHex(0x2E2B3A),
        Shoes = Color.FromHex(0x1A1822),
        Iris = Color.FromHex(0x1A1822),
        Trim = Color.FromHex(0xFF3FA4),
        Glow = Color.FromHex(0xFF3FA4),
        HairStyle = HairStyle.Bald,
    };

    /// <summary>Where the hips rest, metres above the floor: the treads' legs are short and stiff.</summary>
    public static readonly Vector3 HipsRest = new(0, 0.95f, 0);

    /// <summary>
    /// Offsets add up from the hips: the shoulder rests at 0.95 + 0.35 + 0.7 = 2.0 m, the elbow at
    /// 1.45, the wrist at 0.9 and the foot at 0.2. There are no Spine1 or finger bones, so
    /// HumanSkeleton.Fits turns it down and the shared motions don't apply.
    /// </summary>
    public static SkeletonDefinition Skeleton()
    {
        var skeleton = new SkeletonDefinition();
        skeleton.Add("Hips", null, HipsRest);
        skeleton.Add("Spine", "Hips", new Vector3(0, 0.35f, 0));
        skeleton.Add("Head", "Spine", new Vector3(0, 0.95f, 0.15f));
        foreach (var (side, sign) in new[] { ("Left", -1f), ("Right", 1f) })
        {
            skeleton.Add(side + "Arm", "Spine", new Vector3(sign * 0.78f, 0.7f, 0.05f));
            skeleton.Add(side + "ForeArm", side + "Arm", new Vector3(sign * 0.25f, -0.55f, 0.3f));
            skeleton.Add(side + "Hand", side + "ForeArm", new Vector3(sign * 0.05f, -0.55f, 0.35f));
            skeleton.Add(side + "UpLeg", "Hips", new Vector3(sign * 0.42f, -0.1f, 0));
            skeleton.Add(side + "Foot", side + "UpLeg", new Vector3(0, -0.65f, 0));
        }

        return skeleton;
    }

    public static FigureBuild Build()
    {
        var skeleton = Skeleton();
        var mesh = new MeshBuilder();
        Vector3 At(string bone) => skeleton.RestPosition(skeleton[bone]);
        SkinWeights On(string bone) => SkinWeights.Single(skeleton[bone]);

        Block(mesh, FigureSlot.Bottom, At("Hips") + new Vector3(0, 0.1f, 0), new Vector3(0.5f, 0.22f, 0.42f),
            On("Hips"));
        Block(mesh, FigureSlot.Top, At("Spine") + new Vector3(0, 0.42f, 0), new Vector3(0.72f, 0.55f, 0.55f),
            On("Spine"));
        // Half-widths 5 cm larger than the body's make this band stand out instead of being buried
        // in the panel above.
        Block(mesh, FigureSlot.Trim, At("Spine") + new Vector3(0, 0.05f, 0.02f), new Vector3(0.77f, 0.06f, 0.6f),
            On("Spine"));
        Block(mesh, FigureSlot.Top, At("Head") + new Vector3(0, 0.18f, 0.05f), new Vector3(0.42f, 0.26f, 0.36f),
            On("Head"));
        Block(mesh, FigureSlot.Bottom, At("Head") + new Vector3(0, 0.2f, 0.3f), new Vector3(0.36f, 0.16f, 0.1f),
            On("Head"));
        // The dark face plate ends 0.4 in front of the head bone, so eyes centred there show their
        // front halves.
        Eyes(mesh, At("Head") + new Vector3(0, 0.21f, 0.4f), On("Head"));
        Fittings(mesh, At("Spine"), At("Head"), On("Spine"), On("Head"));
        foreach (var side in new[] { "Left", "Right" })
        {
            Arm(mesh, skeleton, side);
            var foot = At(side + "Foot");
            // Reaches from just above the hip joint down to 0.24 m, inside the tread whose top is
            // at 0.32, and is weighted to both bones so it spans the gap when they move.
            Block(mesh, FigureSlot.Skin, Vector3.Lerp(At(side + "UpLeg"), foot, 0.45f),
                new Vector3(0.13f, 0.32f, 0.13f),
                SkinWeights.Blend(skeleton[side + "UpLeg"], skeleton[side + "Foot"], 0.3f));
            // Uses heights from the floor instead of from the foot bone: a centre of 0.16 with a
            // half-height of 0.16 puts the sole exactly at 0. Moving HipsRest would shift the
            // bones but not these two blocks.
            Block(mesh, FigureSlot.Shoes, foot with { Y = 0.16f }, new Vector3(0.22f, 0.16f, 0.5f), On(side + "Foot"));
            Block(mesh, FigureSlot.Trim, foot with { Y = 0.26f }, new Vector3(0.23f, 0.03f, 0.46f), On(side + "Foot"));
        }

        var built = mesh.Build("CargoLoader", skeleton.BindPoses());
        // Height scales nothing here, as the bones and panels are in fixed metres; resizing the
        // loader means changing those.
        var shape = new BodyShape { Height = 2.6f };
        return new FigureBuild(skeleton, built, Costume, shape);
    }

    private static void Arm(MeshBuilder mesh, SkeletonDefinition skeleton, string side)
    {
        Vector3 At(string bone) => skeleton.RestPosition(skeleton[bone]);
        var shoulder = At(side + "Arm");
        var elbow = At(side + "ForeArm");
        var wrist = At(side + "Hand");
        var upper = skeleton[side + "Arm"];
        var fore = skeleton[side + "ForeArm"];
        var hand = skeleton[side + "Hand"];
        Block(mesh, FigureSlot.Bottom, shoulder, new Vector3(0.24f, 0.24f, 0.24f), SkinWeights.Single(upper));
        Limb(mesh, FigureSlot.Skin, shoulder, elbow, 0.1f, SkinWeights.Single(upper));
        // Weighted equally to both arm bones, so the joint cover follows the bend and hides the
        // seam between the two rigid limbs.
        Block(mesh, FigureSlot.Bottom, elbow, new Vector3(0.14f, 0.14f, 0.14f), SkinWeights.Blend(upper, fore, 0.5f));
        Limb(mesh, FigureSlot.Top, elbow, wrist, 0.16f, SkinWeights.Single(fore));
        // Pushes the fist 0.28 m past the wrist along the forearm, so it follows any change to the
        // arm's rest offsets. At present its centre is about 0.66 m up and its underside about
        // 0.36 m. Elbow and wrist must not coincide, or the direction can't be normalised.
        var fist = wrist + Vector3.Normalize(wrist - elbow) * 0.28f;
        Block(mesh, FigureSlot.Top, fist, new Vector3(0.36f, 0.3f, 0.34f), SkinWeights.Single(hand));
        Block(mesh, FigureSlot.Bottom, fist + new Vector3(0, -0.04f, 0.3f), new Vector3(0.34f, 0.2f, 0.08f),
            SkinWeights.Single(hand));
    }

    /// <summary>
    /// What makes it a working machine: a visor over the eyes, exhaust stacks behind the cab, warning lamps on the
    /// shoulders that share the eyes' glow, and a mast on the cab.
    /// </summary>
    private static void Fittings(MeshBuilder mesh, Vector3 spine, Vector3 head, SkinWeights body, SkinWeights cab)
    {
        Block(mesh, FigureSlot.Bottom, head + new Vector3(0, 0.4f, 0.32f), new Vector3(0.44f, 0.05f, 0.14f), cab);
        foreach (var sign in new[] { -1f, 1f })
        {
            // The stacks start inside the body, whose top is 0.97 above the spine bone, and so
            // emerge from it without a gap.
            Limb(mesh, FigureSlot.Skin, spine + new Vector3(sign * 0.42f, 0.7f, -0.5f),
                spine + new Vector3(sign * 0.42f, 1.45f, -0.5f), 0.07f, body);
            Block(mesh, FigureSlot.Bottom, spine + new Vector3(sign * 0.42f, 1.47f, -0.5f),
                new Vector3(0.09f, 0.04f, 0.09f),
                body);
            // Needed in each pass, because the Block call just above leaves the slot at Bottom.
            mesh.Slot = (int)FigureSlot.Glow;
            Loft.AddEllipsoid(mesh, spine + new Vector3(sign * 0.6f, 1.02f, 0.2f), new Vector3(0.07f, 0.05f, 0.07f),
                Quaternion.Identity, body, 10, 6);
        }

        Limb(mesh, FigureSlot.Bottom, head + new Vector3(0.28f, 0.42f, -0.1f), head + new Vector3(0.32f, 0.85f, -0.12f),
            0.018f, cab);
        mesh.Slot = (int)FigureSlot.Glow;
        // The lamp's lower edge, at 0.84, dips 1 cm below the mast's end at 0.85 so the two join.
        Loft.AddEllipsoid(mesh, head + new Vector3(0.32f, 0.88f, -0.12f), new Vector3(0.04f, 0.04f, 0.04f),
            Quaternion.Identity, cab, 8, 6);
    }

    private static void Eyes(MeshBuilder mesh, Vector3 middle, SkinWeights head)
    {
        mesh.Slot = (int)FigureSlot.Glow;
        // The middle eye is larger and slightly higher. It reaches 0.12 to each side and the outer
        // ones begin at 0.165, which leaves 4.5 cm of dark plate between them.
        foreach (var x in new[] { -0.25f, 0f, 0.25f })
        {
            var size = x == 0f ? 0.12f : 0.085f;
            Loft.AddEllipsoid(mesh, middle + new Vector3(x, x == 0f ? 0.02f : -0.01f, 0),
                new Vector3(size, size, 0.04f),
                Quaternion.Identity, head, 14, 8);
        }
    }

    /// <summary>A rounded box about a centre: the loader is all panels and castings.</summary>
    private static void Block(MeshBuilder mesh, FigureSlot slot, Vector3 center, Vector3 half, SkinWeights skin)
    {
        mesh.Slot = (int)slot;
        // The rings stand at 85% of the half-height, and the caps are meant to fill the rest.
        var bottom = center - new Vector3(0, half.Y * 0.85f, 0);
        var top = center + new Vector3(0, half.Y * 0.85f, 0);
        // The cap depth is given as a ratio to the smaller half-width. For the hip block, 0.15 *
        // 0.22 / 0.42 is about 0.079. Neither half-width may be zero.
        Loft.Add(mesh, new[]
        {
            LoftRing.Horizontal(bottom, half.X, half.Z, skin, Squared),
            LoftRing.Horizontal(top, half.X, half.Z, skin, Squared),
        }, 16, capStart: true, capEnd: true, capDepth: 0.15f * half.Y / MathF.Min(half.X, half.Z));
    }

    private static void Limb(MeshBuilder mesh, FigureSlot slot, Vector3 from, Vector3 to, float radius,
        SkinWeights skin)
    {
        mesh.Slot = (int)slot;
        var along = Vector3.Normalize(to - from);
        // Crossing with an axis tilted slightly off z keeps the result from vanishing for a limb
        // that runs straight along z. For one pointing down, side comes out close to -x and front
        // close to +z. The two ends must differ, or there is no direction to normalise.
        var side = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitZ + new Vector3(0.01f, 0, 0)));
        var front = Vector3.Cross(side, along);
        // Narrows by a tenth towards the far end: the forearm goes from 0.16 to 0.144.
        Loft.Add(mesh, new[]
        {
            new LoftRing(from, side, front, radius, radius, skin, 0.3f),
            new LoftRing(to, side, front, radius * 0.9f, radius * 0.9f, skin, 0.3f),
        }, 12, capStart: true, capEnd: true, capDepth: 0.5f);
    }
}
