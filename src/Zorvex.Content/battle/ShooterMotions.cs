namespace Zorvex.Content;

/// <summary>
/// A Gruum shooter's animator: a bouncing groove to wait in, an aim that swings the right arm out at the player
/// and holds it there, a flinch for every hit, and an exit. Clips are baked once per skeleton, at 144 beats a
/// minute; the shooter sets the speed for other tempos.
/// </summary>
public static class ShooterMotions
{
    public const string Wait = "wait";
    public const string Aim = "aim";
    public const string Hit = "hit";
    public const string Disappear = "disappear";

    /// <summary>Seconds of the exit at which the shooter, spun round by then, shrinks away.</summary>
    private const float ShrinkStart = 3.6f;
    private const float ShrinkSeconds = 0.4f;

    private static readonly string[] Triggers =
    [
        "wait", "aim", "hit", "bigDamage", "Dead", "disappear", "disappear_production", "explosion_on",
        "explosion_off", "BeamReady", "BeamFire",
    ];

    /// <summary>The right arm thrust straight at the player, the left pulled in, the body braced behind it.</summary>
    private static readonly BodyPose Aiming = BodyPose.Stand with
    {
        Sink = 0.1f,
        HipTurn = -10f,
        Lean = new Vector3(6f, -14f, 0f),
        Head = new Vector3(4f, 10f, 0f),
        Right = ArmPose.Straight(0.05f, 0.08f, 1f, 0.9f),
        Left = ArmPose.Bent(new Vector3(0.4f, -0.6f, 0.4f), new Vector3(-0.3f, 0.2f, 0.9f), 0.8f),
        LeftFoot = new Vector3(0f, 0f, -0.1f),
        RightFoot = new Vector3(0f, 0f, 0.12f),
    };

    public static AnimatorController Create(FigureBuild build)
    {
        var clips = MotionLibrary.ClipsFor(build.Skeleton);
        var controller = new AnimatorController("gruum_shooter");
        foreach (var trigger in Triggers)
        {
            controller.AddParameter(trigger, AnimatorParameterType.Trigger);
        }

        var layer = controller.AddLayer("Base");
        var wait = layer.AddState(Wait, clips["groove-bounce"]);
        var aim = layer.AddState(Aim, MotionClips.Bake(AimMotion(), build.Skeleton, new PoseSolver(build.Skeleton)));
        var hit = layer.AddState(Hit, clips["hit"]);
        var gone = layer.AddState(Disappear, Exit(build, clips["cheer"]));
        layer.DefaultState = wait;
        Any(layer, aim, "aim", 0.08f);
        Any(layer, aim, "BeamReady", 0.08f);
        Any(layer, wait, "wait", 0.25f);
        Any(layer, wait, "BeamFire", 0.25f);
        foreach (var trigger in new[] { "hit", "bigDamage", "Dead", "explosion_on" })
        {
            Any(layer, hit, trigger, 0.05f).CanTransitionToSelf = true;
        }

        Any(layer, gone, "disappear", 0.2f);
        Any(layer, gone, "disappear_production", 0.2f);
        hit.AddTransition(wait).AfterExitTime(1f).Blend(0.3f, fixedDuration: true);
        return controller;
    }

    /// <summary>The stroke onto the aim lands within a beat and is held: it must end before the answer.</summary>
    private static MotionDefinition AimMotion() => new("aim", new MotionKey[]
    {
        new(0f, BodyPose.Stand, Ease.SineInOut),
        new(0.5f, Moves.Gather, Ease.BackOut),
        new(1f, Aiming, Ease.SineInOut),
        new(1.5f, Aiming with { Sink = 0.12f }, Ease.Linear),
    }, PeakBeat: 1f);

    /// <summary>A cheer while the exit spins it round, then the whole figure shrinks to nothing.</summary>
    private static AnimationClip Exit(FigureBuild build, AnimationClip cheer)
    {
        var clip = new AnimationClip("gruum_exit") { Length = ShrinkStart + ShrinkSeconds };
        foreach (var curve in cheer.TransformCurves)
        {
            if (curve.Rotation is { } rotation)
            {
                clip.Rotation(curve.Path, rotation);
            }
            else if (curve.Channel == TransformChannel.Position && curve.Vector is { } position)
            {
                clip.Position(curve.Path, position);
            }
        }

        var hips = build.Skeleton.PathOf(build.Skeleton["Hips"]);
        clip.Scale(hips, Vector3Curve.Eased(Ease.CubicIn,
            (0f, Vector3.One), (ShrinkStart, Vector3.One), (ShrinkStart + ShrinkSeconds, Vector3.Zero)));
        return clip;
    }

    private static StateTransition Any(AnimatorLayer layer, AnimatorState to, string trigger, float blend) =>
        layer.AddAnyStateTransition(to).When(trigger, ConditionMode.If).Blend(blend, fixedDuration: true);
}
