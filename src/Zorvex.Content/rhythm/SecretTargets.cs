namespace Zorvex.Content;

/// <summary>
/// The secret targets of a stage. A stage provides one root (<see cref="AddRoot"/>) among its scene's roots, a
/// target per secret below it (<see cref="AddTarget"/>, placed in the player's space, within an arm's reach of
/// the head), and the sound of a find (<see cref="AddSuccessAudio"/>). The player's avatar carries the hand
/// colliders on the "HandL" and "HandR" layers, which the root names in the world.
/// </summary>
public static class SecretTargets
{
    public const string RootName = "SecretTargets";

    /// <summary>Seconds: the touch effect's closing animation.</summary>
    private const float CloseSeconds = 0.45f;
    private const float PulseSeconds = 0.8f;

    /// <summary>The touch effect is authored at five times its size; the target shows it at 0.2.</summary>
    private const float RingRadius = 0.5f;

    public static Prefab Effect { get; } = new("SecretEffect", BuildEffect);

    public static Prefab Indicator { get; } = new("SecretIndicator", BuildIndicator);

    public static Prefab TouchBurst { get; } = new("SecretTouchBurst", (world, parent) => Burst(world, parent, 40));

    public static Prefab HighFiveBurst { get; } =
        new("SecretHighFiveBurst", (world, parent) => Burst(world, parent, 64));

    public static SecretInstructionRoot AddRoot(Scene scene)
    {
        DeviceLayers.Name(scene.World.Layers);
        return scene.CreateRoot(RootName).Add(new SecretInstructionRoot());
    }

    /// <summary>A touch target shown on an early beat of the music, at a place in the player's space.</summary>
    public static SecretInstructionObject AddTarget(SecretInstructionRoot root, string name, Vector3 localPosition,
        MainMusicSignals.BeatComeArg timing,
        SecretInstructionObject.ObjectType objectType = SecretInstructionObject.ObjectType.Normal)
    {
        var node = root.Node.AddChild(name);
        node.LocalPosition = localPosition;
        return node.Add(new SecretInstructionObject
        {
            objectType = objectType,
            timing = timing,
            effectTemplate = Effect,
            touchIndicatorTemplate = Indicator,
            touchBurstEffectTemplate = TouchBurst,
            highFiveBurstEffectTemplate = HighFiveBurst,
        });
    }

    /// <summary>One sound player per kind of target.</summary>
    public static void AddSuccessAudio(Scene scene)
    {
        foreach (var type in Enum.GetValues<SecretInstructionObject.ObjectType>())
        {
            var node = scene.CreateRoot("SecretSuccessAudio" + type);
            node.Add(new AudioSource { Clip = RhythmAudio.SecretFound, SpatialBlend = 0f });
            node.Add(new SecretSuccessAudio { objectType = type });
        }
    }

    private static Node BuildEffect(World world, Node? parent)
    {
        var root = world.CreateNode("SecretEffect", parent);
        var ring = root.AddChild("Ring");
        ring.Add(new MeshRenderer
        {
            Mesh = RingMesh.Create(RingRadius, RingRadius * 0.22f),
            Material = Glow("secret ring", RhythmLook.SecretTeal.WithAlpha(0.85f)),
        });
        var core = root.AddChild("Core");
        core.Add(new MeshRenderer
        {
            Mesh = Primitives.Sphere(RingRadius * 0.45f),
            Material = RhythmLook.Unlit("secret core", RhythmLook.Flash),
        });
        var controller = new AnimatorController("secret effect");
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState("touch_loop", Pulse());
        layer.AddState("touch_end_app", Close());
        root.Add(new Animator { Controller = controller });
        return root;
    }

    /// <summary>The ring breathes and the core twinkles while the target waits for a hand.</summary>
    private static AnimationClip Pulse() => new AnimationClip("secret pulse") { Loop = true, Length = PulseSeconds }
        .Scale("Ring", Vector3Curve.Eased(Ease.SineInOut, (0f, new Vector3(1f)),
            (PulseSeconds / 2, new Vector3(1.2f, 1f, 1.2f)), (PulseSeconds, new Vector3(1f))))
        .Scale("Core", Vector3Curve.Eased(Ease.SineInOut, (0f, new Vector3(0.8f)),
            (PulseSeconds / 2, new Vector3(1.1f)), (PulseSeconds, new Vector3(0.8f))));

    /// <summary>The ring flies open and fades; the core shrinks away.</summary>
    private static AnimationClip Close() => new AnimationClip("secret close") { Length = CloseSeconds }
        .Scale("Ring", Vector3Curve.Eased(Ease.QuadOut, (0f, new Vector3(1f)), (CloseSeconds, new Vector3(2.2f))))
        .MaterialColor("Ring", "_Color", Vector4Curve.Colors(Ease.QuadOut,
            (0f, RhythmLook.SecretTeal.WithAlpha(0.8f)), (CloseSeconds, RhythmLook.SecretTeal.WithAlpha(0f))))
        .Scale("Core", Vector3Curve.Eased(Ease.BackIn, (0f, new Vector3(1f)), (CloseSeconds, Vector3.Zero)));

    /// <summary>An amber halo round the target that says "touch me".</summary>
    private static Node BuildIndicator(World world, Node? parent)
    {
        var root = world.CreateNode("SecretIndicator", parent);
        var halo = root.AddChild("Halo");
        halo.Add(new MeshRenderer
        {
            Mesh = RingMesh.Create(RingRadius * 1.6f, RingRadius * 0.08f),
            Material = Glow("secret halo", RhythmLook.Amber.WithAlpha(0.9f)),
        });
        var controller = new AnimatorController("secret indicator");
        controller.AddLayer("Base").AddState("beckon", new AnimationClip("beckon") { Loop = true, Length = PulseSeconds }
            .Scale("Halo", Vector3Curve.Eased(Ease.QuadOut, (0f, new Vector3(1.3f)), (PulseSeconds, new Vector3(0.9f))))
            .MaterialColor("Halo", "_Color", Vector4Curve.Colors(Ease.QuadIn,
                (0f, RhythmLook.Amber.WithAlpha(0f)), (PulseSeconds, RhythmLook.Amber.WithAlpha(0.95f)))));
        root.Add(new Animator { Controller = controller });
        return root;
    }

    private static Material Glow(string name, Color color)
    {
        var material = RhythmLook.Unlit(name, color, transparent: true);
        material.DoubleSided = true;
        return material;
    }

    private static Node Burst(World world, Node? parent, int sparks)
    {
        var system = ParticleEffects.SparkleBurst(world, Vector3.Zero, parent);
        system.Bursts = new[] { new ParticleBurst(0f, sparks) };
        system.StartColor = MinMaxColor.Between(RhythmLook.SecretTeal, RhythmLook.Flash);
        system.Node.LocalPosition = Vector3.Zero;
        return system.Node;
    }
}
