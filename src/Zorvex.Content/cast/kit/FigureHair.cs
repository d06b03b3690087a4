namespace Zorvex.Content;

/// <summary>Hair in the costume's style, and the ear-piece: a cap over the crown, a braid on its chain, or a crest.</summary>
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
        if (costume.HairStyle != HairStyle.Bald)
        {
            var cap = Loft.AddEllipsoid(mesh, center + new Vector3(0, radii.Y * 0.08f, -radii.Z * 0.06f),
                radii * new Vector3(1.08f, 1.02f, 1.06f), Quaternion.Identity, SkinWeights.Single(head), 24, 14);
            // Pull the cap's lower front up into a fringe line so the face shows.
            mesh.Reshape(cap, mesh.VertexCount, p =>
            {
                var local = (p - center) / radii;
                var fringe = local.Z > 0.1f ? 0.15f + (0.25f * local.Z) : -0.55f;
                return local.Y < fringe ? p with { Y = center.Y + (fringe * radii.Y) } : p;
            });
        }

        if (costume.HairStyle == HairStyle.Crest)
        {
            var rings = new List<LoftRing>();
            for (var i = 0; i <= 4; i++)
            {
                var t = i / 4f;
                var at = center + new Vector3(0, radii.Y * (0.9f + (0.5f * MathF.Sin(t * MathF.PI))), radii.Z * (0.8f - (1.6f * t)));
                rings.Add(new LoftRing(at, Vector3.UnitX, Vector3.UnitY, radii.X * 0.25f * (1.2f - t), radii.Y * 0.2f,
                    SkinWeights.Single(head)));
            }

            Loft.Add(mesh, rings, 12);
        }

        foreach (var chain in chains.Where(c => c[0].StartsWith("Braid", StringComparison.Ordinal)))
        {
            Braid(chain);
        }

        if (costume.EarPiece)
        {
            mesh.Slot = (int)FigureSlot.Trim;
            var ear = center + new Vector3(radii.X * 1.02f, -radii.Y * 0.05f, 0);
            Loft.AddEllipsoid(mesh, ear, new Vector3(0.014f, 0.02f, 0.02f), Quaternion.Identity, SkinWeights.Single(head), 10, 6);
            Loft.Add(mesh, new[]
            {
                new LoftRing(ear + new Vector3(0.005f, -0.005f, 0.01f), Vector3.UnitX, Vector3.UnitY, 0.004f, 0.004f, SkinWeights.Single(head)),
                new LoftRing(ear + new Vector3(-0.01f, -0.05f, 0.08f), Vector3.UnitX, Vector3.UnitY, 0.004f, 0.004f, SkinWeights.Single(head)),
            }, 6);
        }
    }

    /// <summary>A braid: bulging segments along its chain, thinning to a tuft in the trim colour.</summary>
    private void Braid(string[] chain)
    {
        mesh.Slot = (int)FigureSlot.Hair;
        var rings = new List<LoftRing>();
        for (var i = 0; i < chain.Length; i++)
        {
            var from = parts.At(chain[i]);
            var to = i + 1 < chain.Length ? parts.At(chain[i + 1]) : from + (from - parts.At(chain[i - 1]));
            var bone = parts.Bone(chain[i]);
            var next = i + 1 < chain.Length ? parts.Bone(chain[i + 1]) : bone;
            var radius = 0.045f * (1f - (i * 0.09f));
            rings.Add(new LoftRing(from, Vector3.UnitX, Vector3.UnitZ, radius * 0.85f, radius * 0.7f, SkinWeights.Single(bone)));
            rings.Add(new LoftRing(Vector3.Lerp(from, to, 0.5f), Vector3.UnitX, Vector3.UnitZ, radius, radius * 0.85f,
                SkinWeights.Blend(bone, next, 0.3f)));
        }

        Loft.Add(mesh, rings, 12, capStart: true, capEnd: true, capDepth: 0.5f);
        mesh.Slot = (int)FigureSlot.Trim;
        var tip = rings[^1].Center + new Vector3(0, -0.04f, 0);
        Loft.AddEllipsoid(mesh, tip, new Vector3(0.028f, 0.05f, 0.028f), Quaternion.Identity,
            SkinWeights.Single(parts.Bone(chain[^1])), 10, 6);
    }
}
