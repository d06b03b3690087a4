/*
 * Builds the body below the head: FigureBuilder calls Torso and Neck, then Arm, Hand, Leg and Shoe
 * for both sides. They read rest positions and bone indices from the skeleton, lay out
 * cross-section rings and loft them into the shared mesh builder, so the mesh is made in the rest
 * pose. Neighbouring parts are separate surfaces that run into each other. The builder's Slot
 * stays as last set, so a part sets it before lofting. FigureFace, FigureHair and FigureCoat also
 * use At, Bone and Detail, which keeps them on the same skeleton and detail level.
 */
namespace Zorvex.Content;

/// <summary>
/// Lofts the parts of a human figure over the shared skeleton: each part is a run of rings placed at bones, with
/// each ring weighted to the bones around it so joints bend smoothly.
/// </summary>
internal sealed class FigureParts
{
    private readonly MeshBuilder mesh;
    private readonly SkeletonDefinition skeleton;
    private readonly BodyShape shape;
    private readonly FigureDetail detail;

    public FigureParts(MeshBuilder mesh, SkeletonDefinition skeleton, BodyShape shape, FigureDetail detail)
    {
        this.mesh = mesh;
        this.skeleton = skeleton;
        this.shape = shape;
        this.detail = detail;
    }

    public FigureDetail Detail => detail;

    private int Around => detail.Around;

    private float G => shape.Girth;

    /// <summary>
    /// A joint's place in the rest pose, used directly as mesh coordinates. Bones of braids and
    /// coat-tails are found the same way, once they have been added to the skeleton.
    /// </summary>
    public Vector3 At(string bone) => skeleton.RestPosition(skeleton[bone]);

    public int Bone(string name) => skeleton[name];

    /// <summary>Hips to neck: pelvis, waist, ribs, chest and shoulders, in the top's slot above the belt.</summary>
    public void Torso(FigureSlot lower, FigureSlot upper, float beltShare = 0.25f)
    {
        var hips = At("Hips");
        var neck = At("Neck");
        // Half-widths, since rings are measured from their centre: a HipWidth of 0.28 at a Girth
        // of 1 gives 0.14.
        var hipWidth = shape.HipWidth * 0.5f * G;
        var chestWidth = shape.ShoulderWidth * 0.42f * G;
        var depth = 0.11f * G * shape.ChestDepth;
        var spine = Bone("Spine");
        var spine1 = Bone("Spine1");
        var spine2 = Bone("Spine2");
        var hipsBone = Bone("Hips");
        var neckBone = Bone("Neck");
        (float T, float Width, float Depth, SkinWeights Skin)[] profile =
        {
            (-0.12f, hipWidth * 0.9f, depth * 0.9f, SkinWeights.Single(hipsBone)),
            (0.02f, hipWidth, depth * 1.02f, SkinWeights.Single(hipsBone)),
            (0.2f, hipWidth * 0.92f * shape.WaistPinch / 0.8f, depth * 0.92f, SkinWeights.Blend(hipsBone, spine, 0.6f)),
            (0.38f, chestWidth * shape.WaistPinch * 1.05f, depth * 0.85f, SkinWeights.Blend(spine, spine1, 0.5f)),
            (0.58f, chestWidth * 0.98f, depth * 1.02f, SkinWeights.Blend(spine1, spine2, 0.4f)),
            (0.78f, chestWidth * 1.05f, depth * 1.05f, SkinWeights.Single(spine2)),
            (0.92f, chestWidth * 0.95f, depth * 0.85f, SkinWeights.Single(spine2)),
            (1.0f, chestWidth * 0.45f, depth * 0.55f, SkinWeights.Blend(spine2, neckBone, 0.5f)),
        };
        var lowerRings = new List<LoftRing>();
        var upperRings = new List<LoftRing>();
        // A ring belongs to the lower part up to the belt share and to the upper part from 0.2
        // below it. At 0.25 the ring at 0.2 lands in both lists, so the two tubes meet there
        // without a gap. That window of 0.2 is as wide as the largest step between rings; a
        // narrower one could leave the halves with no common ring.
        foreach (var (t, width, d, skin) in profile)
        {
            // Lerp does not clamp, so t = -0.12 gives a ring below the hips.
            var center = Vector3.Lerp(hips, neck, t) + new Vector3(0, 0, -0.01f);
            var ring = LoftRing.Horizontal(center, width, d, skin, squareness: 0.15f);
            if (t <= beltShare + 0.001f)
            {
                lowerRings.Add(ring);
            }

            if (t >= beltShare - 0.2f)
            {
                upperRings.Add(ring);
            }
        }

        mesh.Slot = (int)lower;
        // Both halves are open at the waist, where they meet, and capped at their far ends.
        Loft.Add(mesh, lowerRings, Around, capStart: true, capEnd: false);
        mesh.Slot = (int)upper;
        Loft.Add(mesh, upperRings, Around, capStart: false, capEnd: true, capDepth: 0.3f);
    }

