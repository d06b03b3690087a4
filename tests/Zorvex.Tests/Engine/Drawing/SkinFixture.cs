/*
 * Builds the skinned bar that several tests bend, with its mesh, bones, weights and one blend
 * shape made in code so expected positions can be worked out by hand.
 */
namespace Zorvex.Tests.Engine.Drawing;

/// <summary>A two-bone bar one metre tall: the lower half follows bone 0, the upper half bone 1.</summary>
internal static class SkinFixture
{
    public static SkinnedMeshRenderer Build(Node root)
    {
        var mesh = Primitives.Box(new Vector3(0.2f, 1f, 0.2f));
        mesh.Positions = mesh.Positions.Select(p => p + new Vector3(0, 0.5f, 0)).ToArray();
        // The box has corners only at heights 0 and 1, so each follows one bone entirely.
        mesh.BoneIndices = mesh.Positions.Select(p => new Vector4(p.Y > 0.5f ? 1 : 0, 0, 0, 0)).ToArray();
        mesh.BoneWeights = mesh.Positions.Select(_ => new Vector4(1, 0, 0, 0)).ToArray();
        // Each bind pose undoes its bone's rest position; the upper bone rests at 0.5 m.
        mesh.BindPoses = new[] { Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -0.5f, 0) };
        var smile = mesh.Positions.Select(p => p.Y > 0.5f ? new Vector3(0.1f, 0, 0) : Vector3.Zero).ToArray();
        mesh.BlendShapes.Add(new BlendShape("Lean", smile));
        mesh.MarkChanged();

        var lower = root.AddChild("Lower");
        var upper = lower.AddChild("Upper");
        upper.LocalPosition = new Vector3(0, 0.5f, 0);
        return root.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = new[] { lower, upper }, Material = new("Cel") });
    }
}
