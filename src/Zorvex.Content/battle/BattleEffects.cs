namespace Zorvex.Content;

/// <summary>The battle's effect templates: the player's beam, enemy beams, muzzle glows and hit bursts.</summary>
public static class BattleEffects
{
    /// <summary>The player's beam: a white-hot head, an amber streak and sparks left hanging behind it.</summary>
    public static Prefab PlayerBeam(AudioClip? fireSound) => new("PlayerBeam", (world, parent) =>
    {
        var node = world.CreateNode("PlayerBeam", parent);
        node.Layer = BattleLayers.PlayerBeam;
        node.Add(new AudioSource { Clip = fireSound, PlayOnAwake = false, Volume = 0.8f });
        node.Add(new ChooBeam
        {
            beamEffectMobile = BeamLook("PlayerBeamLook", BattleColors.PlayerCore, BattleColors.PlayerGlow, 0.16f),
            flashEffectTemplate = Flash("MuzzleFlash", BattleColors.PlayerGlow, 0.5f),
        });
        return node;
    });

    /// <summary>The look of a beam in flight, without its collider: its owner adds what it needs.</summary>
    public static Prefab BeamLook(string name, Color core, Color glow, float width) => new(name, (world, parent) =>
    {
        var node = world.CreateNode(name, parent);
        EffectParts.Streak(node, "Streak", glow, width, 0.16f);
        EffectParts.Streak(node, "Core", core, width * 0.35f, 0.08f);
        EffectParts.Glow(node, "Head", glow, width * 3.2f, 60f);
        EffectParts.Wake(node, "Wake", glow, width * 0.35f, 90f);
        return node;
    });

    /// <summary>An enemy's beam: magenta, thicker, its collider riding inside it on the attack layer.</summary>
    public static Prefab EnemyBeam(AudioClip? fireSound) => new("EnemyBeam", (world, parent) =>
    {
        var node = world.CreateNode("EnemyBeam", parent);
        node.Layer = BattleLayers.EnemyAttackCollision;
        var collider = node.AddChild("Collider");
        collider.Layer = BattleLayers.EnemyAttackCollision;

        // Longer than a frame's travel at the slowest frame rate, so the beam cannot step over the head box.
        collider.Add(new CapsuleCollider { Radius = 0.09f, Height = 0.9f, Axis = CapsuleAxis.Z, IsTrigger = true });
        var sound = node.Add(new AudioSource { Clip = fireSound, PlayOnAwake = false, Volume = 0.7f });
        node.Add(new EnemyGruumBeam
        {
            effectTemplate = EnemyBeamLook(),
            colliderTransform = collider,
            audioSource = sound,
        });
        return node;
    });

    public static Prefab EnemyBeamLook() =>
        BeamLook("EnemyBeamLook", BattleColors.EnemyCore, BattleColors.EnemyGlow, 0.22f);

    /// <summary>A burst of light where a beam leaves: a flare, a ring and a handful of sparks.</summary>
    public static Prefab Flash(string name, Color color, float size) => new(name, (world, parent) =>
    {
        var node = world.CreateNode(name, parent);
        EffectParts.Flare(node, "Flare", color, size, 0.18f);
        EffectParts.Ring(node, "Ring", color, 14, 2.5f, 0.2f);
        EffectParts.Sparks(node, "Sparks", color, 12, 3f, 0.3f);
        return node;
    });

    /// <summary>A hit: a flash the size of a head, a shock ring and sparks flying off.</summary>
    public static Prefab HitBurst(Color color, float size = 1f) => new("HitBurst", (world, parent) =>
    {
        var node = world.CreateNode("HitBurst", parent);
        EffectParts.Flare(node, "Flare", Color.White, 0.9f * size, 0.22f);
        EffectParts.Flare(node, "Glow", color, 1.6f * size, 0.35f);
        EffectParts.Ring(node, "Ring", color, 24, 5f * size, 0.3f);
        EffectParts.Sparks(node, "Sparks", color, 36, 7f * size, 0.6f);
        return node;
    });

    /// <summary>A knock-out: a bigger burst with a second ring of white.</summary>
    public static Prefab DeadBurst(Color color) => new("DeadBurst", (world, parent) =>
    {
        var node = world.CreateNode("DeadBurst", parent);
        EffectParts.Flare(node, "Flare", Color.White, 1.8f, 0.3f);
        EffectParts.Flare(node, "Glow", color, 3f, 0.5f);
        EffectParts.Ring(node, "Ring", color, 36, 8f, 0.4f);
        EffectParts.Ring(node, "WhiteRing", Color.White, 24, 4f, 0.3f);
        EffectParts.Sparks(node, "Sparks", color, 64, 10f, 0.9f);
        return node;
    });

    /// <summary>A charging glow in a muzzle, on until its owner takes it away.</summary>
    public static Prefab MuzzleGlow(Color color) => new("MuzzleGlow", (world, parent) =>
    {
        var node = world.CreateNode("MuzzleGlow", parent);
        EffectParts.Glow(node, "Glow", color, 0.35f, 40f);
        EffectParts.Glow(node, "Core", Color.White, 0.12f, 30f);
        return node;
    });
}
