namespace Zorvex.Content;

/// <summary>
/// Builds a human figure of the cast from a body shape and a costume: smooth lofted body and limbs on the shared
/// skeleton, hands with curling fingers, a face with blinking lids and a speaking mouth, hair and clothes.
/// </summary>
public static class FigureBuilder
{
    private const int BraidSegments = 6;
    private const int TailSegments = 3;

    /// <summary>Where the top meets the bottom, as a share of the way from hips to neck.</summary>
    private const float BeltShare = 0.25f;

    public static FigureBuild Build(string name, BodyShape shape, Costume costume) =>
        Build(name, shape, costume, FigureDetail.Full);

    public static FigureBuild Build(string name, BodyShape shape, Costume costume, FigureDetail detail)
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
                chains.Add(AddChain(skeleton, side + "CoatTail", "Hips",
                    new Vector3(sign * 0.085f, shape.Height * 0.035f, -0.115f * shape.Girth),
                    new Vector3(sign * 0.01f, -costume.CoatTails / TailSegments, -0.02f), TailSegments));
            }
        }

        var mesh = new MeshBuilder();
        var parts = new FigureParts(mesh, skeleton, shape, detail);
        parts.Torso(FigureSlot.Bottom, FigureSlot.Top, BeltShare);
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
        var coat = new FigureCoat(mesh, parts, shape);
        coat.Belt(BeltShare);
        if (detail.Features)
        {
            coat.Collar();
        }

        foreach (var chain in chains.Where(c => c[0].Contains("CoatTail", StringComparison.Ordinal)))
        {
            coat.Tail(chain, chain[0].StartsWith("Left", StringComparison.Ordinal) ? -1f : 1f);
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
        FigureSlot.Glow => costume.Glow,
        FigureSlot.Mouth => costume.Mouth,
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
}
