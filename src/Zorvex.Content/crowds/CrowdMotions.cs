namespace Zorvex.Content;

/// <summary>
/// The crowd's animators, one per build so each build's clips are solved on its own legs and shared by all its
/// figures: captives sway and wave for help, a freed figure springs up with both fists high ("Rescued"), and the
/// rescued crowd's reference dancers groove on the beat. Clips are timed for 144 beats a minute.
/// </summary>
public static class CrowdMotions
{
    public const string Captive = "captive";
    public const string Plead = "plead";
    public const string Rescued = "Rescued";
    public const string Dance = "dance";
    public const string DanceBounce = "dance_bounce";
    public const string Cheer = "cheer";
    public const string BeginPose = "beginPose";

    /// <summary>The final crowd's seven celebrations, "joy01" to "joy07", each from a move of the library.</summary>
    private static readonly string[] JoyMotions = ["cheer", "star", "clap-high", "point-sky", "wings", "heart", "dab"];

    private static readonly Dictionary<(DancingPeople.BodyType, int), AnimatorController> Controllers = new();

    /// <summary>The captives' animator: a sway, a plea for help, and the rescue clip, which holds its end.</summary>
    public static AnimatorController CaptiveController(DancingPeople.BodyType body) => Get(body, 0, CreateCaptive);

    /// <summary>A reference dancer's animator: a step-touch groove, and a bounce it can switch to.</summary>
    public static AnimatorController DancerController(DancingPeople.BodyType body) => Get(body, 1, CreateDancer);

    /// <summary>A spectator's animator: fists pumping, then a bounce, and back.</summary>
    public static AnimatorController SpectatorController(DancingPeople.BodyType body) =>
        Get(body, 2, CreateSpectator);

    private static AnimatorController Get(DancingPeople.BodyType body, int kind,
        Func<DancingPeople.BodyType, AnimatorController> create)
    {
        lock (Controllers)
        {
            if (!Controllers.TryGetValue((body, kind), out var controller))
            {
                controller = create(body);
                Controllers[(body, kind)] = controller;
            }

            return controller;
        }
    }

    /// <summary>
    /// A figure of the final rescued crowd: it grooves until told to celebrate ("joy01" to "joy07"), or strikes
    /// the closing pose on the trigger "beginPose".
    /// </summary>
    public static AnimatorController FinaleController(DancingPeople.BodyType body) => Get(body, 3, CreateFinale);

