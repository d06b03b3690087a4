namespace Zorvex.Content;

/// <summary>
/// The host's animator in the tutorial: she rises in ("appear") to her groove ("loop"), talks ("talk_in", then
/// "talk_loop"), strikes the six calls and the beam dodges (mirrored, so her arms go the way the player's must),
/// waits ("wait"), reacts to the alarm ("start_greeting_2") and beams away ("start_teleport"). Every pose ends in
/// the groove, and a talk starts from anywhere.
/// </summary>
public static class TutorialGuideMotions
{
    /// <summary>Animator states for each call and dodge, and the library motion each plays.</summary>
    private static readonly (string State, string Motion)[] Poses =
    {
        ("up", "up"), ("down", "down"), ("right", "right"), ("left", "left"), ("choo", "choo"),
        ("pose_up", "clap-high"), ("step_L", "lean-left"), ("step_R", "lean-right"), ("beam_down", "duck"),
    };

    private static AnimatorController? cached;

    public static AnimatorController Create() => cached ??= Build();

    private static AnimatorController Build()
    {
        var clips = MotionLibrary.ClipsFor(HumanSkeleton.Create(Roster.Lirae.Shape));
        var host = HostMotions.Create();
        var controller = new AnimatorController("tutorial_guide")
            .AddParameter(IntroductionGuide.animatorMirrorKeyword, AnimatorParameterType.Bool)
            .AddParameter(TutorialSceneController.startTalkTrigger, AnimatorParameterType.Trigger)
            .AddParameter(TutorialSceneController.startAlermTrigger, AnimatorParameterType.Trigger)
            .AddParameter(TutorialSceneController.startCallTrigger, AnimatorParameterType.Trigger)
            .AddParameter(TutorialSceneController.startTeleportTrigger, AnimatorParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        var groove = layer.AddState(TutorialSceneController.guideWaitAnim, Loop(clips["groove-bounce"]));
        var wait = layer.AddState(IntroductionGuide.WaitState, Loop(clips["groove-sway"]));
        var appear = layer.AddState("appear", clips["appear"]);
        var talkIn = layer.AddState(TutorialSceneController.guideTarkInAnim, StateClip(host, HostMotions.TalkIn));
        var talkLoop = layer.AddState(TutorialSceneController.guideTarkLoopAnim, Loop(clips["talk"]));
        layer.DefaultState = groove;
        appear.AddTransition(groove).AfterExitTime(1f).Blend(0.3f, fixedDuration: true);
        talkIn.AddTransition(talkLoop).AfterExitTime(1f).Blend(0.3f, fixedDuration: true);
        talkLoop.AddTransition(groove).AfterExitTime(3f).Blend(0.4f, fixedDuration: true);
        foreach (var (state, motion) in Poses)
        {
            var pose = layer.AddState(state, clips[motion]);
            pose.MirrorParameter = IntroductionGuide.animatorMirrorKeyword;
            pose.AddTransition(groove).AfterExitTime(1f).Blend(0.25f, fixedDuration: true);
        }

        Trigger(layer, TutorialSceneController.startTalkTrigger, talkIn);
        var alarm = layer.AddState("greeting_2", clips["hit"]);
        alarm.AddTransition(talkLoop).AfterExitTime(1f).Blend(0.3f, fixedDuration: true);
        Trigger(layer, TutorialSceneController.startAlermTrigger, alarm);
        var call = layer.AddState("greeting_1", clips["cheer"]);
        call.AddTransition(groove).AfterExitTime(1f).Blend(0.3f, fixedDuration: true);
        Trigger(layer, TutorialSceneController.startCallTrigger, call);
        Trigger(layer, TutorialSceneController.startTeleportTrigger, layer.AddState("teleport", clips["cheer"]));
        _ = wait;
        return controller;
    }

    private static void Trigger(AnimatorLayer layer, string trigger, AnimatorState destination) =>
        layer.AddAnyStateTransition(destination).When(trigger, ConditionMode.If).Blend(0.25f, fixedDuration: true);

    private static AnimationClip Loop(AnimationClip clip)
    {
        clip.Loop = true;
        return clip;
    }

    private static AnimationClip? StateClip(AnimatorController controller, string state) =>
        controller.Layers[0].States.FirstOrDefault(s => s.Name == state)?.Clip;
}
