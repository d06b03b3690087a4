/*
 * Adds a figure's head to the shared mesh builder as overlapping ellipsoids. Build lays down the
 * skull and tapers its jaw, then adds the eyes with their lids, the mouth and the ears, and the
 * nose and brows where the detail level has features. HeadCenter and HeadRadii describe the skull
 * before the taper; ProjectToSkull uses them to seat the features, and FigureHair to fit the hair.
 * The builder's Slot decides which material new geometry gets and keeps its value between calls,
 * so it is set before geometry is added.
 */
namespace Zorvex.Content;

/// <summary>
/// The head: a skull, eyes that turn with their bones, lids that close through the "Blink_L"/"Blink_R" shapes, and
/// a mouth whose openings "A", "I", "U", "E", "O" follow the voice.
/// </summary>
internal sealed class FigureFace
{
    /// <summary>How far the mouth's corners turn up, as a share of its size: a resting smile.</summary>
    private const float SmileShare = 0.35f;

    private readonly MeshBuilder mesh;
    private readonly FigureParts parts;
    private readonly BodyShape shape;

    public FigureFace(MeshBuilder mesh, FigureParts parts, BodyShape shape)
    {
        this.mesh = mesh;
        this.parts = parts;
        this.shape = shape;
    }

    private float HeadHeight => shape.Height * shape.HeadShare;

    /// <summary>
    /// The centre sits 0.42 of the head height above the Head joint while the half-height is 0.5,
    /// so the skull reaches 0.08 below the joint and the neck, which ends 2 cm above it, runs up
    /// into the skull.
    /// </summary>
    public Vector3 HeadCenter => parts.At("Head") + new Vector3(0, HeadHeight * 0.42f, HeadHeight * 0.04f);

    public Vector3 HeadRadii => new(HeadHeight * 0.37f, HeadHeight * 0.5f, HeadHeight * 0.42f);

    public void Build()
    {
        var head = parts.Bone("Head");
        mesh.Slot = (int)FigureSlot.Skin;
        var detail = parts.Detail;
        var skull = Loft.AddEllipsoid(mesh, HeadCenter, HeadRadii, Quaternion.Identity, SkinWeights.Single(head),
            detail.HeadAround, detail.HeadStacks);
        // Taper before anything else is added: the range runs to the current vertex count, so eyes
        // or ears added earlier would be squeezed along with the skull.
        TaperJaw(skull, mesh.VertexCount, shape.JawWidth);
        foreach (var side in new[] { "Left", "Right" })
        {
            Eye(side);
        }

        Mouth();
        Ears();
        if (detail.Features)
        {
            Nose();
            Brows();
        }
    }

    /// <summary>A small rounded nose, tipped up, so the face reads in profile.</summary>
    private void Nose()
    {
        var head = SkinWeights.Single(parts.Bone("Head"));
        var root = ProjectToSkull(HeadCenter + new Vector3(0, -HeadRadii.Y * 0.18f, HeadRadii.Z));
        mesh.Slot = (int)FigureSlot.Skin;
        Loft.AddEllipsoid(mesh, root + new Vector3(0, 0, -HeadHeight * 0.01f),
            new Vector3(0.045f, 0.075f, 0.06f) * HeadHeight, Maths.FromEuler(-20f, 0, 0), head, 10, 8);
    }

    /// <summary>Brows in the hair colour: bold strokes that carry the expression at a distance.</summary>
    private void Brows()
    {
        var head = SkinWeights.Single(parts.Bone("Head"));
        // Brows belong to the hair slot, so they take the costume's hair colour even on a bald
        // figure.
        mesh.Slot = (int)FigureSlot.Hair;
        foreach (var sign in new[] { -1f, 1f })
        {
            var at = ProjectToSkull(HeadCenter + new Vector3(sign * HeadRadii.X * 0.45f, HeadRadii.Y * 0.2f, 0));
            Loft.AddEllipsoid(mesh, at, new Vector3(0.1f, 0.018f, 0.025f) * HeadHeight,
                Maths.FromEuler(0, sign * 18f, sign * -8f), head, 10, 5);
        }
    }

    /// <summary>Narrows the lower half of the skull towards a chin that sits a little forward.</summary>
    private void TaperJaw(int first, int last, float jawWidth)
    {
        var center = HeadCenter;
        var radii = HeadRadii;
        mesh.Reshape(first, last, p =>
        {
            // Zero from the centre up and 1 at the bottom of the skull; squaring it keeps the
            // cheeks full and gathers the change near the chin. With a jaw width of 0.85, a vertex
            // halfway down keeps 1 - 0.15 * 0.25 = 0.9625 of its width, and the lowest keeps 0.85.
            var down = Math.Clamp(-(p.Y - center.Y) / radii.Y, 0f, 1f);
            var narrow = Maths.LerpUnclamped(1f, jawWidth, down * down);
            var forward = down * down * radii.Z * 0.08f;
            return new Vector3(center.X + ((p.X - center.X) * narrow), p.Y, p.Z + forward);
        });
    }