    public void Neck(FigureSlot slot)
    {
        // Starts 3 cm below the neck joint and ends 2 cm above the head joint, so the open ends
        // are tucked into the torso and the skull. The square root softens the effect of girth:
        // 1.44 makes the neck 1.2 times as thick.
        var from = At("Neck") + new Vector3(0, -0.03f, 0);
        var to = At("Head") + new Vector3(0, 0.02f, 0);
        var radius = 0.05f * MathF.Sqrt(G);
        mesh.Slot = (int)slot;
        Loft.Add(mesh, new[]
        {
            LoftRing.Horizontal(from, radius * 1.1f, radius, SkinWeights.Single(Bone("Neck"))),
            LoftRing.Horizontal(to, radius, radius * 0.95f, SkinWeights.Blend(Bone("Neck"), Bone("Head"), 0.7f)),
        }, Around, capStart: false, capEnd: false);
    }

    /// <summary>One arm: a sleeve of the given slot down to <paramref name="sleeveShare"/> of the forearm, skin
    /// after.</summary>
    public void Arm(string side, FigureSlot sleeve, float sleeveShare)
    {
        var sign = side == "Left" ? -1f : 1f;
        var shoulder = At(side + "Arm");
        var elbow = At(side + "ForeArm");
        var wrist = At(side + "Hand");
        var upper = Bone(side + "Arm");
        var fore = Bone(side + "ForeArm");
        var hand = Bone(side + "Hand");
        var r = 0.05f * G;
        // Seven rings from shoulder to wrist. The first is moved 4 cm towards the body and the
        // last 1 cm past the wrist into the palm, to hide the joins. Around the elbow the blend
        // factor goes from 0.3 through 0.5 to 0.9, which spreads the bend over several rings.
        var rings = new List<(Vector3 Center, float Radius, SkinWeights Skin)>
        {
            (shoulder - new Vector3(sign * 0.04f, 0.018f, 0), r * 0.98f,
                SkinWeights.Blend(Bone(side + "Shoulder"), upper, 0.6f)),
            (Vector3.Lerp(shoulder, elbow, 0.3f), r * 1.05f, SkinWeights.Single(upper)),
            (Vector3.Lerp(shoulder, elbow, 0.9f), r * 0.85f, SkinWeights.Blend(upper, fore, 0.3f)),
            (elbow, r * 0.8f, SkinWeights.Blend(upper, fore, 0.5f)),
            (Vector3.Lerp(elbow, wrist, 0.3f), r * 0.82f, SkinWeights.Blend(upper, fore, 0.9f)),
            (Vector3.Lerp(elbow, wrist, 0.95f), r * 0.55f, SkinWeights.Blend(fore, hand, 0.2f)),
            (wrist + new Vector3(sign * 0.01f, 0, 0), r * 0.5f, SkinWeights.Blend(fore, hand, 0.7f)),
        };
        // Index of the sleeve's last ring, with ring 3 at the elbow and ring 6 at the wrist. A
        // share of 0 ends the sleeve at the elbow, 0.3 gives 3 + round(0.9) = 4, and 1 gives 6, so
        // the length changes in steps of a whole ring.
        var sleeveEnd = 3 + (int)MathF.Round(sleeveShare * 3f);
        // The rings stand upright across the x axis whatever the arm's own direction, so they suit
        // a rest pose with the arms held out sideways.
        var across = new Vector3(0, 0, 1);
        var up = new Vector3(0, 1, 0);
        var sleeveRings = new List<LoftRing>();
        var skinRings = new List<LoftRing>();
        for (var i = 0; i < rings.Count; i++)
        {
            var (center, radius, skin) = rings[i];
            var inSleeve = i <= sleeveEnd;
            var ring = new LoftRing(center, up, across, radius * (inSleeve ? 1.12f : 1f),
                radius * (inSleeve ? 1.12f : 0.95f), skin);
            if (inSleeve)
            {
                sleeveRings.Add(ring);
            }

            // The ring at sleeveEnd goes into both lists. The skin copy is set back to the
            // unpadded radius, against 1.12 times that for the sleeve, so the forearm begins
            // inside the cloth.
            if (i >= sleeveEnd)
            {
                skinRings.Add(ring with { HalfWidth = radius, HalfDepth = radius * 0.95f });
            }
        }

        mesh.Slot = (int)sleeve;
        // The end is closed when skin continues from it; a full-length sleeve stays open for the
        // hand. In that case a single skin ring is left, too few for a loft, hence the count check
        // below.
        Loft.Add(mesh, sleeveRings, Around, capStart: true, capEnd: sleeveRings.Count < rings.Count, capDepth: 0.2f);
        Cuff(sleeveRings[^1], sleeveRings[^2].Center);
        if (skinRings.Count >= 2)
        {
            // Cuff has left the slot on trim, so it must be set again here.
            mesh.Slot = (int)FigureSlot.Skin;
            Loft.Add(mesh, skinRings, Around, capStart: false, capEnd: true, capDepth: 0.4f);
        }
    }

