namespace Zorvex.Content;

/// <summary>
/// The broadcast studio above the fitting room: a round stage deck, a curved backdrop with two big screens and a
/// window on the colony skyline, ring lamps that pulse, the host's elevator pad and the beam light. Under
/// "Qox_studio", "model" holds the lamps with a switched-off animator that gives the emergency look, and
/// "lirae_stage" is the pad the elevate timeline raises. The wall monitor's picture source stands apart,
/// below the floor and out of sight.
/// </summary>
public static class TutorialStudioScene
{
    /// <summary>Where the host's pad stands, and how far below the deck it waits, metres.</summary>
    public static readonly Vector3 GuideStagePosition = new(0.2f, 0f, 2.8f);
    public const float GuideStageDepth = 2.6f;

    /// <summary>Seconds of the host's ride up, and of the studio's lights coming up after the fitting room.</summary>
    public const float GuideRideSeconds = 6f;
    private const float TransitionSeconds = 1.5f;

    public const string GuideStageStream = "GuideStage";
    public const string LampStream = "Lamps";

    public static void Register(SceneManager scenes) => scenes.Register(SceneAlias.BG_TUTORIAL, Build);

    public static void Build(Scene scene)
    {
        var root = scene.CreateRoot("Studio");
        var model = root.AddChild(TutorialBackgroundSceneController.studioModelName);
        var studioAnimator = model.Add(new Animator { Controller = StudioLooks.Idle() });
        StudioSet.Add(model);
        var lamps = model.AddChild(TutorialBackgroundSceneController.EmergencyModelName);
        StudioSet.AddLamps(lamps);
        lamps.Add(new Animator { Controller = StudioLooks.Emergency(), Enabled = false });
        var pad = model.AddChild(TutorialBackgroundSceneController.GuideStageName);
        pad.LocalPosition = GuideStagePosition - new Vector3(0f, GuideStageDepth, 0f);
        StudioSet.AddGuidePad(pad);
        var padAnimator = pad.Add(new Animator());
        StudioSet.AddBeamLight(model);
        var spin = model.AddChild("SpinningRings");
        StudioSet.AddSpinningRings(spin);
        spin.Add(new Animator { Controller = StudioLooks.Spin() });
        root.Add(new AnimatonResetController { target = spin });

        var transition = root.AddChild("TransitionTimeline").Add(new TimelineDirector
        {
            Asset = StudioLooks.Transition(TransitionSeconds),
        });
        transition.SetBinding(LampStream, studioAnimator);
        var ride = root.AddChild("ElevateGuideTimeline").Add(new TimelineDirector
        {
            Asset = StudioLooks.GuideRide(GuideStagePosition, GuideStageDepth, GuideRideSeconds),
        });
        ride.SetBinding(GuideStageStream, padAnimator);
        root.Add(new StudioBackgroundTimelines { transitionDirector = transition, elevateGuideDirector = ride });

        var wallMonitor = scene.CreateRoot("WallMonitorSource");
        wallMonitor.LocalPosition = new Vector3(0f, -60f, 0f);
        wallMonitor.Add(new SpriteSheetAnim());
        wallMonitor.Add(new MeshRenderer
        {
            Mesh = Primitives.Quad(),
            Material = TutorialLook.Glow("wall_monitor_src",
            TutorialLook.Teal)
        });
        wallMonitor.Add(new Animator { Controller = StudioLooks.WallMonitorAlert() });
    }
}
