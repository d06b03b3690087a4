/*
 * Builds the animator controllers and timelines that move and recolour the tutorial studio. Each
 * call makes fresh assets and keeps no state; the caller puts a controller on a node or plays a
 * timeline. Clips find their targets by node path, so the names used here have to match the ones
 * StudioSet gives its shapes, and the animated node has to be the one those paths start from.
 */
namespace Zorvex.Content;

/// <summary>The studio's motions: idle, the lights coming up, the spinning rings, the emergency flashing and the host's ride.</summary>
public static class StudioLooks
{
    public const string LampMaterial = "studio_lamp";

    /// <summary>
    /// Relative to the node given to StudioSet.AddLamps, which names its two rings and six spots
    /// this way; a lamp added or renamed there drops out of the flashing until this list follows.
    /// </summary>
    private static readonly string[] LampPaths =
    {
        "LampHigh", "LampLow", "Spot0", "Spot1", "Spot2", "Spot3", "Spot4", "Spot5",
    };

    /// <summary>Seconds of one flash of the emergency lamps.</summary>
    private const float AlertPeriod = 0.8f;

    public static AnimatorController Idle()
    {
        var controller = new AnimatorController("studio_idle");
        var layer = controller.AddLayer("Base");
        // The fixed key repeats the place StudioSet.Add gives the deck, so change both together or
        // the animator moves the deck back here.
        layer.DefaultState = layer.AddState("idle", new AnimationClip("idle") { Loop = true }
            .Position("Deck", Vector3Curve.Constant(new Vector3(0f, -0.05f, 2f))));
        return controller;
    }

    public static AnimatorController Emergency()
    {
        var clip = new AnimationClip("emergency") { Loop = true };
        foreach (var path in LampPaths)
        {
            // Magenta at 0 s, dark at 0.4 s, magenta again at 0.8 s: equal ends let the loop
            // repeat without a jump.
            clip.MaterialColor(path, CameraFader.ColorProperty, Vector4Curve.Colors(Ease.Linear,
                (0f, TutorialLook.Magenta), (AlertPeriod * 0.5f, Color.FromHex(0x400818)), (AlertPeriod, TutorialLook.Magenta)));
        }

        var controller = new AnimatorController("studio_emergency");
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState("alert", clip);
        return controller;
    }

    public static AnimatorController Spin()
    {
        var controller = new AnimatorController("studio_spin");
        var layer = controller.AddLayer("Base");
        // RingA makes a full turn in 8 s, RingB the opposite way in 6 s. A full turn ends in the
        // starting pose, so a restart shows no jump; the constant 90 keeps the tilt the rings are
        // built with.
        layer.DefaultState = layer.AddState("spin", new AnimationClip("spin") { Loop = true }
            .Rotation("RingA", RotationCurve.Euler(Ease.Linear, (0f, new Vector3(90f, 0f, 0f)),
                (4f, new Vector3(90f, 180f, 0f)), (8f, new Vector3(90f, 360f, 0f))))
            .Rotation("RingB", RotationCurve.Euler(Ease.Linear, (0f, new Vector3(90f, 0f, 0f)),
                (3f, new Vector3(90f, -180f, 0f)), (6f, new Vector3(90f, -360f, 0f)))));
        return controller;
    }

    public static AnimatorController WallMonitorAlert()
    {
        var controller = new AnimatorController("wall_monitor");
        controller.AddParameter(TutorialBackgroundSceneController.alertTriggerName, AnimatorParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        var calm = layer.AddState("calm", new AnimationClip("calm").MaterialColor("", CameraFader.ColorProperty,
            Vector4Curve.Colors(Ease.Linear, (0f, TutorialLook.Teal))));
        var alert = layer.AddState("alert", new AnimationClip("alert") { Loop = true }.MaterialColor("",
            CameraFader.ColorProperty, Vector4Curve.Colors(Ease.Linear, (0f, TutorialLook.Magenta),
                (AlertPeriod * 0.5f, TutorialLook.Night), (AlertPeriod, TutorialLook.Magenta))));
        layer.DefaultState = calm;
        // No transition leads back to calm, so the wall keeps flashing once triggered; the zero
        // blend cuts straight to magenta.
        calm.AddTransition(alert).When(TutorialBackgroundSceneController.alertTriggerName, ConditionMode.If).Blend(0f);
        return controller;
    }

    /// <summary>The studio's lamps come up from dark as the fitting room gives way to it.</summary>
    public static TimelineAsset Transition(float seconds)
    {
        var clip = new AnimationClip("lights_up");
        // These paths start one level above those in LampPaths, at the parent of "model". The
        // rings end on teal, the colour they are built with.
        foreach (var path in new[] { "model/LampHigh", "model/LampLow" })
        {
            clip.MaterialColor(path, CameraFader.ColorProperty, Vector4Curve.Colors(Ease.QuadOut,
                (0f, TutorialLook.Night), (seconds, TutorialLook.Teal)));
        }

        var timeline = new TimelineAsset("studio_transition");
        timeline.Add(new AnimationTrack(TutorialStudioScene.LampStream).Clip(0, seconds, clip));
        return timeline;
    }

    /// <summary>The host's pad rises from below the deck to the deck.</summary>
    public static TimelineAsset GuideRide(Vector3 top, float depth, float seconds)
    {
        // With top at height 0 and a depth of 2.4, the pad starts at -2.4 and ends exactly on top
        // as the clip runs out.
        var clip = new AnimationClip("guide_ride").Position("", Vector3Curve.Eased(Ease.CubicInOut,
            (0f, top - new Vector3(0f, depth, 0f)), (seconds, top)));
        var timeline = new TimelineAsset("studio_guide_ride");
        timeline.Add(new AnimationTrack(TutorialStudioScene.GuideStageStream).Clip(0, seconds, clip));
        return timeline;
    }
}