    private void Eye(string side)
    {
        var eyeBone = parts.Bone(side + "Eye");
        var head = parts.Bone("Head");
        var eye = parts.At(side + "Eye");
        var size = HeadHeight * 0.085f;
        var surface = ProjectToSkull(eye);
        // Sunk by 0.45 of the eye size with a half-depth of 0.7, the white stands 0.25 proud of
        // the skull. The iris reaches 0.55 + 0.25 = 0.8 from the ball's centre, just ahead of the
        // white, and hangs on the eye bone while the white stays with the head, so turning that
        // bone moves the iris alone.
        var ball = surface - new Vector3(0, 0, size * 0.45f);
        mesh.Slot = (int)FigureSlot.EyeWhite;
        Loft.AddEllipsoid(mesh, ball, new Vector3(size, size * 1.15f, size * 0.7f), Quaternion.Identity,
            SkinWeights.Single(head), parts.Detail.Small(14), 8);
        mesh.Slot = (int)FigureSlot.Iris;
        Loft.AddEllipsoid(mesh, ball + new Vector3(0, -size * 0.05f, size * 0.55f),
            new Vector3(size * 0.55f, size * 0.7f,
                size * 0.25f), Quaternion.Identity, SkinWeights.Single(eyeBone), parts.Detail.Small(12), 6);

        // The lid: a skin shell above the eye that slides down over it when the blink shape is on.
        mesh.Slot = (int)FigureSlot.Skin;
        // The vertex counts taken before and after the lid bound the blink shape to it; anything
        // added in between would slide down with the lid.
        var lidFirst = mesh.VertexCount;
        Loft.AddEllipsoid(mesh, ball + new Vector3(0, size * 0.78f, size * 0.1f),
            new Vector3(size * 1.12f, size * 0.5f, size * 0.78f), Quaternion.Identity, SkinWeights.Single(head),
            parts.Detail.Small(14), 6);
        var lidLast = mesh.VertexCount;
        var lidDrop = size * 1.45f;
        mesh.AddBlendShape(side == "Left" ? FaceShapes.BlinkLeft : FaceShapes.BlinkRight, lidFirst, lidLast,
            p => p - new Vector3(0, lidDrop, -size * 0.08f));
    }

    private void Mouth()
    {
        var head = parts.Bone("Head");
        var size = HeadHeight * 0.07f;
        // Offsets the jaw taper, which has already moved the skin at this height forward by 0.25 *
        // 0.08 = 0.02 of the depth radius, while ProjectToSkull still works on the untapered
        // skull.
        var mouthLift = HeadRadii.Z * 0.03f;
        var mouthPoint = ProjectToSkull(HeadCenter + new Vector3(0, -HeadRadii.Y * 0.5f, HeadRadii.Z));
        mesh.Slot = (int)FigureSlot.Mouth;
        var first = Loft.AddEllipsoid(mesh, mouthPoint + new Vector3(0, 0, mouthLift - (size * 0.1f)),
            new Vector3(size * 1.2f * shape.MouthWidth, size * 0.18f * shape.MouthWidth,
                size * 0.35f), Quaternion.Identity, SkinWeights.Single(head), parts.Detail.Small(14), 6);
        var last = mesh.VertexCount;
        var halfWidth = size * 1.2f * shape.MouthWidth;
        var smile = size * SmileShare * shape.MouthWidth;
        mesh.Reshape(first, last, p =>
        {
            // -1 and 1 at the mouth's corners, 0 in the middle; its square lifts both corners by
            // the full smile and leaves the middle in place. The half-width must match the
            // ellipsoid's above.
            var across = (p.X - mouthPoint.X) / halfWidth;
            return p with { Y = p.Y + (smile * across * across) };
        });
        (string Name, float Open, float Wide)[] openings =
        {
            ("A", 3.2f, 1.05f), ("I", 1.2f, 1.35f), ("U", 1.6f, 0.55f), ("E", 2.0f, 1.2f), ("O", 2.8f, 0.75f),
        };
        var centre = mouthPoint + new Vector3(0, 0, mouthLift - (size * 0.1f));
        foreach (var (name, open, wide) in openings)
        {
            mesh.AddBlendShape(name, first, last, p =>
            {
                // Scales about the mouth's centre: for "A" a point 1 mm above it moves to 3.2 mm,
                // and the raised corners are stretched likewise. The five names repeat those in
                // FaceShapes.Mouth, so a rename has to be made in both.
                var local = p - centre;
                return centre + new Vector3(local.X * wide, local.Y * open, local.Z);
            });
        }
    }

    private void Ears()
    {
        var head = parts.Bone("Head");
        foreach (var sign in new[] { -1f, 1f })
        {
            // The ear's radii below are metres for a head 0.24 m high, scaled to this one.
            var ear = HeadCenter + new Vector3(sign * HeadRadii.X * 0.97f, -HeadRadii.Y * 0.05f, -HeadRadii.Z * 0.05f);
            mesh.Slot = (int)FigureSlot.Skin;
            Loft.AddEllipsoid(mesh, ear, new Vector3(0.012f, 0.032f, 0.022f) * (HeadHeight / 0.24f),
                Quaternion.Identity, SkinWeights.Single(head), parts.Detail.Small(10), 6);
        }
    }

    /// <summary>Moves a point along +z onto the skull's front surface, for features that sit on the face.</summary>
    private Vector3 ProjectToSkull(Vector3 point)
    {
        // In the skull's unit frame the squares of x, y and z add up to 1 on the surface, so z
        // follows from x and y, and the z passed in has no effect. At x = 0, y = -0.5 it comes to
        // about 0.87. A point outside the outline gets z = 0 and keeps its x and y, so it ends up
        // beside the skull.
        var local = (point - HeadCenter) / HeadRadii;
        var xy = (local.X * local.X) + (local.Y * local.Y);
        var z = MathF.Sqrt(MathF.Max(0.0f, 1f - xy));
        return HeadCenter + (new Vector3(local.X, local.Y, z) * HeadRadii);
    }
}
