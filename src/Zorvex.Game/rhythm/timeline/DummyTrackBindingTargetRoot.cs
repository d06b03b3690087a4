using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Holds the stand-ins of a timeline scene. Played on its own the scene keeps them; loaded into a stage, once the
/// target scene has loaded, each stand-in hands its tracks to the real object at its path there.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "serves timelines edited on their own, outside the game")]
public sealed class DummyTrackBindingTargetRoot : Component
{
    private const int Capacity = 32;

    /// <summary>The object whose children carry the timeline directors.</summary>
    public Node? timelineRoot;

    public string targetSceneName = "";

    private readonly List<TimelineDirector> directors = new(Capacity);
    private readonly List<DummyTrackBindingTarget> dummyTargets = new(Capacity);
    private bool listenSceneLoad;

    protected override void Awake()
    {
        if (World.Scenes.LoadedCount <= 1)
        {
            World.Destroy(this);
            return;
        }

        SceneLoader.AddLoadCompleteListener(OnSceneLoaded);
        listenSceneLoad = true;
    }

    /// <summary>The directors and stand-ins, once the scene's objects all exist.</summary>
    protected override void Start()
    {
        if (timelineRoot is not null)
        {
            foreach (var child in timelineRoot.Children)
            {
                if (child.GetComponent<TimelineDirector>() is { } director)
                {
                    directors.Add(director);
                }
            }
        }

        foreach (var child in Node.Children)
        {
            if (child.GetComponentInChildren<DummyTrackBindingTarget>(includeInactive: true) is { } dummy)
            {
                dummyTargets.Add(dummy);
            }
        }
    }

    protected override void OnDestroy()
    {
        if (listenSceneLoad)
        {
            SceneLoader.RemoveLoadCompleteListener(OnSceneLoaded);
        }
    }

    private void OnSceneLoaded(string sceneName)
    {
        if (sceneName != targetSceneName)
        {
            return;
        }

        foreach (var dummy in dummyTargets)
        {
            if (SceneObjectUtil.FindSceneObject(World, targetSceneName, dummy.TargetPath) is { } found)
            {
                dummy.SwitchTarget(directors, found);
            }
        }
    }
}
