/*
 * Builds a jointed figure from a single table of segments and moves it through a repeating dance.
 * Build makes one node per table row and one merged mesh whose vertices name bones by row number,
 * so row order ties nodes, bone indices and bind poses together. Pose then sets bone transforms by
 * name, along with the weight of the mesh's Breathe shape. It writes absolute values computed from
 * the time alone, so moments can be posed in any order.
 */
namespace Zorvex.Tests.Desktop.Drawing;

/// <summary>
/// A simple skinned figure for drawing checks: capsule segments for torso, head and limbs merged into one mesh
/// over a twelve-bone skeleton, each segment's root end blended with its parent bone so joints bend smoothly.
/// Bind pose: standing at the origin, facing -z, arms down.
/// </summary>
internal sealed class FigureFixture
{
    /// <summary>Fraction of a segment, from its root, that shares weight with the parent bone.</summary>
    private const float BlendLength = 0.3f;

    /// <summary>
    /// Parent is a row number, -1 for the root, and must point to an earlier row because Build
    /// reads the parent's node while creating the child. Joint and Tip are in figure space and must
    /// differ, since the mesh code divides by their distance. Names must be unique and match those
    /// used in Pose.
    /// </summary>
    private static readonly (string Name, int Parent, Vector3 Joint, Vector3 Tip, float Radius)[] Segments =
    {
        ("Hips", -1, new(0, 0.95f, 0), new(0, 1.15f, 0), 0.17f),
        ("Spine", 0, new(0, 1.1f, 0), new(0, 1.32f, 0), 0.16f),
        ("Chest", 1, new(0, 1.3f, 0), new(0, 1.5f, 0), 0.19f),
        ("Head", 2, new(0, 1.55f, 0), new(0, 1.8f, 0), 0.13f),
        ("ArmL", 2, new(-0.24f, 1.47f, 0), new(-0.26f, 1.18f, 0), 0.06f),
        ("ForearmL", 4, new(-0.26f, 1.18f, 0), new(-0.27f, 0.9f, 0), 0.05f),
        ("ArmR", 2, new(0.24f, 1.47f, 0), new(0.26f, 1.18f, 0), 0.06f),
        ("ForearmR", 6, new(0.26f, 1.18f, 0), new(0.27f, 0.9f, 0), 0.05f),
        ("ThighL", 0, new(-0.1f, 0.95f, 0), new(-0.11f, 0.5f, 0), 0.08f),
        ("ShinL", 8, new(-0.11f, 0.5f, 0), new(-0.11f, 0.06f, 0), 0.065f),
        ("ThighR", 0, new(0.1f, 0.95f, 0), new(0.11f, 0.5f, 0), 0.08f),
        ("ShinR", 10, new(0.11f, 0.5f, 0), new(0.11f, 0.06f, 0), 0.065f),
    };

    private readonly Dictionary<string, Node> byName;

    private FigureFixture(SkinnedMeshRenderer renderer, Node[] bones)
    {
        Renderer = renderer;
        Bones = bones;
        byName = bones.ToDictionary(bone => bone.Name);
    }

    public SkinnedMeshRenderer Renderer { get; }

    public Node[] Bones { get; }

    /// <summary>
    /// Throws for a name that is not in the table.
    /// </summary>
    public Node Bone(string name) => byName[name];

    /// <summary>The chest's world centre, where the body is widest on screen.</summary>
    public Vector3 ChestCentre => Bone("Chest").TransformPoint(new Vector3(0, 0.08f, 0));

