namespace Zorvex.Content;

/// <summary>
/// The costume's tailoring over the body: a standing collar and a belt in the trim colour, and coat-tails that
/// hang from the back of the waist on their own bones, wide at the hem, so the springs give them swing.
/// </summary>
internal sealed class FigureCoat
{
    private readonly MeshBuilder mesh;
    private readonly FigureParts parts;
    private readonly BodyShape shape;

    public FigureCoat(MeshBuilder mesh, FigureParts parts, BodyShape shape)
    {
        this.mesh = mesh;
        this.parts = parts;
        this.shape = shape;
    }

    public void Collar()
    {
        var neck = parts.At("Neck");
        var skin = SkinWeights.Blend(parts.Bone("Spine2"), parts.Bone("Neck"), 0.5f);
        var radius = 0.062f * MathF.Sqrt(shape.Girth);
        mesh.Slot = (int)FigureSlot.Trim;
        Loft.Add(mesh, new[]
        {
            LoftRing.Horizontal(neck + new Vector3(0, -0.02f, -0.01f), radius * 1.25f, radius * 1.1f, skin),
            LoftRing.Horizontal(neck + new Vector3(0, 0.035f, -0.015f), radius * 1.12f, radius, skin),
        }, parts.Detail.Around, capStart: false, capEnd: false);
    }

    /// <summary>A band round the waist where top meets bottom, at a share of the way from hips to neck.</summary>
    public void Belt(float share)
    {
        var at = Vector3.Lerp(parts.At("Hips"), parts.At("Neck"), share) + new Vector3(0, 0, -0.01f);
        var skin = SkinWeights.Blend(parts.Bone("Hips"), parts.Bone("Spine"), 0.5f);
        var width = shape.HipWidth * 0.5f * shape.Girth * 0.98f;
        var depth = 0.11f * shape.Girth * shape.ChestDepth * 0.98f;
        mesh.Slot = (int)FigureSlot.Trim;
        Loft.Add(mesh, new[]
        {
            LoftRing.Horizontal(at + new Vector3(0, -0.018f, 0), width * 1.04f, depth * 1.04f, skin, 0.15f),
            LoftRing.Horizontal(at + new Vector3(0, 0.018f, 0), width * 1.02f, depth * 1.03f, skin, 0.15f),
        }, parts.Detail.Around, capStart: false, capEnd: false);
    }

    /// <summary>One coat-tail down its chain: a curved panel widening to the hem, trimmed along the bottom.</summary>
    public void Tail(string[] chain, float sign)
    {
        var rings = new List<LoftRing>();
        var count = chain.Length + 1;
        for (var i = 0; i < count; i++)
        {
            var bone = chain[Math.Min(i, chain.Length - 1)];
            var at = i < chain.Length
                ? parts.At(bone)
                : parts.At(chain[^1]) + (parts.At(chain[^1]) - parts.At(chain[^2]));
            var t = i / (float)(count - 1);
            var width = (0.07f + (0.05f * t)) * shape.Girth;
            var skin = i == 0 ? SkinWeights.Blend(parts.Bone("Hips"), parts.Bone(bone), 0.6f)
                : SkinWeights.Single(parts.Bone(bone));
            var side = Vector3.Normalize(new Vector3(1f, 0, sign * 0.35f));
            rings.Add(new LoftRing(at, side, Vector3.UnitZ, width, 0.014f, skin, 0.6f, FrontOffset: 0.012f));
        }

        mesh.Slot = (int)FigureSlot.Top;
        Loft.Add(mesh, rings, 12, capStart: true, capEnd: true, capDepth: 0.3f);
        var hem = rings[^1];
        mesh.Slot = (int)FigureSlot.Trim;
        Loft.Add(mesh, new[]
        {
            hem with { HalfWidth = hem.HalfWidth * 1.03f, HalfDepth = 0.018f },
            hem with { Center = hem.Center + new Vector3(0, -0.022f, 0), HalfWidth = hem.HalfWidth * 1.03f,
                HalfDepth = 0.018f },
        }, 12, capStart: true, capEnd: true, capDepth: 0.2f);
    }
}
