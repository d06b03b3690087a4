namespace Zorvex.Content;

/// <summary>
/// A row of Gruum opponents for a dance-off: they teleport in on their beat, dance every call the caller makes,
/// flinch under the player's beams and, on their cue, spin away in a warp flash.
/// </summary>
public sealed record GruumOpponents(
    Node Root,
    DanceGruum[] Members,
    ChooBeamTarget[] Targets,
    EnemyGroupAppearController Appear,
    EnemyGroupDisappearController Leave)
{
    /// <summary>
    /// Builds the row under <paramref name="parent"/>, centred on it. Needs the stage's music clock, pose tables
    /// (the posing animation's state table), battle settings and a teleport-effect pool; hand
    /// <see cref="Targets"/> to the player's beams.
    /// </summary>
    public static GruumOpponents Add(Node parent, GruumOpponentSettings settings)
    {
        var root = parent.AddChild("GruumOpponents");
        var members = new DanceGruum[settings.Count];
        var targets = new ChooBeamTarget[settings.Count];
        for (var i = 0; i < settings.Count; i++)
        {
            var slot = root.AddChild("Slot" + i);
            slot.LocalPosition = new Vector3((i - ((settings.Count - 1) * 0.5f)) * settings.Spacing, 0f,
                MathF.Abs(i - ((settings.Count - 1) * 0.5f)) * 0.4f);
            slot.LocalEulerAngles = new Vector3(0f, settings.Yaw, 0f);
            var gruum = slot.AddChild("Gruum" + i);
            gruum.SetActive(false);
            gruum.Add(new PosingAnimation { doEnemyPose = true, mirror = true });
            targets[i] = gruum.Add(new ChooBeamTarget
            {
                hasBigDamageAnim = true,
                hasDeadAnim = true,
                hitEffectTemplate = BattleEffects.HitBurst(BattleColors.GruumGlow),
                hitEffectOffset = new Vector3(0f, 0.9f, 0.2f),
                deadHitEffectTemplate = BattleEffects.DeadBurst(BattleColors.PlayerGlow),
                deadEffectOffset = new Vector3(0f, 0.9f, 0.2f),
            });
            BattleSounds.AddSource(gruum, BattleSounds.BeamHit);
            gruum.Add(new KnockedBehaviour
            {
                damageVoice = BattleSounds.AddSource(gruum.AddChild("KnockVoice"), BattleSounds.KnockAway),
            });
            members[i] = gruum.Add(new DanceGruum
            {
                modelTemplate = Model,
                disappearWarpEffectTemplate = CrowdEffects.WarpFlash,
                effectDelay = 0.05f,
            });
        }

        var appear = root.Add(new EnemyGroupAppearController
        {
            appearTimings = new[] { settings.Appear },
            entities = members.Select(m => m.Node).ToArray(),
            appearEffectDelay = 0f,
            audioSource = BattleSounds.AddSource(root.AddChild("AppearSound"), CrowdEffects.AppearSound),
        });
        var leave = root.Add(new EnemyGroupDisappearController
        {
            partId = settings.LeavePart,
            measure = settings.LeaveMeasure,
            disappearableComponents = members.Cast<Component>().ToArray(),
        });
        return new GruumOpponents(root, members, targets, appear, leave);
    }

    /// <summary>A light Gruum on the dancers' graph, its crest flaring on every heard beat.</summary>
    public static readonly Prefab Model = new("GruumOpponent", (world, parent) =>
    {
        var root = world.CreateNode("Model", parent);
        var build = GruumLight.Build;
        var people = CrowdFigure.Spawn(root, build, GruumLight.Mesh, CrowdMaterials.Shared,
            GruumOpponentMotions.Create(build.Skeleton));
        var glow = people.Add(new BeatGlow { Renderer = people.GetComponent<SkinnedMeshRenderer>()! });
        people.Add(new BeatGlowDriver { glow = glow });
        return root;
    });
}
