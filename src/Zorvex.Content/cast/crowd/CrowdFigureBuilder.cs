/*
 * Models one figure in its rest pose by adding simple solids to a single MeshBuilder, each
 * weighted to named bones. Build creates the skeleton first, because Body and Head read their
 * positions and weights from it, and takes the bind poses from that same skeleton last. Body adds
 * the torso, arms, hands, legs and shoes; Head adds the skull, eyes, optional mouth and hair. The
 * builder's current Slot is shared state: each step sets it before adding triangles, and it
 * decides which sub-mesh, and so which costume colour, they get.
 */
namespace Zorvex.Content;

/// <summary>
/// Models a crowd figure coarsely on the shared skeleton: the kit's lofted body and limbs at six vertices around,
/// mitten hands, a round head with big eyes, and simple hair, some eight hundred triangles in all. Wide-mouthed,
/// crested figures (the Gruum) get a mouth from cheek to cheek and a ridge of crystals in the glow slot.
/// </summary>
internal static class CrowdFigureBuilder
{
    private const int HeadAround = 8;
    private const int HeadStacks = 5;

    /// <summary>
    /// Head parts receive this through FigureParts. Body's tubes use their own Around constant, so
    /// changing the value here leaves them as they are.
    /// </summary>
    public static readonly FigureDetail Detail = new()
    {
        Around = 6,
        HeadAround = HeadAround,
        HeadStacks = HeadStacks,
        Fingers = false,
        Features = false,
    };

    public static FigureBuild Build(string name, BodyShape shape, Costume costume)
    {
        var skeleton = HumanSkeleton.Create(shape);
        var mesh = new MeshBuilder();
        var body = new Body(mesh, skeleton, shape);
        body.Torso();
        foreach (var side in new[] { "Left", "Right" })
        {
            body.Arm(side, costume.SleeveShare);
            body.Hand(side);
            body.Leg(side, costume.Flare);
            body.Shoe(side);
        }

        var parts = new FigureParts(mesh, skeleton, shape, Detail);
        var head = new Head(parts, shape);
        head.Skull(mesh);
        head.Eyes(mesh);
        // Only a mouth wider than 1.5 is modelled; at 1.5 or below the face has none.
        if (shape.MouthWidth > 1.5f)
        {
            head.Mouth(mesh, shape.MouthWidth);
        }

        head.Hair(mesh, costume.HairStyle);
        return new FigureBuild(skeleton, mesh.Build(name, skeleton.BindPoses()), costume, shape);
    }

    /// <summary>
    /// The body as few rings as still bend: open tubes whose ends hide inside the next part, so no caps are drawn.
    /// </summary>
    private sealed class Body
    {
        private const int Around = 6;

        private readonly MeshBuilder mesh;
        private readonly SkeletonDefinition skeleton;
        private readonly BodyShape shape;

        public Body(MeshBuilder mesh, SkeletonDefinition skeleton, BodyShape shape)
        {
            this.mesh = mesh;
            this.skeleton = skeleton;
            this.shape = shape;
        }

        private float G => shape.Girth;

        public void Torso()
        {
            var hips = At("Hips");
            var neck = At("Neck");
            var hipWidth = shape.HipWidth * 0.5f * G;
            var chestWidth = shape.ShoulderWidth * 0.42f * G;
            var depth = 0.11f * G * shape.ChestDepth;
            // Here t runs from the hips (0) to the neck (1). Lerp does not clamp, so -0.14 lies
            // below the hips and 1.02 just above the neck.
            LoftRing Ring(float t, float width, float d, SkinWeights skin) =>
                LoftRing.Horizontal(Vector3.Lerp(hips, neck, t) + new Vector3(0, 0, -0.01f), width, d, skin, 0.15f);
            var pelvis = Ring(-0.14f, hipWidth * 0.85f, depth * 0.9f, One("Hips"));
            var hip = Ring(0.04f, hipWidth, depth, One("Hips"));
            // A WaistPinch of 0.8 is neutral and leaves the waist at 0.9 of the hip width; 1.05
            // gives about 1.18, a belly wider than the hips.
            var waist = Ring(0.28f, hipWidth * 0.9f * shape.WaistPinch / 0.8f, depth * 0.9f, Mix("Hips", "Spine", 0.6f));
            var chest = Ring(0.62f, chestWidth * 1.02f, depth * 1.05f, Mix("Spine1", "Spine2", 0.4f));
            var shoulders = Ring(0.88f, chestWidth, depth * 0.95f, One("Spine2"));
            var top = Ring(1.02f, chestWidth * 0.4f, depth * 0.5f, Mix("Spine2", "Neck", 0.5f));
            // Both tubes use the same waist ring, so trousers and top meet without a gap and bend
            // together.
            Tube(FigureSlot.Bottom, pelvis, hip, waist);
            Tube(FigureSlot.Top, waist, chest, shoulders, top);
            // The square root makes the neck follow girth more slowly than the body: a girth of
            // 1.3 thickens it by only about 14 percent.
            var radius = 0.05f * MathF.Sqrt(G);
            Tube(FigureSlot.Skin,
                LoftRing.Horizontal(neck + new Vector3(0, -0.04f, 0), radius * 1.1f, radius, One("Neck")),
                LoftRing.Horizontal(At("Head") + new Vector3(0, 0.03f, 0), radius, radius, Mix("Neck", "Head", 0.7f)));
        }

