namespace Zorvex.Content;

/// <summary>
/// Blockable beams and what stops them, as a stage places them: the shooter's muzzle beams, the player's barrier,
/// the microphone beam with its charge glow, and the guard beam. They need the battle's signals, the music clock
/// and the pose check controller bound in the scene's container.
/// </summary>
public static class BlockTemplates
{
    /// <summary>
    /// A blockable beam that crosses the stage in one measure from <paramref name="muzzle"/> to a point just in
    /// front of the player's head (<paramref name="head"/>); unblocked, it flies on through the head and hits.
    /// It answers obstacle cues whose parameter is <paramref name="beamId"/>.
    /// </summary>
    public static FinalEnemyBeam AddMeasureBeam(Node parent, Vector3 muzzle, Vector3 head, int beamId)
    {
        var node = parent.AddChild("MeasureBeam" + beamId);
        node.Position = muzzle;
        var target = parent.AddChild("MeasureBeamTarget" + beamId);
        target.Position = head + new Vector3(0f, 0f, 0.6f);
        return node.Add(new FinalEnemyBeam { effectTemplate = HittingLook(), target = target, beamID = beamId });
    }

    /// <summary>
    /// A blockable beam launched a whole pose set and a beat after its cue, from <paramref name="muzzle"/> through
    /// the player's head; blocked, it vanishes in a burst 0.35 s into its flight, short of the head. Its look flies
    /// at 8 m/s, so the muzzle must stand more than 3 m from the head.
    /// </summary>
    public static BolvoBeam AddBlockedBeam(Node parent, Vector3 muzzle, Vector3 head, int beamId, Animator? shooter)
    {
        var node = parent.AddChild("BlockableBeam" + beamId);
        node.Position = muzzle;
        var target = parent.AddChild("BlockableBeamTarget" + beamId);
        target.Position = head + new Vector3(0f, 0f, 0.6f);
        var block = parent.AddChild("BlockSound" + beamId);
        return node.Add(new BolvoBeam
        {
            effectTemplate = DriftingLook(),
            blockedEffectTemplate = BattleEffects.HitBurst(BattleColors.Shield, 1.2f),
            muzzleEffectTemplate = BattleEffects.MuzzleGlow(BattleColors.EnemyGlow),
            muzzleEffectNode = node,
            target = target,
            beamID = beamId,
            beamCharaAnimator = shooter,
            blockedAudio = BattleSounds.AddSource(block, BattleSounds.BeamNeutralize),
        });
    }

    /// <summary>The player's barrier, a shield of light a little in front of the head, and its controller.</summary>
    public static BeamBarrierEffect AddBarrier(Node parent, Vector3 head)
    {
        parent.AddChild("BarrierCalls").Add(new BeamBarrierController());
        var node = parent.AddChild("Barrier");
        node.Position = head + new Vector3(0f, -0.15f, 0.55f);
        var raise = node.AddChild("RaiseSound");
        var sound = BattleSounds.AddSource(raise, BattleSounds.BarrierUp);
        node.Add(new BarrierRaiseSound { sound = sound });
        return node.Add(new BeamBarrierEffect
        {
            effectTemplate = Shield(),
            breakTemplate = Shards(),
            breakTiming = 0.7f,
            breakSE = BattleSounds.AddSource(node.AddChild("BreakSound"), BattleSounds.BarrierBreak),
        });
    }

    /// <summary>
    /// The microphone beam against the given measure beams, and the glow of the left hand while it charges.
    /// <paramref name="leftHand"/> carries the glow when no avatar is shown.
    /// </summary>
    public static MicChooBeamController AddMicBeam(Node parent, List<FinalEnemyBeam> enemyBeams, Node? leftHand)
    {
        var node = parent.AddChild("MicBeam");
        node.Add(new MicChooChargeEffectController
        {
            effectTemplate = BattleEffects.MuzzleGlow(BattleColors.Shield),
            fallbackLeftHand = leftHand,
        });
        return node.Add(new MicChooBeamController
        {
            beamTemplate = MicBeam(),
            neutralizationEffectTemplate = Neutralization(),
            beamDuration = 0.45f,
            neutralizationOffset = 0.2f,
            enemyBeams = enemyBeams,
        });
    }

