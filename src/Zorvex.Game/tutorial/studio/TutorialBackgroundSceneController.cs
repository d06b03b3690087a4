/*
 * Start asks for the studio scene, and OnLoadComplete passes its roots through Collect, which
 * fills the fields the public methods read. Until then those fields are null, so the calls do
 * nothing or return a default, and callers can poll IsLoadCompleted. The studio ends up loaded but
 * with its collected renderers off until SetActiveRenderers turns them on. OnDestroy stops
 * listening and, after a completed load, destroys the roots.
 */
namespace Zorvex;

/// <summary>
/// Owns the studio shared by calibration and tutorial: loads it, collects its animator, timelines, renderers and
/// wall-monitor picture, keeps it hidden until calibration shows it, and offers its transition, the host's
/// elevator ride and the emergency look. It lives on the calibration driver and takes the studio with it.
/// </summary>
public sealed class TutorialBackgroundSceneController : Component
{
    public const float baseElevatorArrivalTime = 6.3f;
    public const string studioModelName = "Qox_studio";
    public const string alertTriggerName = "alert";
    public const string EmergencyModelName = "model";
    public const string GuideStageName = "lirae_stage";

    private readonly List<Renderer> renderers = new();
    private IReadOnlyList<Node> rootObjects = Array.Empty<Node>();
    private Animator? animator;
    private StudioBackgroundTimelines? timelines;
    private AnimatonResetController? animationResetController;
    private Node? wallMonitorSrc;
    private int alertTriggerKey;
    private bool isLoadComplete;

    public Animator? ElevatorAnimator => animator;

    /// <summary>
    /// A faster animator arrives sooner: at speed 2 the 6.3 becomes 3.15. With no animator the
    /// speed counts as 1.
    /// </summary>
    public float ElevatorArrivalTime => baseElevatorArrivalTime / (animator?.Speed ?? 1f);

    public IReadOnlyList<Renderer> Renderers => renderers;

    public bool IsLoadCompleted() => isLoadComplete;

    public void SetActiveRenderers(bool active)
    {
        foreach (var renderer in renderers)
        {
            // The list is filled once, at load, so a renderer may have been destroyed since.
            if (renderer.IsAlive())
            {
                renderer.Enabled = active;
            }
        }

        if (active)
        {
            animationResetController?.Restart();
        }
    }

    public void StartTransitionAnimation() => timelines?.PlayTransition();

    public bool IsPlayingTransitionAnimation() => timelines?.IsPlayingTransition() ?? false;

    public void StartElevateGuideAnimation() => timelines?.PlayElevateGuide();

    public void SetEmergency()
    {
        if (animator?.Node.FindNode(EmergencyModelName)?.GetComponent<Animator>() is { } look)
        {
            look.Enabled = true;
        }

        wallMonitorSrc?.GetComponentInChildren<Animator>(includeInactive: true)?.SetTrigger(alertTriggerKey);
    }

    public Node? GetGuideStageTransform() => animator?.Node.FindNode(GuideStageName);

    public BeamObjectLight? GetBeamObjectLight() => animator?.Node.GetComponentInChildren<BeamObjectLight>(true);

    /// <summary>
    /// Length times normalized time gives the time spent in layer 0's state: a length of 4 at 0.5
    /// gives 2.
    /// </summary>
    public float GetAnimationTime() =>
        animator?.GetCurrentStateInfo(0) is { } info ? info.Length * info.NormalizedTime : 0f;

    public void SetAnimationSpeed(float speed)
    {
    }

    protected override void Start()
    {
        // Listening begins before the load is requested, so its completion cannot be missed.
        SceneLoader.AddLoadCompleteListener(OnLoadComplete);
        SceneLoader.LoadSceneAsync(SceneAlias.BG_TUTORIAL);
        alertTriggerKey = AnimatorHash.Of(alertTriggerName);
    }

    protected override void OnDestroy()
    {
        SceneLoader.RemoveLoadCompleteListener(OnLoadComplete);
        if (!isLoadComplete)
        {
            return;
        }

        foreach (var root in rootObjects)
        {
            // Collect may already have destroyed a root that is still in this array.
            if (root.IsAlive())
            {
                World.Destroy(root);
            }
        }
    }

    private void OnLoadComplete(string sceneName)
    {
        // The listener is told of other scenes' loads too, so the name is checked first.
        if (sceneName != SceneAlias.BG_TUTORIAL || World.Scenes.Get(sceneName) is not { } studio)
        {
            return;
        }

        World.Scenes.SetActive(studio);
        // A copy is walked because Collect can destroy roots during the loop.
        rootObjects = studio.Roots.ToArray();
        foreach (var root in rootObjects)
        {
            Collect(root);
        }

        // The screens are wired only after the loop, since the picture and the studio model can
        // sit in different roots, in either order.
        var picture = wallMonitorSrc?.GetComponentInChildren<Renderer>(includeInactive: true);
        foreach (var screen in animator?.Node.GetComponentsInChildren<SharedMaterialAssigner>(true) ?? new())
        {
            screen.SetSourceRenderer(picture);
        }

        // Hiding comes before the flag, so whoever waits for completion finds the studio already
        // hidden.
        SetActiveRenderers(false);
        isLoadComplete = true;
    }

    private void Collect(Node root)
    {
        if (root.GetComponent<Camera>() is not null)
        {
            World.Destroy(root);
            return;
        }

        // Returning here keeps the picture's renderers out of the list, so SetActiveRenderers
        // leaves them alone.
        if (root.GetComponent<SpriteSheetAnim>() is not null)
        {
            wallMonitorSrc = root;
            return;
        }

        // The first match is kept; later roots cannot replace it.
        if (animator is null && root.Find(studioModelName) is { } model)
        {
            animator = model.GetComponentInChildren<Animator>(includeInactive: true);
        }

        timelines ??= root.GetComponentInChildren<StudioBackgroundTimelines>(includeInactive: true);
        renderers.AddRange(root.GetComponentsInChildren<Renderer>());
        animationResetController ??= root.GetComponentInChildren<AnimatonResetController>();
    }
}
