/*
 * Start asks for the start-up scene, and the launch scene then stays until something calls the
 * static Unload, which forwards to the registered instance. The unload routine lets the
 * indicator's animation reach its end state, destroys the indicator and the camera rig, and then
 * unloads the scene. Callers can poll IsUnloaded, which is true whenever no living instance is
 * registered.
 */
namespace Zorvex;

/// <summary>The first scene's controller: it brings up the start-up scene and, when told, plays itself out.</summary>
public sealed class LaunchLoadingSceneContorller : Component
{
    public const string LoopEndTrigger = "LoopEnd";
    public const string EndState = "End";

    private static LaunchLoadingSceneContorller? instance;

    public Node? indicator;
    public Node? cameraRig;

    static LaunchLoadingSceneContorller()
    {
        StaticServices.Register(static () => instance = null);
    }

    public static void Unload() => instance?.StartUnload();

    public static bool IsUnloaded() => !instance.IsAlive();

    public void StartUnload() => StartRoutine(UnloadRoutine());

    protected override void Awake() => instance = this;

    protected override void Start() => World.Scenes.LoadAsync(SceneAlias.STARTUP);

    protected override void OnDestroy()
    {
        // Only the registered instance clears the field, so an older one destroyed late leaves its
        // successor in place.
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    private IEnumerator<Wait> UnloadRoutine()
    {
        if (indicator.IsAlive())
        {
            if (indicator.GetComponent<Animator>() is { } animator)
            {
                animator.SetTrigger(LoopEndTrigger);
                yield return Wait.Until(() => animator.GetCurrentStateInfo(0).IsName(EndState));
            }

            Destroy(indicator);
        }

        yield return Wait.Frame;
        Destroy(cameraRig);
        yield return Wait.Frame;
        World.Scenes.UnloadAsync(SceneAlias.LAUNCH_LOADING);
    }
}
