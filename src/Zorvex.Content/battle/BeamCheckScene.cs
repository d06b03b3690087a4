/*
 * Assembles a playable battle scene in one pass. Build first binds the services the battle pieces
 * resolve (signals, settings, parsed choreography, music, physics), then adds the rhythm
 * components, the enemies and the player's beams, and last a director that drives the result.
 * Parts are tied together by number: the part ids here must agree with those in the choreography
 * text, and the beam ids in AddFinale with the parameters of its obstacle calls. The order of the
 * steps matters, since later templates read the rig, the container and the target list filled
 * before them.
 */
using Zorvex.CustomSkybox;
using Zorvex.InputTrial;

namespace Zorvex.Content;

/// <summary>
/// The battle's check room: the player on a round deck with three Gruum shooters, then the cargo loader, playing
/// the first report's music to a choreography of shots, dodges, punches and the twin beam. Keys judge the poses
/// and move the head, as on a stage.
/// </summary>
public static class BeamCheckScene
{
    public const string Name = "BeamBattleCheck";

    private static readonly Color DeckColor = Color.FromHex(0x14324A);
    private static readonly Color RimColor = Color.FromHex(0xFFB23F);

    /// <summary>The loader's fight in part 2: the twin beam from measure 9, rage at 13, down at 15.</summary>
    private static readonly BossFightPlan BossPlan = new(2, [9], 13,
        new MainMusicSignals.BeatComeArg { measure = 15, beatInMeasure = 0, id = 2 });

    /// <summary>
    /// Has to equal the number of the last part in the choreography text. The director compares it
    /// with the part id of each part change, so with a mismatch the finale's Gruum would stay
    /// switched off.
    /// </summary>
    private const int FinalePartId = 3;

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    public static void Build(Scene scene)
    {
        var container = scene.Container;
        var world = scene.World;
        // Built first because the hit receiver takes its head transform and AddFinale looks up the
        // hand controllers below its camera rig.
        var rig = PlayerRigBuilder.Build(scene, container);
        RhythmSignals.DeclareStageSignals(container.Signals);
        BattleSignals.Declare(container.Signals);
        // The room's own settings: nobody dies in it, so every piece can be tried to the end.
        container.Bind(new BattleSettings { Immortal = true, playMode = BattleSettings.PlayMode.Story });
        container.Bind(ChoreographyNotation.Parse(BeamCheckChoreography.Text, "beam check"));
        container.Bind(CheckMusic.Create());
        container.Bind(new StageDataInstaller.StageRecord(CheckStageData()));
        // Takes the container's signal bus, so it follows both signal declarations, and it is
        // bound before the templates that expect it run.
        var physics = container.Bind(new InGamePhysics(container.Signals, world));
        physics.Initialize();
        AddRoom(scene);
        var rhythm = scene.CreateRoot("Rhythm");
        // Without a bound mixer the lookup gives null and the player is created with no mixer
        // group.
        var player = rhythm.Add(new BgmPlayer
        {
            mixerGroup = world.Container.TryResolve<AudioMixer>()?.FindGroup(AudioMixer.BgmGroup),
        });
        container.BindWithInterfaces<IBgmPlayer>(player);
        new RhythmInstaller().InstallBindings(container);
        rhythm.Add(new InstructionPoseTimingController());
        var judge = rhythm.Add(new ConditionCheckerFactory());
        // The factory runs this on demand. The first run adds a GamepadButton if the node has
        // none, and later runs find that same component instead of adding another.
        judge.create = () => new DemoCallsChecker(
            new PadButtonInputConditionChecker(rhythm.GetComponent<GamepadButton>() ?? rhythm.Add(new GamepadButton())));
        container.Bind(rhythm.Add(new InstructionPoseCheckController()));
        rhythm.Add(new InstructionController());
        rhythm.Add(new TurnSuccessCheckController());

        var battle = scene.CreateRoot("Battle");
        battle.Add(new InGameVibration());
        BattleTemplates.AddEnemyBeamLooks(battle);
        BattleTemplates.AddHitReceiver(battle, rig);
        var targets = new List<ChooBeamTarget>();
        var shooters = new List<IDisappearable>();
        var shooterRoots = new List<Node>();
        // Each shooter goes into three lists: its target for the player's beams, the shooter
        // itself for the director to send away, and its root for the energy that goes to the boss.
        foreach (var (part, at) in new[]
        {
            (ShootGruum.Part.Right, new Vector3(1.7f, 0f, 4.5f)),
            (ShootGruum.Part.Left, new Vector3(-1.7f, 0f, 4.5f)),
            (ShootGruum.Part.Down, new Vector3(0f, 0f, 5.5f)),
        })
        {
            var shooter = BattleTemplates.AddShooter(battle, part, at);
            targets.Add(shooter.Target);
            shooters.Add(shooter.Shooter);
            shooterRoots.Add(shooter.Root);
        }

        // A fixed point at eye height above the origin, not the tracked head. The boss and the
        // finale's beams, barrier and charge point are all placed from it.
        var head = new Vector3(0f, VirtualHeadset.EyeHeight, 0f);
        var boss = BossTemplates.AddBoss(battle, new Vector3(0f, 0f, 5.2f), 180f, head, BossPlan);
        targets.Add(boss.Target);
        // AddPlayerBeams copies the list, so the boss's target has to be in it by now; adding to
        // this local list afterwards would not reach the controller.
        BattleTemplates.AddPlayerBeams(battle, targets);
        var chest = boss.Root.FindDescendant("Spine") ?? boss.Root;
        // Guard calls of UP in part 2, such as those at 3:0 and 13:0, also send a beam at the
        // loader's chest.
        BlockTemplates.AddGuardBeam(battle, chest, BossPlan.BossPartId, Instruction.UP);
        FinaleTemplates.AddEnergyToBoss(battle, chest, shooterRoots.ToArray(),
            [new() { timing = new() { measure = 1, beatInMeasure = 0, id = BossPlan.BossPartId } }],
            BossPlan.BossPartId, FinalePartId);
        var finale = AddFinale(battle, rig, head, chest);
        // Added last, as it needs the finished player, shooter list and finale nodes. It starts
        // the music after its own delay, so nothing here calls StartPlay.
        scene.CreateRoot("Director").Add(new BeamCheckDirector
        {
            music = player,
            leaveForBoss = shooters,
            bossPartId = BossPlan.BossPartId,
            finalePartId = FinalePartId,
            finale = finale,
        });
    }

