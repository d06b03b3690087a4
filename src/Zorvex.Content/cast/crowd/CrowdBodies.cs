namespace Zorvex.Content;

/// <summary>
/// The four builds of the crowd. Every figure of one build shares its skeleton exactly, so a rescued figure can
/// take a reference dancer's bones one for one and still stand on the floor; the figures differ in flesh,
/// clothes, hair and colour.
/// </summary>
public static class CrowdBodies
{
    public static readonly DancingPeople.BodyType[] All =
    {
        DancingPeople.BodyType.Man, DancingPeople.BodyType.Woman, DancingPeople.BodyType.SpaceJapanese,
        DancingPeople.BodyType.Child,
    };

    /// <summary>The proportions that fix the skeleton of a build; girth and waist are the figure's own.</summary>
    public static BodyShape Shape(DancingPeople.BodyType body) => body switch
    {
        DancingPeople.BodyType.Woman => new BodyShape
        {
            Height = 1.66f,
            LegShare = 0.51f,
            ShoulderWidth = 0.35f,
            HipWidth = 0.31f,
            HeadShare = 0.145f,
        },

        // Colonists of the outer belt: long-limbed and narrow, with a tall head.
        DancingPeople.BodyType.SpaceJapanese => new BodyShape
        {
            Height = 1.78f,
            LegShare = 0.53f,
            ShoulderWidth = 0.36f,
            HipWidth = 0.27f,
            HeadShare = 0.16f,
            ArmShare = 0.35f,
        },
        DancingPeople.BodyType.Child => new BodyShape
        {
            Height = 1.2f,
            LegShare = 0.45f,
            ShoulderWidth = 0.3f,
            HipWidth = 0.24f,
            HeadShare = 0.2f,
            HandSize = 0.8f,
            FootSize = 0.8f,
        },
        _ => new BodyShape
        {
            Height = 1.82f,
            LegShare = 0.5f,
            ShoulderWidth = 0.44f,
            HipWidth = 0.3f,
            HeadShare = 0.135f,
        },
    };

    /// <summary>One skeleton per build, shared by every figure and clip of that build.</summary>
    public static SkeletonDefinition Skeleton(DancingPeople.BodyType body) => Skeletons[(int)body].Value;

    private static readonly Lazy<SkeletonDefinition>[] Skeletons = All
        .Select(body => new Lazy<SkeletonDefinition>(() => HumanSkeleton.Create(Shape(body))))
        .ToArray();
}
