using System.Runtime.CompilerServices;

namespace Zorvex.Content;

/// <summary>
/// The animator graph every dancer of a stage shares: the groove "rhythm_lp" between poses, a state "pose" + id
/// for each dancer motion of the pose table, "damageFly" for a knock-back, the show's special moves by name,
/// the parameters "Mirror", "InvMirror", "idle_speed" and "bpm", and the <see cref="PoseAnimStateHook"/> that tells
/// the dancer's <see cref="PosingAnimation"/> it is back in its groove. Clips are authored at 144 BPM.
/// </summary>
public static class DancerGraph
{
    public const string BaseState = "rhythm_lp";
    public const string DamageState = "damageFly";
    public const string GrooveClip = "groove-bounce";
    public const string DamageClip = "hit";

    /// <summary>The show's moves that a choreography may name as a special motion.</summary>
    public static readonly string[] SpecialStates = ["cheer", "finish", "appear", "high-five"];

    /// <summary>Beats from the call to the pose: the call comes on the early clock, 0.2 s before the heard beat.</summary>
    private const float LeadBeats = 0.2f / MotionClips.SecondsPerBeat;

    private const float HoldBeats = 1.5f;
    private const float HomeBeats = 2.1f;
    private const float BackToGrooveSeconds = 0.25f;

    private static readonly ConditionalWeakTable<SkeletonDefinition, Dictionary<string, AnimationClip>> Strikes =
        new();

    /// <summary>A graph for one figure's skeleton; each figure has its own, clips are baked once per skeleton.</summary>
    public static AnimatorController Create(SkeletonDefinition skeleton, PoseSettings poses)
    {
        var library = MotionLibrary.ClipsFor(skeleton);
        var controller = new AnimatorController("dancer")
            .AddParameter("Mirror", AnimatorParameterType.Bool)
            .AddParameter("InvMirror", AnimatorParameterType.Bool, 1f)
            .AddParameter("idle_speed", AnimatorParameterType.Float, 1f)
            .AddParameter("bpm", AnimatorParameterType.Float, MainMusicInfo.baseBpm)
            .AddHook<PoseAnimStateHook>();
        var layer = controller.AddLayer("Base");
        var groove = layer.AddState(BaseState, library[GrooveClip]);
        groove.SpeedParameter = "idle_speed";
        groove.MirrorParameter = "Mirror";
        layer.DefaultState = groove;
        Returning(layer.AddState(DamageState, library[DamageClip]), groove);
        foreach (var name in SpecialStates)
        {
            Returning(layer.AddState(name, library[name]), groove).MirrorParameter = "Mirror";
        }

        var strikes = Strikes.GetValue(skeleton, _ => new Dictionary<string, AnimationClip>());
        var solver = new PoseSolver(skeleton);
        foreach (var motion in poses.motions)
        {
            var name = PoseMotionInstaller.StateName(motion.motion);
            if (!strikes.TryGetValue(name, out var clip))
            {
                clip = MotionClips.Bake(Strike(name, DancerPoses.For(motion)), skeleton, solver);
                strikes[name] = clip;
            }

            Returning(layer.AddState(name, clip), groove).MirrorParameter = "Mirror";
        }

        return controller;
    }

    /// <summary>The motion-to-state table that matches <see cref="Create"/>.</summary>
    public static PoseMotionInstaller.AnimatorStateIDTable StateTable(PoseSettings poses) =>
        PoseMotionInstaller.AnimatorStateIDTable.For(poses.motions.Select(motion => motion.motion));

    /// <summary>
    /// A stroke that lands on the heard beat: gathered as the call comes, snapped onto the pose with an overshoot,
    /// held, and eased home.
    /// </summary>
    private static MotionDefinition Strike(string name, BodyPose pose) => new(name, new MotionKey[]
    {
        new(0f, Moves.Gather, Ease.BackOut),
        new(LeadBeats, pose, Ease.SineInOut),
        new(HoldBeats, pose with { Sink = pose.Sink + 0.02f }, Ease.CubicInOut),
        new(HomeBeats, BodyPose.Stand, Ease.Linear),
    }, PeakBeat: LeadBeats);

    private static AnimatorState Returning(AnimatorState state, AnimatorState groove)
    {
        state.AddTransition(groove).AfterExitTime(0.95f).Blend(BackToGrooveSeconds, fixedDuration: true);
        return state;
    }
}