        public void Arm(string side, float sleeveShare)
        {
            var sign = side == "Left" ? -1f : 1f;
            // Starts the arm 5 cm towards the body's middle and slightly lower, so that its open
            // end is buried in the torso.
            var shoulder = At(side + "Arm") - new Vector3(sign * 0.05f, 0.015f, 0);
            var elbow = At(side + "ForeArm");
            var wrist = At(side + "Hand");
            var r = 0.05f * G;
            // The arms lie along x at rest, so their rings span y and z instead of lying flat like
            // those of the torso and legs.
            LoftRing Ring(Vector3 at, float radius, SkinWeights skin) =>
                new(at, Vector3.UnitY, Vector3.UnitZ, radius, radius, skin);
            // Two rings sit close to either side of the elbow, and the forearm's weight rises from
            // 0.25 to 0.85 between them, which keeps the bend within that short stretch.
            var rings = new[]
            {
                Ring(shoulder, r * 1.05f, Mix(side + "Shoulder", side + "Arm", 0.6f)),
                Ring(Vector3.Lerp(shoulder, elbow, 0.85f), r * 0.88f, Mix(side + "Arm", side + "ForeArm", 0.25f)),
                Ring(Vector3.Lerp(elbow, wrist, 0.15f), r * 0.82f, Mix(side + "Arm", side + "ForeArm", 0.85f)),
                Ring(wrist, r * 0.55f, Mix(side + "ForeArm", side + "Hand", 0.6f)),
            };
            // Index of the last ring the sleeve covers: a share of 0.2 gives 1, just above the
            // elbow; 0.55 gives 2, just below it; 0.7 or more gives 3, the wrist.
            var sleeveEnd = sleeveShare < 0.35f ? 1 : sleeveShare < 0.7f ? 2 : 3;
            // The sleeve is 10 percent wider than the arm, so at the ring where it ends and the
            // skin begins, the skin sits inside the cuff.
            Tube(FigureSlot.Top, rings.Take(sleeveEnd + 1).Select(ring => ring with
            {
                HalfWidth = ring.HalfWidth * 1.1f,
                HalfDepth = ring.HalfDepth * 1.1f,
            }).ToArray());
            // A full sleeve leaves only the wrist ring, which cannot form a tube, so no bare arm
            // is added.
            if (sleeveEnd < 3)
            {
                Tube(FigureSlot.Skin, rings.Skip(sleeveEnd).ToArray());
            }
        }

        public void Hand(string side)
        {
            var sign = side == "Left" ? -1f : 1f;
            mesh.Slot = (int)FigureSlot.Skin;
            // At HandSize 1 the mitten reaches from 1 cm inside the wrist to 13 cm beyond it,
            // which covers the arm's open end.
            Loft.AddEllipsoid(mesh, At(side + "Hand") + new Vector3(sign * 0.06f * shape.HandSize, -0.005f, 0.005f),
                new Vector3(0.07f, 0.024f, 0.045f) * shape.HandSize, Quaternion.Identity,
                Mix(side + "Hand", side + "HandMiddle1", 0.3f), 5, 3);
        }

