using Zorvex.Engine;

namespace Zorvex;

/// <summary>Binds tracks of the timeline on this object to objects of other scenes, by scene name and path.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage timelines: report 1 authors no timeline yet")]
public sealed class SceneBindingResolver : Component
{
    public BindInfo[] bindings = Array.Empty<BindInfo>();

    public struct BindInfo
    {
        public string trackName;
        public string sceneName;
        public string objectPath;
    }

    protected override void Start()
    {
        if (GetComponent<TimelineDirector>() is not { } director)
        {
            return;
        }

        foreach (var binding in bindings)
        {
            var found = SceneObjectUtil.FindSceneObject(World, binding.sceneName, binding.objectPath);
            TimelineOutputs.BindFirst(director, binding.trackName, found);
        }
    }
}