    /// <summary>A band of trim round the end of a sleeve, so the line of the arm reads against the body.</summary>
    private void Cuff(LoftRing end, Vector3 towardsShoulder)
    {
        const float Width = 0.022f;
        // Points back up the sleeve, so the 2.2 cm band lies over the cloth and not past its end;
        // the extra 6 percent of width keeps it outside the surface.
        var back = Maths.NormalizeSafe(towardsShoulder - end.Center) * Width;
        mesh.Slot = (int)FigureSlot.Trim;
        Loft.Add(mesh, new[]
        {
            end with { Center = end.Center + back, HalfWidth = end.HalfWidth * 1.06f,
                HalfDepth = end.HalfDepth * 1.06f },
            end with { HalfWidth = end.HalfWidth * 1.06f, HalfDepth = end.HalfDepth * 1.06f },
        }, Around, capStart: false, capEnd: false);
    }

    /// <summary>A hand: a flattened palm and four fingers that curl with their bones, and the thumb.</summary>
    public void Hand(string side)
    {
        var sign = side == "Left" ? -1f : 1f;
        var hand = Bone(side + "Hand");
        var wrist = At(side + "Hand");
        var size = shape.HandSize;
        mesh.Slot = (int)FigureSlot.Skin;
        // At a hand size of 1 the palm's centre is 4.5 cm beyond the wrist and its half-length 5
        // cm, so it reaches 0.5 cm back over the end of the arm.
        Loft.AddEllipsoid(mesh, wrist + new Vector3(sign * 0.045f * size, -0.004f, 0.004f),
            new Vector3(0.05f, 0.018f,
                0.042f) * size, Quaternion.Identity, SkinWeights.Single(hand), detail.Small(14), 8);
        if (!detail.Fingers)
        {
            Mitten(side, hand, size);
            return;
        }

        foreach (var finger in HumanSkeleton.FingerNames)
        {
            // Gives bone names such as LeftHandThumb1, with the joint number added below.
            var name = side + "Hand" + finger;
            var a = At(name + "1");
            var b = At(name + "2");
            // Two joints are read for a finger; the tip is extrapolated, 0.9 of the first segment
            // further on, and moves with the second joint.
            var tip = b + ((b - a) * 0.9f);
            var radius = (finger == "Thumb" ? 0.011f : 0.0095f) * size;
            var first = Bone(name + "1");
            var second = Bone(name + "2");
            var side1 = Vector3.UnitY;
            var front = Maths.NormalizeSafe(Vector3.Cross(b - a, side1));
            // The first ring starts 0.3 of a segment before the knuckle, towards the palm, and
            // shares its weight with the hand, so a curl does not part the finger from the palm.
            Loft.Add(mesh, new[]
            {
                new LoftRing(a - ((b - a) * 0.3f), side1, front, radius, radius, SkinWeights.Blend(hand, first, 0.5f)),
                new LoftRing(b, side1, front, radius * 0.95f, radius * 0.95f, SkinWeights.Blend(first, second, 0.5f)),
                new LoftRing(tip, side1, front, radius * 0.8f, radius * 0.8f, SkinWeights.Single(second)),
            }, 10, capStart: false, capEnd: true, capDepth: 0.9f);
        }
    }

    /// <summary>Fingers as one rounded block that curls with the middle finger's bones, and a thumb nub.</summary>
    private void Mitten(string side, int hand, float size)
    {
        // The block is placed between the middle finger's two joints but weighted to the hand and
        // the first one; the thumb nub sits at the second thumb joint and follows the first. These
        // finger bones are therefore needed at the light level too. The skin slot is still set
        // from Hand.
        var finger = Bone(side + "HandMiddle1");
        var tip = At(side + "HandMiddle2");
        Loft.AddEllipsoid(mesh, Vector3.Lerp(At(side + "HandMiddle1"), tip, 0.6f),
            new Vector3(0.038f, 0.014f, 0.036f) * size, Quaternion.Identity, SkinWeights.Blend(hand, finger,
                0.7f), 8, 5);
        Loft.AddEllipsoid(mesh, At(side + "HandThumb2"), new Vector3(0.012f, 0.012f, 0.02f) * size,
            Quaternion.Identity, SkinWeights.Single(Bone(side + "HandThumb1")), 6, 4);
    }

