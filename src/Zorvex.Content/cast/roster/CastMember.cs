namespace Zorvex.Content;

/// <summary>One entry of the cast list: a name the tools and scenes use, and how to build it.</summary>
public sealed record CastMember(string Name, string Description, Func<FigureBuild> Build)
{
    /// <summary>The look for this figure; crowds are inked more lightly.</summary>
    public CelLook Look { get; init; } = CelLook.Stage;

    /// <summary>The figure's motions by name, baked for its skeleton: the shared library unless it has its
    /// own.</summary>
    public Func<SkeletonDefinition, IReadOnlyDictionary<string, AnimationClip>> Motions { get; init; } =
        MotionLibrary.ClipsFor;
}
