namespace Zorvex.Content;

/// <summary>
/// The Gruum for the dance-offs, built as lightly as the crowd: the caller's squat build, long arms and wide grin,
/// with the crest of crystals in its own glow slot so it can pulse on the beat.
/// </summary>
public static class GruumLight
{
    private static readonly Lazy<FigureBuild> Built = new(() => CrowdFigureBuilder.Build("GruumLight", Roster.Gruum.Shape,
        Roster.Gruum.Costume));

    private static readonly Lazy<Mesh> Merged = new(() => CrowdMesh.Merge(Built.Value));

    public static FigureBuild Build => Built.Value;

    /// <summary>One mesh for all of them: the body in vertex colours, the crest in a second sub-mesh.</summary>
    public static Mesh Mesh => Merged.Value;
}
