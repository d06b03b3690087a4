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
        var step = layer.AddState(Dance, Bake("groove-step", skeleton, solver));
        var bounce = layer.AddState(DanceBounce, Bake("groove-bounce", skeleton, solver));
        layer.DefaultState = step;
        step.AddTransition(bounce).AfterExitTime(4f).Blend(0.2f, fixedDuration: true);
        bounce.AddTransition(step).AfterExitTime(4f).Blend(0.2f, fixedDuration: true);
        return controller;
    }

    private static AnimationClip Bake(string motion, SkeletonDefinition skeleton, PoseSolver solver) =>
        MotionClips.Bake(MotionLibrary.Find(motion)
            ?? throw new InvalidOperationException($"no motion {motion} in the library"), skeleton, solver);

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
