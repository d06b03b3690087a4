namespace Zorvex.Content;

/// <summary>
/// A character of the cast as drawn: one body shape on the shared skeleton, a wardrobe whose first costume is
/// the everyday one, and how finely the figure is built. A new character is one of these in the roster.
/// </summary>
public sealed class CharacterDesign
{
    /// <summary>The name of the built figure's rig and mesh.</summary>
    public required string RigName { get; init; }

    public required BodyShape Shape { get; init; }

    public required IReadOnlyList<Costume> Costumes { get; init; }

    public FigureDetail Detail { get; init; } = FigureDetail.Full;

    /// <summary>The everyday costume.</summary>
    public Costume Costume => Costumes[0];

    public FigureBuild Build() => Build(Costume);

    public FigureBuild Build(Costume costume) => FigureBuilder.Build(RigName, Shape, costume, Detail);
}
