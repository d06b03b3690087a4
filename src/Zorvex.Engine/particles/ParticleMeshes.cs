namespace Zorvex.Engine;

/// <summary>The shared geometry particles are drawn with.</summary>
public static class ParticleMeshes
{
    private static readonly Lazy<Mesh> QuadMesh = new(BuildQuad);

    /// <summary>A unit square in the xy plane, centred, facing -z, with uvs 0..1 from the bottom left.</summary>
    public static Mesh Quad => QuadMesh.Value;

    private static Mesh BuildQuad()
    {
        var mesh = new Mesh
        {
            Name = "Particle Quad",
            Positions = new[]
            {
                new Vector3(-0.5f, -0.5f, 0f), new Vector3(-0.5f, 0.5f, 0f),
                new Vector3(0.5f, 0.5f, 0f), new Vector3(0.5f, -0.5f, 0f),
            },
            Normals = new[] { -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ },
            Uvs = new[] { new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(1f, 0f) },
            SubMeshes = new[] { new[] { 0, 1, 2, 0, 2, 3 } },
        };
        mesh.MarkChanged();
        return mesh;
    }
}