    private static AnimatorController CreateFinale(DancingPeople.BodyType body)
    {
        var skeleton = CrowdBodies.Skeleton(body);
        var solver = new PoseSolver(skeleton);
        var controller = new AnimatorController($"crowd_finale_{body}")
            .AddParameter(BeginPose, AnimatorParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        var groove = layer.AddState(Dance, Bake("groove-step", skeleton, solver));
        layer.DefaultState = groove;
        for (var i = 0; i < JoyMotions.Length; i++)
        {
            var motion = MotionLibrary.Find(JoyMotions[i])!;
            var joy = layer.AddState($"joy0{i + 1}", MotionClips.Bake(motion with { Loop = true }, skeleton, solver));
            joy.AddTransition(groove).AfterExitTime(2f).Blend(0.3f, fixedDuration: true);
        }

        var finish = layer.AddState("finish", Bake("finish", skeleton, solver));
        layer.AddAnyStateTransition(finish).When(BeginPose, ConditionMode.If).Blend(0.15f, fixedDuration: true);
        return controller;
    }

    private static AnimatorController CreateSpectator(DancingPeople.BodyType body)
    {
        var skeleton = CrowdBodies.Skeleton(body);
        var solver = new PoseSolver(skeleton);
        var controller = new AnimatorController($"crowd_spectator_{body}");
        var layer = controller.AddLayer("Base");
        var cheer = layer.AddState(Cheer, Bake("cheer", skeleton, solver));
        var bounce = layer.AddState(DanceBounce, Bake("groove-bounce", skeleton, solver));
        layer.DefaultState = cheer;
        cheer.AddTransition(bounce).AfterExitTime(4f).Blend(0.3f, fixedDuration: true);
        bounce.AddTransition(cheer).AfterExitTime(2f).Blend(0.3f, fixedDuration: true);
        return controller;
    }

    private static AnimatorController CreateCaptive(DancingPeople.BodyType body)
    {
        var skeleton = CrowdBodies.Skeleton(body);
        var solver = new PoseSolver(skeleton);
        var controller = new AnimatorController($"crowd_captive_{body}");
        var layer = controller.AddLayer("Base");
        var sway = layer.AddState(Captive, Bake("groove-sway", skeleton, solver));
        var plead = layer.AddState(Plead, MotionClips.Bake(PleadMotion(), skeleton, solver));
        layer.AddState(Rescued, MotionClips.Bake(RescuedMotion(), skeleton, solver));
        layer.DefaultState = sway;
        sway.AddTransition(plead).AfterExitTime(4f).Blend(0.3f, fixedDuration: true);
        plead.AddTransition(sway).AfterExitTime(2f).Blend(0.3f, fixedDuration: true);
        return controller;
    }

    private static AnimatorController CreateDancer(DancingPeople.BodyType body)
    {
        var skeleton = CrowdBodies.Skeleton(body);
        var solver = new PoseSolver(skeleton);
        var controller = new AnimatorController($"crowd_dancer_{body}");
        var layer = controller.AddLayer("Base");
        var routine = layer.AddState(Dance, MotionClips.Bake(RoutineMotion(), skeleton, solver));
        var bounce = layer.AddState(DanceBounce, Bake("groove-bounce", skeleton, solver));
        layer.DefaultState = routine;
        routine.AddTransition(bounce).AfterExitTime(2f).Blend(0.2f, fixedDuration: true);
        bounce.AddTransition(routine).AfterExitTime(2f).Blend(0.2f, fixedDuration: true);
        return controller;
    }

    private static AnimationClip Bake(string motion, SkeletonDefinition skeleton, PoseSolver solver) =>
        MotionClips.Bake(MotionLibrary.Find(motion)
            ?? throw new InvalidOperationException($"no motion {motion} in the library"), skeleton, solver);

    /// <summary>
    /// The rescued crowd's routine, two measures long: arms swung left and right with the hips, a reach to the
    /// sky, a clap down low, the knees dipping between, every pose landing on its beat.
    /// </summary>
    private static MotionDefinition RoutineMotion()
    {
        var dip = Moves.Gather with { Sink = 0.09f };
        return Moves.Loop("routine", 0f, CallMotions.Left, dip, CallMotions.Right, dip, CallMotions.Up,
            BodyPose.Stand with { Sink = 0.12f, Left = ArmPose.Relaxed, Right = ArmPose.Relaxed }, CallMotions.Up,
            dip);
    }

    /// <summary>Both arms waving overhead, the weight rocking: a captive calling to the host.</summary>
    private static MotionDefinition PleadMotion()
    {
        var wave = ArmPose.Straight(0.45f, 0.9f, 0.2f, 0.2f);
        var sweep = ArmPose.Straight(0.8f, 0.6f, 0.1f, 0.2f);
        var left = BodyPose.Stand with
        {
            Sink = 0.05f,
            Shift = new Vector2(-0.04f, 0),
            Left = wave,
            Right = sweep,
            Head = new Vector3(-12f, 0, 4f),
        };
        return Moves.Loop(Plead, 0f, left, left.Mirrored());
    }

    /// <summary>A crouch, then springing up with both fists high, held: the captive is free.</summary>
    private static MotionDefinition RescuedMotion()
    {
        var crouch = BodyPose.Stand with
        {
            Sink = 0.2f,
            Lean = new Vector3(14f, 0, 0),
            Left = ArmPose.Bent(new Vector3(0.4f, -0.7f, 0.4f), new Vector3(-0.2f, 0.5f, 0.8f), 0.9f),
            Right = ArmPose.Bent(new Vector3(0.4f, -0.7f, 0.4f), new Vector3(-0.2f, 0.5f, 0.8f), 0.9f),
        };
        var joy = BodyPose.Stand with
        {
            Sink = -0.01f,
            Lean = new Vector3(-10f, 0, 0),
            Head = new Vector3(-20f, 0, 0),
            Left = ArmPose.Straight(0.35f, 1f, 0.05f, 1f),
            Right = ArmPose.Straight(0.35f, 1f, 0.05f, 1f),
        };
        return new MotionDefinition(Rescued, new MotionKey[]
        {
            new(0f, BodyPose.Stand, Ease.SineInOut),
            new(0.6f, crouch, Ease.BackOut),
            new(1.1f, joy, Ease.SineInOut),
            new(2.5f, joy with { Sink = 0.03f }, Ease.Linear),
        }, PeakBeat: 1.1f);
    }
}
