using System.Runtime.CompilerServices;

namespace Zorvex.Content;

/// <summary>
/// Every motion of the cast by name, and their clips baked for a skeleton. Clips are made once per skeleton, since
/// legs are solved on each figure's own proportions. Sides are the dancer's own: in "left" the arms point to the
/// figure's left. A caller facing the player plays the mirrored clip, so that its arms go the way the player's must.
/// </summary>
public static class MotionLibrary
{
    private static readonly ConditionalWeakTable<SkeletonDefinition, IReadOnlyDictionary<string, AnimationClip>> Baked
        = new();

    public static readonly IReadOnlyList<MotionDefinition> Definitions = IdleMotions.All()
        .Concat(CallMotions.All())
        .Concat(TwoHandPoses.All())
        .Concat(ShowMotions.All())
        .ToArray();

    public static MotionDefinition? Find(string name) =>
        Definitions.FirstOrDefault(motion => string.Equals(motion.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>All clips for a skeleton of the shared kind, by motion name.</summary>
    public static IReadOnlyDictionary<string, AnimationClip> ClipsFor(SkeletonDefinition skeleton) =>
        Baked.GetValue(skeleton, Bake);

    private static IReadOnlyDictionary<string, AnimationClip> Bake(SkeletonDefinition skeleton)
    {
        var solver = new PoseSolver(skeleton);
        return Definitions.ToDictionary(motion => motion.Name, motion => MotionClips.Bake(motion, skeleton, solver),
            StringComparer.Ordinal);
    }
}