    public static FigureFixture Build(Node root, Material material)
    {
        var mesh = BuildMesh();
        var bones = new Node[Segments.Length];
        for (var i = 0; i < Segments.Length; i++)
        {
            var (name, parent, joint, _, _) = Segments[i];
            var parentNode = parent < 0 ? root : bones[parent];
            var parentJoint = parent < 0 ? Vector3.Zero : Segments[parent].Joint;
            bones[i] = parentNode.AddChild(name);
            // Joints are stored in figure space but nodes are placed relative to their parent:
            // Head at 1.55 under Chest at 1.3 gives 0.25.
            bones[i].LocalPosition = joint - parentJoint;
        }

        var renderer = root.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = bones, Material = material });
        return new FigureFixture(renderer, bones);
    }

    /// <summary>A dance loop at <paramref name="seconds"/>: sway, arms up and down, knees bending.</summary>
    public void Pose(float seconds)
    {
        // The wave repeats every 1 / 0.8 = 1.25 s. Breathing below runs at half that rate, so the
        // whole pose repeats every 2.5 s.
        var beat = seconds * MathF.Tau * 0.8f;
        var wave = MathF.Sin(beat);
        // The absolute value dips the hips twice per wave, from 0.95 to 0.90 at each extreme.
        Bone("Hips").LocalPosition = new Vector3(0, 0.95f - (0.05f * MathF.Abs(wave)), 0);
        Bone("Spine").LocalEulerAngles = new Vector3(0, 0, 8f * wave);
        Bone("Chest").LocalEulerAngles = new Vector3(-6f, 12f * wave, 4f * wave);
        Bone("Head").LocalEulerAngles = new Vector3(5f, -10f * wave, -6f * wave);
        Bone("ArmL").LocalEulerAngles = new Vector3(-20f, 0, -100f - (40f * wave));
        Bone("ForearmL").LocalEulerAngles = new Vector3(0, 0, -50f);
        Bone("ArmR").LocalEulerAngles = new Vector3(-15f, 0, 40f - (30f * wave));
        Bone("ForearmR").LocalEulerAngles = new Vector3(-70f, 0, 20f);
        // Clamping at zero lets one leg bend in each half of the wave: at wave = 1 the left thigh
        // turns -25 and the shin 45 while the right leg stays straight.
        Bone("ThighL").LocalEulerAngles = new Vector3(-25f * MathF.Max(wave, 0), 0, -4f);
        Bone("ShinL").LocalEulerAngles = new Vector3(45f * MathF.Max(wave, 0), 0, 0);
        Bone("ThighR").LocalEulerAngles = new Vector3(-25f * MathF.Max(-wave, 0), 0, 4f);
        Bone("ShinR").LocalEulerAngles = new Vector3(45f * MathF.Max(-wave, 0), 0, 0);
        // Swings between 0 and 100.
        Renderer.SetBlendShapeWeight("Breathe", 50f + (50f * MathF.Sin(beat * 0.5f)));
    }

    private static Mesh BuildMesh()
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        var boneIndices = new List<Vector4>();
        var boneWeights = new List<Vector4>();
        var breathe = new List<Vector3>();
        for (var s = 0; s < Segments.Length; s++)
        {
            var (name, parent, joint, tip, radius) = Segments[s];
            var axis = tip - joint;
            var length = axis.Length();
            // Adds a radius at each end so the round caps reach past joint and tip and
            // neighbouring segments overlap. Hips, 0.2 long with radius 0.17, gets 0.54.
            var piece = Primitives.Capsule(radius, length + (radius * 2f));
            var turn = Maths.FromToRotation(Vector3.UnitY, axis / length);
            // Taken before this piece's vertices are added, to shift its indices to their place in
            // the merged lists.
            var start = positions.Count;
            for (var v = 0; v < piece.VertexCount; v++)
            {
                // Shifts the upright capsule by half the segment length so that its joint end is
                // at the origin, then turns it and moves it to the joint. Turning first would send
                // the shift the wrong way.
                var p = Vector3.Transform(piece.Positions[v] + new Vector3(0, length * 0.5f, 0), turn) + joint;
                var n = Vector3.Transform(piece.Normals[v], turn);
                positions.Add(p);
                normals.Add(n);
                uvs.Add(piece.Uvs[v]);
                // Position along the segment, 0 at the joint and 1 at the tip; the caps beyond
                // either end are clamped.
                var t = Math.Clamp(Vector3.Dot(p - joint, axis) / (length * length), 0f, 1f);
                // The parent's share falls from 0.5 at the joint to 0 at 0.3 of the length;
                // halfway there, at t = 0.15, it is 0.25. The root has no parent and shares
                // nothing.
                var share = parent >= 0 && t < BlendLength ? 0.5f * (1f - (t / BlendLength)) : 0f;
                // A root's parent of -1 becomes 0 to keep the index valid; its weight is zero.
                boneIndices.Add(new Vector4(s, Math.Max(parent, 0), 0, 0));
                boneWeights.Add(new Vector4(1f - share, share, 0, 0));
                // Only chest vertices move, along their normals and furthest in z. The others
                // still add a zero so that the list stays one entry per vertex.
                breathe.Add(name == "Chest" ? n * new Vector3(0.035f, 0.01f, 0.05f) : Vector3.Zero);
            }

            foreach (var index in piece.SubMeshes[0])
            {
                indices.Add(start + index);
            }
        }

        // Bones have no rotation in the bind pose, so moving by minus the joint is the full
        // inverse of each bone's bind transform.
        var mesh = new Mesh
        {
            Name = "Figure",
            Positions = positions.ToArray(),
            Normals = normals.ToArray(),
            Uvs = uvs.ToArray(),
            SubMeshes = new[] { indices.ToArray() },
            BoneIndices = boneIndices.ToArray(),
            BoneWeights = boneWeights.ToArray(),
            BindPoses = Segments.Select(s => Matrix4x4.CreateTranslation(-s.Joint)).ToArray(),
        };
        mesh.BlendShapes.Add(new BlendShape("Breathe", breathe.ToArray()));
        mesh.MarkChanged();
        return mesh;
    }
}
