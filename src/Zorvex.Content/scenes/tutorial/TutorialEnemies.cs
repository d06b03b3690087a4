namespace Zorvex.Content;

/// <summary>
/// The beam lesson's two drones, one each side of the player: a squat hull with a magenta visor and a muzzle,
/// firing pooled beams of glowing light that carry a trigger collider for the player's head to meet.
/// </summary>
public static class TutorialEnemies
{
    /// <summary>Seconds a beam lives: past its 0.6 s flight, so it passes where the head was.</summary>
    private const float BeamLifetime = 1.1f;

    public static TutorialEnemy Add(Node parent, string name, InputTrial.Instruction side, Vector3 position)
    {
        var node = parent.AddChild(name);
        node.LocalPosition = position;
        node.LookAt(new Vector3(0f, position.Y, 0f));
        TutorialLook.Shape(node, "Hull", Primitives.Capsule(0.28f, 0.7f), TutorialLook.Cel("drone_hull", TutorialLook.Steel),
            Vector3.Zero, new Vector3(0f, 0f, 90f));
        TutorialLook.Shape(node, "Visor", Primitives.Box(new Vector3(0.4f, 0.09f, 0.05f)),
            TutorialLook.Glow("drone_visor", TutorialLook.Magenta), new Vector3(0f, 0.06f, 0.26f));
        var muzzle = TutorialLook.Shape(node, "Muzzle", Primitives.Cylinder(0.05f, 0.25f, 16),
            TutorialLook.Cel("drone_muzzle", TutorialLook.Night), new Vector3(0f, -0.1f, 0.32f), new Vector3(90f, 0f, 0f));
        var muzzleNode = node.AddChild("MuzzlePoint");
        muzzleNode.LocalPosition = new Vector3(0f, -0.1f, 0.45f);
        _ = muzzle;
        node.Add(new Animator { Controller = Motions() });
        return node.Add(new TutorialEnemy
        {
            instructionPart = side,
            beamTemplate = Beam(parent.World),
            muzzleEffectTemplate = TutorialLook.Sparks("MuzzleFlash", TutorialLook.Magenta, 0.05f, 40f),
            muzzleNode = muzzleNode,
        });
    }

    /// <summary>The drone tilts its muzzle down at the player when it takes aim, and settles back to wait.</summary>
    private static AnimatorController Motions()
    {
        var controller = new AnimatorController("tutorial_drone")
            .AddParameter(TutorialEnemy.AIM_KEY, AnimatorParameterType.Trigger)
            .AddParameter(TutorialEnemy.WAIT_KEY, AnimatorParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        var hover = layer.AddState("hover", new AnimationClip("hover") { Loop = true }.Position("Hull",
            Vector3Curve.Eased(Ease.SineInOut, (0f, Vector3.Zero), (0.8f, new Vector3(0f, 0.04f, 0f)), (1.6f, Vector3.Zero))));
        var aim = layer.AddState("aim", new AnimationClip("aim").Rotation("Visor", RotationCurve.Euler(Ease.BackOut,
            (0f, Vector3.Zero), (0.25f, new Vector3(8f, 0f, 0f)))));
        layer.DefaultState = hover;
        layer.AddAnyStateTransition(aim).When(TutorialEnemy.AIM_KEY, ConditionMode.If).Blend(0.1f, fixedDuration: true);
        layer.AddAnyStateTransition(hover).When(TutorialEnemy.WAIT_KEY, ConditionMode.If).Blend(0.3f, fixedDuration: true);
        aim.AddTransition(hover).AfterExitTime(3f).Blend(0.3f, fixedDuration: true);
        return controller;
    }

    private static Prefab Beam(World world) => new("TutorialBeam", (w, parent) =>
    {
        var node = w.CreateNode("TutorialBeam", parent);
        node.Layer = BattleLayers.EnemyAttackCollision;
        TutorialLook.Shape(node, "Bolt", Primitives.Capsule(0.06f, 0.6f), TutorialLook.Glow("beam_bolt", TutorialLook.Magenta),
            Vector3.Zero, new Vector3(90f, 0f, 0f));
        node.Add(new SphereCollider { Radius = 0.08f, IsTrigger = true, Enabled = false });
        node.Add(new AudioSource
        {
            Clip = TutorialAudio.Sfx("beam_shot"),
            PlayOnAwake = false,
            OutputGroup = w.Container.TryResolve<AudioMixer>()?.FindGroup(AudioMixer.SoundGroup),
        });
        node.Add(new TutorialBeam
        {
            lifetime = BeamLifetime,
            effectTemplate = TutorialLook.Sparks("BeamTrail", TutorialLook.Magenta, 0.04f, 80f),
        });
        return node;
    });
}
