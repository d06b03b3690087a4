/*
 * Builds the controller in one pass: the triggers are declared first, then a single layer is
 * filled with states around a shared waiting state. Strikes, beam, rage, flinch, fall and exit are
 * entered from any state by a trigger, through Triggered. Returning adds to that a way back to
 * waiting once the clip ends. The dances are the exception: no transition made here leads into
 * them, so they must be entered by state name.
 */
namespace Zorvex.Content;

/// <summary>
/// The cargo loader's animator graph, as the boss fight drives it: a waiting groove that turns to a rage groove
/// with "Blend", the five dances of the calls, the punches and the hammer on the player's answers (with the hook
/// that reports them), the guarded recoil, the twin beam's charge and shot, rage, flinch, fall and exit.
/// </summary>
public static class BossAnimator
{
    /// <summary>
    /// Names the waiting state only; the trigger of the same spelling is written out separately.
    /// </summary>
    public const string Wait = "wait";

    /// <summary>
    /// Seconds, not a share of the clip, since each use passes fixedDuration: true.
    /// </summary>
    private const float Settle = 0.25f;

    /// <summary>
    /// Each name tested by a When call below must appear here with the same case.
    /// </summary>
    private static readonly string[] Triggers =
    [
        "wait", "L", "R", "UP", "DOWN", "HAMMER_FAILED", "BEAM_READY", "BEAM_GO", "RAGE", "disappear", "hit",
        "bigDamage", "Dead",
    ];

    public static AnimatorController Create(SkeletonDefinition skeleton)
    {
        var controller = new AnimatorController("cargo_loader_boss");
        foreach (var trigger in Triggers)
        {
            controller.AddParameter(trigger, AnimatorParameterType.Trigger);
        }

        controller.AddParameter("Blend", AnimatorParameterType.Float);
        controller.AddHook<Boss001_AnimStateHook>();
        var layer = controller.AddLayer("Base");
        // Blend 0 plays the calm idle and 1 the rage idle; both clips last four beats, so they
        // stay in step while mixed.
        var wait = layer.AddBlendState(Wait, new BlendTree1D("Blend")
            .Add(0f, BossMotions.Idle(skeleton, rage: false))
            .Add(1f, BossMotions.Idle(skeleton, rage: true)));
        layer.DefaultState = wait;
        AddDances(layer, skeleton, wait);
        AddStrikes(layer, skeleton, wait);
        Returning(layer, "BeamFire", BossMotions.BeamFire(skeleton), wait, "BEAM_GO");
        // The charge clip loops and has no exit of its own, so it holds until another trigger such
        // as BEAM_GO takes over.
        Triggered(layer, "BeamCharge", BossMotions.BeamCharge(skeleton), "BEAM_READY");
        Returning(layer, "Rage", BossMotions.Rage(skeleton), wait, "RAGE");
        var hit = Returning(layer, "Hit", BossMotions.Hit(skeleton), wait, "hit");
        // A second way into the same flinch, blending in 0.05 s instead of 0.1 s.
        layer.AddAnyStateTransition(hit).When("bigDamage", ConditionMode.If).Blend(0.05f, fixedDuration: true);
        Triggered(layer, "Dead", BossMotions.Dead(skeleton), "Dead");
        Triggered(layer, "Disappear", BossMotions.Disappear(skeleton), "disappear");
        return controller;
    }

    private static void AddDances(AnimatorLayer layer, SkeletonDefinition skeleton, AnimatorState wait)
    {
        // Left and right calls mirror each other by swapping arms and negating y and z: act_R's
        // left arm (-30, 0, 70) is act_L's right arm (-30, 0, -70).
        var dances = new (string Name, Vector3 Left, Vector3 Right, Vector3 Spine, float Drop)[]
        {
            ("act_Choo", new Vector3(-90f, 0, 10f), new Vector3(-90f, 0, -10f), new Vector3(18f, 0, 0), 0.08f),
            ("act_U", new Vector3(-170f, 0, -10f), new Vector3(-170f, 0, 10f), new Vector3(-10f, 0, 0), 0f),
            ("act_D", new Vector3(20f, 0, 30f), new Vector3(20f, 0, -30f), new Vector3(28f, 0, 0), 0.18f),
            ("act_R", new Vector3(-30f, 0, 70f), new Vector3(-80f, -40f, 0), new Vector3(0, -22f, 0), 0.05f),
            ("act_L", new Vector3(-80f, 40f, 0), new Vector3(-30f, 0, -70f), new Vector3(0, 22f, 0), 0.05f),
            ("action", new Vector3(-130f, 0, 40f), new Vector3(-130f, 0, -40f), new Vector3(-14f, 0, 0), 0.1f),
        };
        foreach (var (name, left, right, spine, drop) in dances)
        {
            var state = layer.AddState(name, BossMotions.Dance(skeleton, "boss-" + name, left, right, spine, drop));
            state.AddTransition(wait).AfterExitTime(1f).Blend(Settle, fixedDuration: true);
            // Lets the trigger cut a dance short, before its two beats are up.
            state.AddTransition(wait).When("wait", ConditionMode.If).Blend(Settle, fixedDuration: true);
        }
    }

    /// <summary>
    /// The answers to the player. A punch runs to its end even when "wait" comes meanwhile: only the dances heed it.
    /// </summary>
    private static void AddStrikes(AnimatorLayer layer, SkeletonDefinition skeleton, AnimatorState wait)
    {
        Returning(layer, "PunchL", BossMotions.Punch(skeleton, "Left", 1f), wait, "L");
        Returning(layer, "PunchR", BossMotions.Punch(skeleton, "Right", -1f), wait, "R");
        // The trigger names the player's answer, not the fists' path: DOWN ducks under the cross,
        // UP guards against the hammer.
        Returning(layer, "PunchCross", BossMotions.Cross(skeleton), wait, "DOWN");
        Returning(layer, "DoubleHammer", BossMotions.Hammer(skeleton), wait, "UP");
        Returning(layer, "HammerFailed", BossMotions.HammerFailed(skeleton), wait, "HAMMER_FAILED");
    }

    private static AnimatorState Returning(AnimatorLayer layer, string name, AnimationClip clip, AnimatorState wait,
        string trigger)
    {
        var state = Triggered(layer, name, clip, trigger);
        // Exit time 1 is the clip's end: a 2.5-beat punch leaves after 1.25 s at normal speed.
        state.AddTransition(wait).AfterExitTime(1f).Blend(Settle, fixedDuration: true);
        return state;
    }

    private static AnimatorState Triggered(AnimatorLayer layer, string name, AnimationClip clip, string trigger)
    {
        var state = layer.AddState(name, clip);
        // Allowing a transition to self restarts the clip when its trigger comes again mid-play.
        layer.AddAnyStateTransition(state).When(trigger, ConditionMode.If).Blend(0.1f, fixedDuration: true)
            .CanTransitionToSelf = true;
        return state;
    }
}