    /// <summary>One leg in the bottom's slot: thigh, knee, calf and ankle.</summary>
    public void Leg(string side, FigureSlot slot, float flare = 1f)
    {
        var hip = At(side + "UpLeg");
        var knee = At(side + "Leg");
        var ankle = At(side + "Foot");
        var up = Bone(side + "UpLeg");
        var low = Bone(side + "Leg");
        var foot = Bone(side + "Foot");
        var r = 0.075f * G;
        (float T, float Radius, SkinWeights Skin)[] profile =
        {
            (-0.08f, r * 1.15f, SkinWeights.Blend(Bone("Hips"), up, 0.5f)),
            (0.2f, r * 1.08f, SkinWeights.Single(up)),
            (0.45f, r * 0.8f, SkinWeights.Blend(up, low, 0.35f)),
            (0.5f, r * 0.72f, SkinWeights.Blend(up, low, 0.5f)),
            (0.6f, r * 0.78f, SkinWeights.Blend(up, low, 0.85f)),
            (0.75f, r * 0.72f * flare, SkinWeights.Single(low)),
            (0.97f, r * 0.5f * flare, SkinWeights.Blend(low, foot, 0.3f)),
        };
        // The thigh's top rings lean in under the pelvis so the leg does not stand out past the hips.
        var hipEdge = shape.HipWidth * 0.5f * G * 0.98f;
        // How far the top ring would reach past the pelvis, signed by side. With default widths
        // the edge is at 0.28 * 0.5 * 0.98 = 0.137 and the ring's radius is 0.086, so a hip joint
        // 0.09 from the middle gives about 0.039. A ring within the edge gives 0 and no lean.
        var overhang = MathF.Max(0f, MathF.Abs(hip.X) + profile[0].Radius - hipEdge) * MathF.Sign(hip.X);
        var rings = new List<LoftRing>();
        for (var i = 0; i < profile.Length; i++)
        {
            var (t, radius, skin) = profile[i];
            // T covers two bones: 0 is the hip, 0.5 the knee and 1 the ankle. So 0.2 lies 0.4 of
            // the way down the thigh and 0.75 halfway down the shin, while -0.08 reaches above the
            // hip joint, where the open top is hidden in the pelvis.
            var center = t <= 0.5f
                ? Vector3.Lerp(hip, knee, t * 2f)
                : Vector3.Lerp(knee, ankle, (t - 0.5f) * 2f);
            // Full lean for the top ring, half for the next and none from there on, so the leg is
            // back on its bones before the knee.
            var lean = i switch { 0 => 1f, 1 => 0.5f, _ => 0f };
            rings.Add(LoftRing.Horizontal(center - new Vector3(overhang * lean, 0, 0), radius, radius * 0.95f, skin));
        }

        mesh.Slot = (int)slot;
        Loft.Add(mesh, rings, Around, capStart: false, capEnd: true, capDepth: 0.3f);
    }

    /// <summary>A shoe: a rounded box from heel to toe, the sole on the floor.</summary>
    public void Shoe(string side, FigureSlot slot)
    {
        var ankle = At(side + "Foot");
        var toe = At(side + "ToeBase");
        var foot = Bone(side + "Foot");
        var toes = Bone(side + "ToeBase");
        var size = shape.FootSize;
        var floor = 0f;
        mesh.Slot = (int)slot;
        // Heights are measured from y = 0 and not from the bones, so the skeleton must stand on
        // that plane. The heel's centre height equals its half-height, 0.045 * size, which puts
        // its underside at 0; the toe's 0.035 - 0.025 leaves the tip 1 cm up at size 1.
        var heel = new Vector3(ankle.X, floor + (0.045f * size), ankle.Z - (0.05f * size));
        var tip = new Vector3(toe.X, floor + (0.035f * size), toe.Z + (0.07f * size));
        // The first two rings follow the foot, the ring at 0.8 leans towards the toe bone and the
        // tip follows it fully, so the shoe bends near the ball of the foot when the toes turn.
        Loft.Add(mesh, new[]
        {
            new LoftRing(heel, Vector3.UnitX, Vector3.UnitY, 0.045f * size, 0.045f * size, SkinWeights.Single(foot),
                0.5f),
            new LoftRing(Vector3.Lerp(heel, tip, 0.45f) + new Vector3(0, 0.012f, 0), Vector3.UnitX, Vector3.UnitY,
                0.05f * size, 0.05f * size, SkinWeights.Single(foot), 0.55f),
            new LoftRing(Vector3.Lerp(heel, tip, 0.8f), Vector3.UnitX, Vector3.UnitY, 0.048f * size, 0.035f * size,
                SkinWeights.Blend(foot, toes, 0.7f), 0.5f),
            new LoftRing(tip, Vector3.UnitX, Vector3.UnitY, 0.035f * size, 0.025f * size, SkinWeights.Single(toes),
                0.4f),
        }, detail.Small(16), capStart: true, capEnd: true, capDepth: 0.8f);
    }
}
