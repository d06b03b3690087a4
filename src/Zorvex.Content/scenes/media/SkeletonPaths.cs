namespace Zorvex.Content;

/// <summary>Each bone's path below the skeleton's root node ("Hips/Spine/Spine1"), as clips address it.</summary>
public sealed class SkeletonPaths
{
    private readonly SkeletonDefinition skeleton;

    public SkeletonPaths(SkeletonDefinition skeleton)
    {
        this.skeleton = skeleton;
    }

    public string this[string bone]
    {
        get
        {
            var index = skeleton[bone];
            var path = skeleton.NameOf(index);
            for (var parent = skeleton.ParentOf(index); parent >= 0; parent = skeleton.ParentOf(parent))
            {
                path = skeleton.NameOf(parent) + "/" + path;
            }

            return path;
        }
    }
}
