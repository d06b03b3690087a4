namespace Zorvex.Content;

/// <summary>
/// Builds a human figure of the cast from a body shape and a costume: smooth lofted body and limbs on the shared
/// skeleton, hands with curling fingers, a face with blinking lids and a speaking mouth, hair and clothes.
/// </summary>
public static class FigureBuilder
{
    private const int BraidSegments = 6;
    private const int TailSegments = 3;

    public static FigureBuild Build(string name, BodyShape shape, Costume costume)
    {
        var skeleton = HumanSkeleton.Create(shape);
        var chains = new List<string[]>();
        if (costume.HairStyle == HairStyle.Braid)
        {
            chains.Add(AddChain(skeleton, "Braid", "Head", new Vector3(0, shape.Height * shape.HeadShare * 0.3f, -0.1f),
                new Vector3(0, -costume.BraidLength / BraidSegments, -0.01f), BraidSegments));
        }

        if (costume.CoatTails > 0)
        {
            foreach (var (side, sign) in new[] { ("Left", -1f), ("Right", 1f) })
            {
                chains.Add(AddChain(skeleton, side + "CoatTail", "Hips", new Vector3(sign * 0.08f, 0.02f, -0.1f),
                    new Vector3(sign * 0.01f, -costume.CoatTails / TailSegments, -0.02f), TailSegments));
            }
        }

        var mesh = new MeshBuilder();
        var parts = new FigureParts(mesh, skeleton, shape);
        parts.Torso(FigureSlot.Bottom, FigureSlot.Top);
        parts.Neck(FigureSlot.Skin);
        foreach (var side in new[] { "Left", "Right" })
        {
            parts.Arm(side, FigureSlot.Top, costume.SleeveShare);
            parts.Hand(side);
            parts.Leg(side, FigureSlot.Bottom, costume.Flare);
            parts.Shoe(side, FigureSlot.Shoes);
        }

        var face = new FigureFace(mesh, parts, shape);
        face.Build();
        new FigureHair(mesh, parts, face, costume).Build(chains);
        if (costume.CoatTails > 0)
        {
            AddCoatTails(mesh, parts, chains);
        }

        var built = mesh.Build(name, skeleton.BindPoses());
        return new FigureBuild(skeleton, built, costume, shape) { SpringChains = chains };
    }

    /// <summary>The material colours of a figure, slot by slot, as the cel material wants them.</summary>
    public static Color SlotColor(Costume costume, FigureSlot slot) => slot switch
    {
        FigureSlot.Skin => costume.Skin,
        FigureSlot.Top => costume.Top,
        FigureSlot.Bottom => costume.Bottom,
        FigureSlot.Shoes => costume.Shoes,
        FigureSlot.Hair => costume.Hair,
        FigureSlot.EyeWhite => Color.FromHex(0xF7F5F0),
        FigureSlot.Iris => costume.Iris,
        _ => costume.Trim,
    };

    private static string[] AddChain(SkeletonDefinition skeleton, string name, string parent, Vector3 root,
        Vector3 step, int count)
    {
        var names = new string[count];
        for (var i = 0; i < count; i++)
        {
            names[i] = name + (i + 1);
            skeleton.Add(names[i], i == 0 ? parent : names[i - 1], i == 0 ? root : step);
        }

        return names;
    }

    private static void AddCoatTails(MeshBuilder mesh, FigureParts parts, List<string[]> chains)
    {
        foreach (var chain in chains.Where(c => c[0].Contains("CoatTail", StringComparison.Ordinal)))
        {
            var rings = new List<LoftRing>();
            for (var i = 0; i < chain.Length; i++)
            {
                var at = parts.At(chain[i]);
                var width = 0.075f - (i * 0.012f);
                rings.Add(new LoftRing(at, Vector3.UnitX, Vector3.UnitZ, width, 0.012f, SkinWeights.Single(parts.Bone(chain[i])), 0.6f));
            }

            var end = parts.At(chain[^1]) + (parts.At(chain[^1]) - parts.At(chain[^2]));
            rings.Add(new LoftRing(end, Vector3.UnitX, Vector3.UnitZ, 0.04f, 0.01f, SkinWeights.Single(parts.Bone(chain[^1])), 0.6f));
            mesh.Slot = (int)FigureSlot.Top;
            Loft.Add(mesh, rings, 12, capStart: true, capEnd: true, capDepth: 0.3f);
            mesh.Slot = (int)FigureSlot.Trim;
            var hem = rings[^1];
            Loft.Add(mesh, new[] { hem with { HalfWidth = hem.HalfWidth * 1.05f, HalfDepth = 0.014f },
                hem with { Center = hem.Center + new Vector3(0, -0.015f, 0), HalfWidth = hem.HalfWidth * 1.05f, HalfDepth = 0.014f } },
                12, capStart: true, capEnd: true, capDepth: 0.2f);
        }
    }
}