    /// <summary>
    /// Part 3: a Gruum fires a beam the barrier blocks and one the microphone meets, then the final beam, charged by
    /// every pose of the part and fed by energy from the fallen loader, strikes it. Inactive until the part.
    /// </summary>
    private static Node[] AddFinale(Node battle, PlayerRig rig, Vector3 head, Node boss)
    {
        var gruum = battle.AddChild("BeamGruum");
        var aim = BattleTemplates.AddGruumModel(gruum, new Vector3(1.2f, 0f, 5f), 190f);
        // Only the figure is switched off here. The beams below hang from the battle node, not
        // from the Gruum, so this does not deactivate them.
        gruum.SetActive(false);
        // About 4.6 m from the head measured along the floor, which keeps the more than 3 m that
        // AddBlockedBeam asks for: its look covers 8 × 0.35 = 2.8 m before a block bursts it.
        var muzzle = new Vector3(1.25f, 1.1f, 4.4f);
        // Beam 1 answers the BARRIER call with param 1, and beam 2 below answers MIC_CHOO with
        // param 2. Changing an id means changing the choreography too.
        BlockTemplates.AddBlockedBeam(battle, muzzle, head, 1, aim);
        var measureBeam = BlockTemplates.AddMeasureBeam(battle, muzzle, head, 2);
        BlockTemplates.AddBarrier(battle, head);
        var leftHand = rig.CameraRig?.FindDescendant("LeftController");
        BlockTemplates.AddMicBeam(battle, [measureBeam], leftHand);
        BlockTemplates.AddLongChooGlow(battle, leftHand, rig.CameraRig?.FindDescendant("RightController"));
        var charge = battle.AddChild("ChargePoint");
        // 0.35 m below eye height and 1.2 m ahead of the player; the final beam starts here and
        // the gathered energy is given the same node.
        charge.Position = head + new Vector3(0f, -0.35f, 1.2f);
        var final = FinaleTemplates.AddFinalBeam(battle, charge.Position, 5, "", "", boss);
        var gather = FinaleTemplates.AddGatherEnergy(battle, boss, charge);
        // The director activates these nodes when part 3 begins.
        return [gruum, final.Node, gather.Node];
    }

    private static StageDataInstaller.StageData CheckStageData() => new(
        "beam check", 0, default, default, new StageDataInstaller.ScoreData(10, 100, [90], 0));

    private static void AddRoom(Scene scene)
    {
        var world = scene.World;
        world.RenderSettings.AmbientSky = Color.FromHex(0x3A3F7A);
        world.RenderSettings.AmbientGround = Color.FromHex(0x140E26);
        scene.CreateRoot("Sky").Add(new LinearGradationSkybox
        {
            skyboxMaterial = new Material("Sky"),
            topColor = Color.FromHex(0x120C38),
            bottomColor = Color.FromHex(0x1E5F7A),
        });
        var key = scene.CreateRoot("KeyLight");
        key.LocalEulerAngles = new Vector3(40f, 20f, 0f);
        key.Add(new Light { Color = Color.FromHex(0xFFE2C0), Intensity = 1.1f });
        var rim = scene.CreateRoot("RimLight");
        rim.LocalEulerAngles = new Vector3(20f, 200f, 0f);
        rim.Add(new Light { Color = Color.FromHex(0x7FE8FF), Intensity = 0.6f });
        var deck = scene.CreateRoot("Deck");
        // Centred 4 m ahead of the origin, so the deck reaches under the enemies standing at 4.5
        // to 5.5 m.
        deck.LocalPosition = new Vector3(0f, -0.05f, 4f);
        deck.Add(new MeshRenderer
        {
            Mesh = Primitives.Cylinder(7f, 0.1f, 64),
            Material = new Material(CastMaterials.CelShader, "deck") { Color = DeckColor },
        });
        var rimNode = scene.CreateRoot("DeckRim");
        // Sits 0.02 m lower than the deck at the same thickness, so the two top faces do not
        // coincide and flicker, while the slightly larger size leaves a bright border showing.
        rimNode.LocalPosition = new Vector3(0f, -0.07f, 4f);
        rimNode.Add(new MeshRenderer
        {
            Mesh = Primitives.Cylinder(7.15f, 0.1f, 64),
            Material = CoreMaterials.Unlit("deck_rim", RimColor),
        });
    }
}