    /// <summary>
    /// Both hands glow for two beats after a successful long choo; <paramref name="leftHand"/> and
    /// <paramref name="rightHand"/> carry the glow when no avatar is shown.
    /// </summary>
    public static PlayerLongChooEffectController AddLongChooGlow(Node parent, Node? leftHand, Node? rightHand) =>
        parent.AddChild("LongChooGlow").Add(new PlayerLongChooEffectController
        {
            effectTemplate = BattleEffects.MuzzleGlow(BattleColors.PlayerGlow),
            fallbackLeftHand = leftHand,
            fallbackRightHand = rightHand,
        });

    /// <summary>During <paramref name="partId"/>, the given guard calls also send a beam to <paramref name="target"/>.</summary>
    public static GuardBeamController AddGuardBeam(Node parent, Node target, int partId,
        params InputTrial.Instruction[] calls) => parent.AddChild("GuardBeam").Add(new GuardBeamController
        {
            target = target,
            beamTemplate = BattleEffects.PlayerBeam(BattleSounds.Get(BattleSounds.BeamShot)),
            activePartId = partId,
            targetInstructions = calls,
        });

    /// <summary>An enemy beam's look with its collider on the attack layer, as blockable beams fly their effect.</summary>
    private static Prefab HittingLook() => new("HittingBeamLook", (world, parent) =>
    {
        var node = world.Spawn(BattleEffects.EnemyBeamLook(), parent);
        node.Layer = BattleLayers.EnemyAttackCollision;
        var collider = node.AddChild("Collider");
        collider.Layer = BattleLayers.EnemyAttackCollision;
        collider.Add(new CapsuleCollider { Radius = 0.09f, Height = 0.6f, Axis = CapsuleAxis.Z, IsTrigger = true });
        var sound = BattleSounds.AddSource(node.AddChild("Sound"), BattleSounds.EnemyShot, 0.7f);
        sound.PlayOnAwake = true;
        return node;
    });

    /// <summary>A hitting look that flies by itself, fast enough to cross the stage in under a second.</summary>
    private static Prefab DriftingLook() => new("DriftingBeamLook", (world, parent) =>
    {
        var node = world.CreateNode("DriftingBeamLook", parent);
        var body = world.Spawn(HittingLook(), node);
        body.Add(new BeamDrift { speed = 8f });
        return node;
    });

    private static Prefab MicBeam() => new("MicBeam", (world, parent) =>
    {
        var node = world.CreateNode("MicBeam", parent);
        node.Layer = BattleLayers.PlayerBeam;
        BattleSounds.AddSource(node, BattleSounds.BeamShot);
        node.Add(new ChooBeam
        {
            beamEffectMobile = BattleEffects.BeamLook("MicBeamLook", Color.White, BattleColors.Shield, 0.14f),
            flashEffectTemplate = BattleEffects.Flash("MicFlash", BattleColors.Shield, 0.4f),
        });
        return node;
    });

    private static Prefab Neutralization() => new("Neutralization", (world, parent) =>
    {
        var node = world.CreateNode("Neutralization", parent);
        var burst = world.Spawn(BattleEffects.HitBurst(BattleColors.Shield, 1.2f), node);
        foreach (var system in burst.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            system.PlayOnAwake = false;
        }

        BattleSounds.AddSource(node.AddChild("Sound"), BattleSounds.BeamNeutralize);
        node.Add(new BeamNeutralizationEffect());
        node.Add(new PlaySoundWithBurst());
        return node;
    });

    /// <summary>A disc of light facing the player: a ring of sparks round a soft glow.</summary>
    private static Prefab Shield() => new("Shield", (world, parent) =>
    {
        var node = world.CreateNode("Shield", parent);
        node.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        EffectParts.Flare(node, "Face", BattleColors.Shield.WithAlpha(0.6f), 1.4f, 0.8f);
        EffectParts.Ring(node, "Rim", BattleColors.Shield, 40, 1.6f, 0.4f);
        EffectParts.Glow(node, "Core", Color.White.WithAlpha(0.5f), 0.5f, 20f);
        return node;
    });

    private static Prefab Shards() => new("Shards", (world, parent) =>
    {
        var node = world.CreateNode("Shards", parent);
        EffectParts.Sparks(node, "Shards", BattleColors.Shield, 60, 6f, 0.7f);
        EffectParts.Flare(node, "Flash", Color.White, 1.2f, 0.15f);
        return node;
    });
}
