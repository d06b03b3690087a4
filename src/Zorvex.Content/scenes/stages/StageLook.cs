namespace Zorvex.Content;

/// <summary>The stage's interface colours and type: amber for the show and the player, acid green for the Gruum.</summary>
public static class StageLook
{
    public static readonly Color Amber = Color.FromHex(0xFFB23F);
    public static readonly Color Teal = Color.FromHex(0x2EC4B6);
    public static readonly Color Acid = Color.FromHex(0x9BE34A);
    public static readonly Color Magenta = Color.FromHex(0xE0457B);
    public static readonly Color Indigo = Color.FromHex(0x161040);
    public static readonly Color Screen = Color.FromHex(0x1B1747);
    public static readonly Color Paper = Color.FromHex(0xF4F1EA);
    public static readonly Color Ink = Color.FromHex(0x120E28);
    public static readonly Color Dim = Color.FromHex(0x3A3566);

    /// <summary>Outlined text that reads on any ground.</summary>
    public static readonly TextStyle Outlined = TextStyle.Outlined(Ink, 0.08f);

    /// <summary>World text, centred in its box; sizes in metres.</summary>
    public static WorldText Text(Node parent, string name, Vector2 box, float size, Color color, bool bold = true)
    {
        var text = parent.AddChild(name).Add(new WorldText
        {
            BoxSize = box,
            Style = Outlined,
            Settings = new TextSettings
            {
                Size = size,
                MinSize = size * 0.4f,
                AutoSize = true,
                Align = TextAlign.Center,
                VerticalAlign = TextVerticalAlign.Middle,
                Color = color,
                Bold = bold,
            },
        });
        text.Node.LocalPosition = new Vector3(0f, 0f, -0.02f);
        return text;
    }

    /// <summary>A flat panel of the given size, its face towards -z, metres.</summary>
    public static MeshRenderer Panel(Node parent, string name, Vector2 size, Color color, float depth = 0.02f)
    {
        var node = parent.AddChild(name);
        return node.Add(new MeshRenderer
        {
            Mesh = Primitives.Box(new Vector3(size.X, size.Y, depth)),
            Material = CoreMaterials.Unlit(name, color),
            CastShadows = false,
        });
    }
}
