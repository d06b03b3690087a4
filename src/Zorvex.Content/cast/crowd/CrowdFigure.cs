namespace Zorvex.Content;

/// <summary>
/// A light figure for crowds: one of the four builds with its own flesh, clothes, hair and colours from a seed,
/// modelled coarsely and folded into one vertex-coloured mesh, so dozens draw for little.
/// </summary>
public static class CrowdFigure
{
    /// <summary>The skeleton hangs below this node, which the rescue's pose copy pairs with a reference's.</summary>
    public const string PeopleNodeName = "People";

    private static readonly uint[] Skins = { 0xF1C7A5, 0xD9A07A, 0xB07650, 0x8A5638, 0x5E3A26, 0x9DB0D8, 0xC4A0D6 };

    private static readonly uint[] Cloth =
    {
        0x2B6F8C, 0x8C3B5E, 0x5E7F3A, 0xC2702E, 0x3E3A7A, 0x1F8A8C, 0xB8455A, 0x6A4A8C, 0xD8B04A, 0x44506A,
    };

    private static readonly uint[] Hair = { 0x2A1E18, 0x5A3420, 0xC89B4A, 0xE8E2D8, 0x1FA39A, 0xB8306A, 0x3A2A6A };

    private static readonly HairStyle[] Styles = { HairStyle.Short, HairStyle.Short, HairStyle.Crest, HairStyle.Bald };

    public static FigureBuild Build(DancingPeople.BodyType body, int seed)
    {
        var random = new Random(seed * 7919 + (int)body);
        float Range(float low, float high) => low + ((float)random.NextDouble() * (high - low));
        Color Pick(uint[] palette) => Color.FromHex(palette[random.Next(palette.Length)]);
        var shape = CrowdBodies.Shape(body) with
        {
            Girth = Range(0.85f, 1.3f),
            WaistPinch = Range(0.75f, 1.05f),
            ChestDepth = Range(0.9f, 1.15f),
        };
        var skins = body == DancingPeople.BodyType.SpaceJapanese ? new uint[] { 0x9DB0D8, 0xC4A0D6, 0x8FD0C0 } : Skins;
        var costume = new Costume
        {
            Name = $"crowd-{body}-{seed}",
            Skin = Pick(skins),
            Top = Pick(Cloth),
            Bottom = Pick(Cloth) * 0.6f,
            Shoes = Pick(Cloth) * 0.5f,
            Hair = Pick(Hair),
            Trim = Pick(Cloth) * 1.4f,
            HairStyle = Styles[random.Next(Styles.Length)],
            SleeveShare = Range(0f, 1f),
            Flare = Range(0.9f, 1.3f),
        };
        return CrowdFigureBuilder.Build($"Crowd{body}{seed}", shape, costume);
    }

    /// <summary>
    /// Places a figure below <paramref name="root"/>: its skeleton under a "People" node that also carries the
    /// renderer and, when given, an animator playing <paramref name="controller"/>.
    /// </summary>
    public static Node Spawn(Node root, FigureBuild build, Mesh mesh, Material material,
        AnimatorController? controller)
    {
        var people = root.AddChild(PeopleNodeName);
        var bones = build.Skeleton.Build(people);
        var materials = new Material[mesh.SubMeshes.Length];
        Array.Fill(materials, material);
        if (materials.Length > (int)FigureSlot.Glow)
        {
            materials[(int)FigureSlot.Glow] = CrowdMaterials.Glow(build.Costume);
        }

        people.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = bones, Materials = materials });
        if (controller is not null)
        {
            people.Add(new Animator { Controller = controller });
        }

        return people;
    }
}
