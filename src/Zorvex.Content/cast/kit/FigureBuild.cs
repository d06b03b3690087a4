namespace Zorvex.Content;

/// <summary>A built figure: its skeleton (with any extra chains for hair and cloth) and its skinned mesh.</summary>
public sealed record FigureBuild(SkeletonDefinition Skeleton, Mesh Mesh, Costume Costume, BodyShape Shape)
{
    /// <summary>Names of spring chains (braids, coat-tails), each listed root first.</summary>
    public IReadOnlyList<string[]> SpringChains { get; init; } = Array.Empty<string[]>();
}
