namespace Zorvex.Content;

/// <summary>
/// The finale's pieces as a stage places them: the big beam, the energy gathered for it and the dance energy
/// streaming to the boss. They need the battle's signals and the pose check controller bound in the scene.
/// </summary>
public static class FinaleTemplates
{
    /// <summary>
    /// The final beam at <paramref name="chargePoint"/>, charged by <paramref name="poses"/> successful poses and
    /// struck at the node <paramref name="targetNode"/> of the background object <paramref name="targetObject"/>,
    /// or at <paramref name="fallbackTarget"/> when the stage has no such node. Inactive: switch it on when the
    /// finale begins, as every success counts. A failed finale is a game over unless the player cannot die. A
    /// target far out wants a strike of a larger <paramref name="hitScale"/>, so that it reads at that distance.
    /// </summary>
    public static FinalChooBeam AddFinalBeam(Node parent, Vector3 chargePoint, int poses, string targetObject,
        string targetNode, Node? fallbackTarget, float hitScale = 3f)
    {
        var node = parent.AddChild("FinalBeam");
        node.SetActive(false);
        node.Position = chargePoint;
        var charge = world(node).Spawn(Charge(), node);
        var beam = world(node).Spawn(BigBeam(), node);
        beam.SetActive(false);
        var hit = world(node).Spawn(BattleEffects.DeadBurst(BattleColors.Energy), parent);
        hit.LocalScale = new Vector3(hitScale);
        hit.SetActive(false);
        var final = node.Add(new FinalChooBeam
        {
            triggerSuccessCount = poses,
            duration = 1.2f,
            targetObjectName = targetObject,
            targetNodeName = targetNode,
            fallbackTarget = fallbackTarget,
            chargeEffectRoot = charge,
            beamEffectRoot = beam,
            hitEffectRoot = hit,
            beamEffectForwardOffset = 0.4f,
            fireSE = BattleSounds.AddSource(node.AddChild("FireSound"), BattleSounds.FinalFire),
            hitSE = BattleSounds.AddSource(hit.AddChild("HitSound"), BattleSounds.FinalHit),
        });
        node.Add(new FinalChooGameOverController { finalChooBeam = final });
        return final;

        static World world(Node at) => at.World;
    }

    /// <summary>
    /// Energy gathered from <paramref name="start"/> to <paramref name="target"/>: it leaves upwards and lands in
    /// three seconds with a burst. It flies as soon as it is active; leave it inactive until it is due.
    /// </summary>
    public static FinalChooGatherEnergy AddGatherEnergy(Node parent, Node start, Node target)
    {
        var node = parent.AddChild("GatherEnergy");
        node.SetActive(false);
        var look = node.World.Spawn(BattleEffects.BeamLook("Energy", Color.White, BattleColors.Energy, 0.3f), node);
        look.SetActive(false);
        var impact = node.World.Spawn(BattleEffects.HitBurst(BattleColors.Energy, 1.3f), parent);
        impact.SetActive(false);
        BattleSounds.AddSource(look, BattleSounds.EnergyStreak).PlayOnAwake = true;
        return node.Add(new FinalChooGatherEnergy
        {
            startPositionTransform = start,
            targetTransform = target,
            impactEffectRoot = impact,
        });
    }

    /// <summary>
    /// Dance energy streaming to the boss's node <paramref name="target"/>: from every source character at the
    /// trigger beats, and from the player on every won turn between the two part ids.
    /// </summary>
    public static DanceEnergyToBossEffectController AddEnergyToBoss(Node parent, Node target, Node[] sources,
        DanceEnergyToBossEffectController.TriggerData[] triggers, int playerFromPart, int playerUntilPart)
    {
        var node = parent.AddChild("EnergyToBoss");
        return node.Add(new DanceEnergyToBossEffectController
        {
            energyEffectTemplate = Streak(),
            drainEffectTemplates = [BattleEffects.HitBurst(BattleColors.Energy, 1.5f)],
            fallbackTarget = target,
            sourceCharacters = sources,
            triggerData = triggers,
            playerEnablePartID = playerFromPart,
            playerDisablePartID = playerUntilPart,
            drainEffectWaitTime = 1.6f,
        });
    }

    private static Prefab Streak() => new("EnergyStreak", (world, parent) =>
    {
        var node = world.CreateNode("EnergyStreak", parent);
        BattleSounds.AddSource(node, BattleSounds.EnergyStreak, 0.7f);
        node.Add(new DanceEnergyToBossEffect
        {
            effectTemplate = StreakLook(),
            targetHeightOffset = 1.8f,
            heightOffset = 1.1f,
            forwardOffset = 0.3f,
            fireAngleUpAdjust = 0.6f,
            skipRotateDistance = 0.6f,
            duration = 1.5f,
        });
        return node;
    });

    private static Prefab StreakLook() => new("EnergyStreakLook", (world, parent) =>
    {
        var node = world.Spawn(BattleEffects.BeamLook("EnergyLook", Color.White, BattleColors.Energy, 0.18f), parent);
        var sound = BattleSounds.AddSource(node.AddChild("Sound"), BattleSounds.EnergyStreak, 0.6f);
        sound.PlayOnAwake = true;
        return node;
    });

    private static Prefab Charge() => new("FinalCharge", (world, parent) =>
    {
        var node = world.CreateNode("FinalCharge", parent);
        EffectParts.Glow(node, "Glow", BattleColors.Energy, 0.22f, 40f);
        EffectParts.Glow(node, "Core", Color.White, 0.09f, 30f);
        return node;
    });

    /// <summary>The big beam: a wide streak, a glowing billboard at its head and a wake of sparks.</summary>
    private static Prefab BigBeam() => new("FinalBeamLook", (world, parent) =>
    {
        var node = world.Spawn(BattleEffects.BeamLook("FinalBeamLook", Color.White, BattleColors.Energy, 0.6f), parent);
        var quad = node.AddChild("Head");
        var material = new Material("Sprite", "final_beam_head")
        {
            Blend = BlendMode.Additive,
            DepthWrite = false,
            MainTexture = ParticleTextures.SoftDot,
            Color = BattleColors.Energy,
        };
        quad.Add(new SpriteRenderer { Size = new Vector2(1.6f), Material = material });
        quad.Add(new AlphaCutoffQuad());
        return node;
    });
}