        public void Leg(string side, float flare)
        {
            var hip = At(side + "UpLeg");
            var knee = At(side + "Leg");
            var ankle = At(side + "Foot");
            var r = 0.075f * G;
            // Follows the sign of the hip's x, so subtracting it draws the top of either leg
            // towards the middle and, with the 6 cm lift below, hides the open end in the pelvis.
            var inset = new Vector3(MathF.Sign(hip.X) * r * 0.3f, 0, 0);
            Tube(FigureSlot.Bottom,
                LoftRing.Horizontal(hip - inset + new Vector3(0, 0.06f, 0), r * 1.12f, r * 1.05f, Mix("Hips", side + "UpLeg", 0.5f)),
                LoftRing.Horizontal(Vector3.Lerp(hip, knee, 0.5f), r * 0.95f, r * 0.9f, One(side + "UpLeg")),
                LoftRing.Horizontal(knee, r * 0.72f, r * 0.7f, Mix(side + "UpLeg", side + "Leg", 0.5f)),
                LoftRing.Horizontal(Vector3.Lerp(knee, ankle, 0.5f), r * 0.74f * flare, r * 0.7f * flare, One(side + "Leg")),
                LoftRing.Horizontal(ankle, r * 0.55f * flare, r * 0.5f * flare, Mix(side + "Leg", side + "Foot", 0.4f)));
        }

        /// <summary>A shoe: one rounded block from heel to toe with its sole on the floor.</summary>
        public void Shoe(string side)
        {
            var ankle = At(side + "Foot");
            var toe = At(side + "ToeBase");
            var size = shape.FootSize;
            // Heel and tip take only x and z from the bones and scale their overhang with
            // FootSize, so the shoe's height does not depend on the ankle's.
            var heel = new Vector3(ankle.X, 0f, ankle.Z - (0.05f * size));
            var tip = new Vector3(toe.X, 0f, toe.Z + (0.07f * size));
            mesh.Slot = (int)FigureSlot.Shoes;
            // Half the distance from heel to tip, because the ellipsoid takes radii. The block is
            // not turned, so it relies on feet that point along z at rest.
            var length = (tip.Z - heel.Z) * 0.5f;
            Loft.AddEllipsoid(mesh, new Vector3((heel.X + tip.X) * 0.5f, 0.045f * size, (heel.Z + tip.Z) * 0.5f),
                new Vector3(0.05f * size, 0.05f * size, length), Quaternion.Identity,
                Mix(side + "Foot", side + "ToeBase", 0.3f), 6, 4);
        }

        /// <summary>
        /// Rings must come in order along the limb, and each open end must lie inside another part
        /// or it shows as a hole. CrowdMesh.Merge colours by vertex, so a vertex used by two slots
        /// would take the later slot's colour.
        /// </summary>
        private void Tube(FigureSlot slot, params LoftRing[] rings)
        {
            mesh.Slot = (int)slot;
            Loft.Add(mesh, rings, Around, capStart: false, capEnd: false);
        }

        private Vector3 At(string bone) => skeleton.RestPosition(skeleton[bone]);

        private SkinWeights One(string bone) => SkinWeights.Single(skeleton[bone]);

        private SkinWeights Mix(string a, string b, float t) => SkinWeights.Blend(skeleton[a], skeleton[b], t);
    }

    private sealed class Head
    {
        private readonly FigureParts parts;
        private readonly float height;
        private readonly SkinWeights skin;

        public Head(FigureParts parts, BodyShape shape)
        {
            this.parts = parts;
            height = shape.Height * shape.HeadShare;
            skin = SkinWeights.Single(parts.Bone("Head"));
            // The centre is 0.42 of the head's height above the bone and the vertical radius is
            // 0.5, so the skull reaches 0.08 below the bone and closes over the neck tube.
            Center = parts.At("Head") + new Vector3(0, height * 0.42f, height * 0.04f);
            // A JawWidth of 0.85 is neutral; other values stretch or narrow the whole skull
            // sideways, and the eyes move with it.
            Radii = new Vector3(height * 0.38f, height * 0.5f, height * 0.42f) * new Vector3(shape.JawWidth / 0.85f, 1f, 1f);
        }

        private Vector3 Center { get; }

        private Vector3 Radii { get; }

        public void Skull(MeshBuilder mesh)
        {
            mesh.Slot = (int)FigureSlot.Skin;
            Loft.AddEllipsoid(mesh, Center, Radii, Quaternion.Identity, skin, HeadAround, HeadStacks);
        }

        /// <summary>Big round eyes, a white each with a dark pupil, set into the front of the skull.</summary>
        public void Eyes(MeshBuilder mesh)
        {
            foreach (var sign in new[] { -1f, 1f })
            {
                var at = Center + new Vector3(sign * Radii.X * 0.38f, Radii.Y * 0.08f, Radii.Z * 0.8f);
                mesh.Slot = (int)FigureSlot.EyeWhite;
                Loft.AddEllipsoid(mesh, at, new Vector3(0.16f, 0.19f, 0.12f) * height, Quaternion.Identity, skin, 5, 3);
                mesh.Slot = (int)FigureSlot.Iris;
                // The pupil's front reaches 0.14 of the head's height from the eye's centre and
                // the white's only 0.12, so the pupil stands out instead of being swallowed.
                Loft.AddEllipsoid(mesh, at + new Vector3(0, -0.01f * height, 0.09f * height),
                    new Vector3(0.08f, 0.1f, 0.05f) * height, Quaternion.Identity, skin, 4, 2);
            }
        }

        /// <summary>A dark grin from cheek to cheek.</summary>
        public void Mouth(MeshBuilder mesh, float width)
        {
            mesh.Slot = (int)FigureSlot.Mouth;
            // The half-width grows with the given width: 2 gives 0.28 of the head's height,
            // against a skull radius of 0.38 at the neutral jaw.
            Loft.AddEllipsoid(mesh, Center + new Vector3(0, -Radii.Y * 0.42f, Radii.Z * 0.78f),
                new Vector3(0.14f * width, 0.05f, 0.08f) * height, Quaternion.Identity, skin, 8, 3);
        }

        /// <summary>
        /// Bald, like any style without a case, adds no triangles. Short and Braid share one cap.
        /// </summary>
        public void Hair(MeshBuilder mesh, HairStyle style)
        {
            mesh.Slot = (int)FigureSlot.Hair;
            switch (style)
            {
                case HairStyle.Short:
                case HairStyle.Braid:
                    // A cap over the crown and back, clear of the brow.
                    Loft.AddEllipsoid(mesh, Center + new Vector3(0, Radii.Y * 0.2f, -Radii.Z * 0.14f),
                        Radii * new Vector3(1.06f, 0.88f, 0.98f), Quaternion.Identity, skin, HeadAround, 4);
                    break;
                case HairStyle.Crest:
                    // The crest's centre lies inside the skull at 0.85 of its vertical radius, so
                    // its lower part is sunk and only a narrow ridge stands out.
                    Loft.AddEllipsoid(mesh, Center + new Vector3(0, Radii.Y * 0.85f, -Radii.Z * 0.05f),
                        new Vector3(Radii.X * 0.3f, Radii.Y * 0.45f, Radii.Z * 0.95f), Maths.FromEuler(-15f, 0, 0),
                        skin, 6, 4);
                    break;
                case HairStyle.Crystals:
                    Crystals(mesh);
                    break;
            }
        }

        /// <summary>A ridge of glowing crystals from brow to nape.</summary>
        private void Crystals(MeshBuilder mesh)
        {
            // Replaces the Hair slot set by the caller, because CrowdMesh.Merge keeps only Glow
            // triangles apart from the body.
            mesh.Slot = (int)FigureSlot.Glow;
            for (var i = 0; i < 5; i++)
            {
                // Five steps give t from -0.5 to 0.5 and angles from -0.9 to 0.9 radians, with 0
                // at the crown; negative angles lie towards the back.
                var t = (i / 4f) - 0.5f;
                var angle = t * 1.8f;
                var at = Center + new Vector3(0, MathF.Cos(angle) * Radii.Y * 0.95f, MathF.Sin(angle) * Radii.Z);
                // The middle crystal is largest at 1.2 head heights, and the two at the ends
                // shrink to 0.7.
                var size = (1.2f - MathF.Abs(t)) * height;
                // Each crystal leans by 80 percent of its angle on the arc, about 41 degrees at
                // the ends, so the ridge fans out with the skull's curve.
                Loft.AddEllipsoid(mesh, at, new Vector3(0.07f, 0.3f, 0.07f) * size,
                    Maths.FromEuler(angle * Maths.Rad2Deg * 0.8f, 0, 0), skin, 4, 2);
            }
        }
    }
}
