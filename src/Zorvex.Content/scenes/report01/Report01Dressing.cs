namespace Zorvex.Content;

/// <summary>
/// Report 1's cues for the port round the show: the all-clear when the first dance-off begins, the alert and the
/// rose sky while the boss fights, its stomps in the player's view, a rumble while the loader falls, the news
/// drone turning its lens on the player, fireworks over the beacon for the finale, and what hides while the
/// pause menu is up.
/// </summary>
public static class Report01Dressing
{
    /// <summary>Each boss turn starts with a stomp, the first (its landing) the hardest; seconds and metres.</summary>
    private const int BossTurnMeasures = 4;
    private const int BossMeasures = 24;
    private const float LandingShakeSeconds = 0.5f;
    private const float LandingShakeMetres = 0.05f;
    private const float StompShakeSeconds = 0.25f;
    private const float StompShakeMetres = 0.02f;

    /// <summary>Metres: the steady tremble while the beaten loader falls in slow motion.</summary>
    private const float FallRumbleMetres = 0.008f;

    /// <summary>Seconds the news drone takes to turn its lens on the player.</summary>
    private const float LensTurnSeconds = 1.5f;

    /// <summary>Seconds: the beam's white-out fades as the loader starts to fall; the dust it raises settles.</summary>
    private const float FlashSeconds = 0.9f;
    private const float DustSeconds = 1.6f;

    /// <summary>Seconds after the finishing pose lands before the golden salute bursts.</summary>
    private const float SaluteDelaySeconds = 0.8f;

    private const float SkyBurstFog = 0.2f;

    private static readonly Color FlashColor = new(1f, 0.95f, 0.85f, 0.8f);

    private static readonly Color[] FireworkColors = { SetPalette.Amber, SetPalette.BrightTeal, SetPalette.Magenta };

    public static void Add(Scene scene, PlayerRig? rig)
    {
        var world = scene.World;
        var index = StageDefines.StageIndex_01;
        var root = scene.CreateRoot("Report01Dressing");

        var hold = PortDressing.Find(world, index, PortDressing.DockHold);
        var clear = PortDressing.Find(world, index, PortDressing.DockClear);
        root.Add(new ChangeActiveController
        {
            disableDataList =
            [
                new ChangeActiveController.DisableData
                {
                    partId = Report01Stage.DanceOffPart,
                    measure = 0,
                    disableObjectNameList = [PortDressing.DockHold],
                    activeFlag = false,
                },
            ],
        });
        root.AddChild("BossAlert").Add(new MusicTriggeredActivationSwitch
        {
            timing = Beat(Report01Stage.BossPart, 0),
            targetActivationObject = hold,
            targetDisactivationObject = clear,
        });
        root.AddChild("FinaleClear").Add(new PartTriggeredActivation
        {
            partID = Report01Stage.FinalePart,
            targetObject = hold,
            flag = false,
        });

        AddSkyMoods(root, world, index);
        if (PortDressing.Find(world, index, PortDressing.PatrolDrone)?.GetComponent<NodeRoundAnimation>() is { } patrol)
        {
            // The drone stops where it is to watch the finishing pose.
            root.Add(new DisableFollowTargetController
            {
                partId = Report01Stage.AfterPart,
                measure = 0,
                followTargetList = [patrol],
            });
        }

        AddShakes(root, rig);
        var lens = AddNewsLens(root);
        // The news drone hangs straight ahead, where the pause menu opens: it goes whenever game time stands
        // still. The patrol drone's round crosses the same view, and goes while the menu is up.
        var newsDrone = PortDressing.Find(world, index, PortDressing.NewsDrone);
        root.Add(new TimeScaleDisableObjectController { targetObjects = newsDrone is null ? [lens] : [lens, newsDrone] });
        if (PortDressing.Find(world, index, PortDressing.PatrolDrone) is { } patrolDrone)
        {
            root.Add(new PauseDisableObjectController { targetObjects = [patrolDrone] });
        }
        AddFireworks(root);
        AddBeamLanding(root);
        root.Add(new EffectOrderInLayerPauseController { bgEffectNames = [PortEffects.HangarSteam] });
    }

    private static MainMusicSignals.BeatComeArg Beat(int part, int measure, int beat = 0) =>
        new() { measure = measure, beatInMeasure = beat, id = part };

    /// <summary>The sky turns rose for the boss and back to the night for the finale.</summary>
    private static void AddSkyMoods(Node root, World world, int index)
    {
        var never = Beat(-1, -1);
        root.AddChild("BossSky").Add(new MusicPeriodBehaviourActivator
        {
            begin = Beat(Report01Stage.BossPart, 0),
            end = Beat(Report01Stage.FinalePart, 0),
            targetBehaviour = PortDressing.Find(world, index, PortDressing.BossSky)?.GetComponent<SkyboxTintColor>(),
        });
        root.AddChild("NightSky").Add(new MusicPeriodBehaviourActivator
        {
            begin = Beat(Report01Stage.FinalePart, 0),
            end = never,
            targetBehaviour = PortDressing.Find(world, index, PortDressing.NightSky)?.GetComponent<SkyboxTintColor>(),
        });
    }

    private static void AddShakes(Node root, PlayerRig? rig)
    {
        var stomps = new CameraShakeEvent.EventData[BossMeasures / BossTurnMeasures];
        for (var i = 0; i < stomps.Length; i++)
        {
            stomps[i] = new CameraShakeEvent.EventData
            {
                beatTiming = Beat(Report01Stage.BossPart, i * BossTurnMeasures),
                duration = i == 0 ? LandingShakeSeconds : StompShakeSeconds,
                scale = i == 0 ? LandingShakeMetres : StompShakeMetres,
            };
        }

        root.AddChild("BossStomps").Add(new CameraShakeEvent { eventData = stomps, gameRoot = rig?.playerRoot });

        // The rumble runs while its object is on: from the finale's beam landing until the after-play removes it.
        var rumble = root.AddChild("LoaderFallRumble");
        rumble.Add(new CameraShakeObject { gameRoot = rig?.playerRoot, shakeScale = FallRumbleMetres });
        rumble.Add(new DestroyOnPartChanged { partID = Report01Stage.AfterPart });
        rumble.SetActive(false);
        root.AddChild("LoaderFallRumbleStart").Add(new MusicTriggeredActivation
        {
            timing = Beat(Report01Stage.FinalePart, 3),
            targetObject = rumble,
        });
    }

    /// <summary>The news drone rides its place over the apron and swings its lens round to the player as the first dance-off starts.</summary>
    private static Node AddNewsLens(Node root)
    {
        var follow = root.AddChild("NewsDrone");
        follow.Add(new FollowToBackgroundNode { nodeName = PortDressing.NewsDrone });
        follow.Add(new MusicTriggeredLookAtCamera
        {
            timing = Beat(Report01Stage.DanceOffPart, 0),
            duration = LensTurnSeconds,
        });
        var body = new SetPiece(follow.AddChild("Body"));
        body.Box(Vector3.Zero, new Vector3(2.6f, 0.9f, 1.8f), SetPalette.Steel);
        body.Box(new Vector3(0f, 0.6f, 0f), new Vector3(5f, 0.16f, 0.4f), SetPalette.Hull);
        body.Build();
        var lens = new SetPiece(follow.AddChild("Lens"));
        lens.GlowBox(new Vector3(0f, -0.7f, 0f), new Vector3(0.9f, 0.6f, 0.9f), SetPalette.Shadow);
        lens.GlowBox(new Vector3(0f, -0.7f, 0.47f), new Vector3(0.5f, 0.4f, 0.04f), SetPalette.BrightTeal);
        lens.GlowBox(new Vector3(0.3f, -0.45f, 0.47f), new Vector3(0.12f, 0.12f, 0.04f), SetPalette.Magenta);
        lens.Build();
        lens.Node.Add(new LookAtCamera()).Enabled = false;
        return follow;
    }

    /// <summary>
    /// Bursts over the beacon once the loader is down, until the hand-over; behind the pause menu their sparks
    /// hide, since sparks frozen in the sky look broken.
    /// </summary>
    private static void AddFireworks(Node root)
    {
        var fireworks = root.AddChild("Fireworks");
        fireworks.Add(new PositionToBackgroundNode { nodeName = PortDressing.FireworksLocator });
        for (var i = 0; i < FireworkColors.Length; i++)
        {
            var shell = fireworks.AddChild("Shell" + i);
            shell.LocalPosition = new Vector3((i - 1) * 34f, i % 2 * 8f, i * 6f);
            shell.Add(new ParticleSystem
            {
                Duration = 0.9f + (i * 0.35f),
                Loop = true,
                PlayOnAwake = true,
                StartLifetime = MinMaxFloat.Between(1.1f, 1.6f),
                StartSpeed = MinMaxFloat.Between(12f, 18f),
                StartSize = MinMaxFloat.Between(2.4f, 3.8f),
                StartColor = MinMaxColor.Between(FireworkColors[i], SetPalette.WarmWhite),
                SimulationSpace = SimulationSpace.World,
                MaxParticles = 200,
                RateOverTime = 0f,
                Bursts = new[] { new ParticleBurst(0f, 90) },
                Shape = { Kind = ParticleShapeKind.Sphere, Radius = 0.5f },
                GravityModifier = 0.25f,
                SizeOverLifetime = LifetimeCurve.Linear(1f, 0.2f),
                ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f)),
            });
            shell.Add(new ParticleRenderer
            {
                Mode = ParticleRenderMode.Stretched,
                SpeedScale = 0.06f,
                Material = SkyBurst(),
            });
        }

        fireworks.Add(new MusicTriggeredParticleEmit
        {
            initialEnable = false,
            emitData =
            [
                new MusicTriggeredParticleEmit.EmitData { timing = Beat(Report01Stage.AfterPart, 0), enabled = true },
                new MusicTriggeredParticleEmit.EmitData
                {
                    timing = Beat(Report01Stage.AfterPart, Report01Stage.ResultMeasure), enabled = false,
                },
            ],
        });
        fireworks.Add(new PauseDisableEffect());
    }

    /// <summary>
    /// The finale's beam lands: a white flash in the player's eyes that fades as the loader falls, and a cloud of
    /// dust where the loader stood.
    /// </summary>
    private static void AddBeamLanding(Node root)
    {
        var landing = root.AddChild("BeamLanding");
        var flash = landing.AddChild("Flash");
        flash.LocalScale = new Vector3(2f);
        var material = CoreMaterials.Unlit("BeamFlash", FlashColor, transparent: true);
        material.SetFloat("_FogScale", 0f);
        flash.Add(new MeshRenderer { Mesh = Primitives.Quad(1f), Material = material, CastShadows = false, Enabled = false });
        flash.Add(new GrayScreenFade { CameraOffset = 0.3f });
        flash.Add(new OpeningFade { duration = FlashSeconds });

        var dust = landing.AddChild("Dust");
        dust.LocalPosition = Report01Stage.Recipe.CallerPosition;
        dust.Add(new ParticleSystem
        {
            Loop = true,
            StartLifetime = MinMaxFloat.Between(1.2f, 2f),
            StartSpeed = MinMaxFloat.Between(0.8f, 2f),
            StartSize = MinMaxFloat.Between(0.8f, 1.6f),
            StartColor = new Color(0.55f, 0.5f, 0.7f, 0.5f),
            SimulationSpace = SimulationSpace.World,
            MaxParticles = 80,
            RateOverTime = 40f,
            Shape = { Kind = ParticleShapeKind.CircleEdge, Radius = 1.2f },
            SizeOverLifetime = LifetimeCurve.Linear(0.6f, 1.8f),
            ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f)),
        });
        dust.Add(new ParticleRenderer { Material = ParticleMaterials.Blended(ParticleTextures.SoftDot) });
        dust.Add(new LifeTimeParticle { LifeTime = DustSeconds });
        landing.SetActive(false);
        root.AddChild("BeamLandingStart").Add(new MusicTriggeredActivation
        {
            timing = Beat(Report01Stage.FinalePart, 3),
            targetObject = landing,
        });

        // A golden salute over the beacon just after the finishing pose lands.
        var salute = root.AddChild("FinishSalute");
        salute.Add(new PositionToBackgroundNode { nodeName = PortDressing.FireworksLocator });
        salute.Add(new ParticleSystem
        {
            Loop = false,
            PlayOnAwake = false,
            Duration = 0.5f,
            StartLifetime = MinMaxFloat.Between(1.6f, 2.4f),
            StartSpeed = MinMaxFloat.Between(18f, 26f),
            StartSize = MinMaxFloat.Between(2.8f, 4.4f),
            StartColor = MinMaxColor.Between(SetPalette.Amber, SetPalette.WarmWhite),
            SimulationSpace = SimulationSpace.World,
            GravityModifier = 0.2f,
            MaxParticles = 200,
            RateOverTime = 0f,
            Bursts = new[] { new ParticleBurst(0f, 160) },
            Shape = { Kind = ParticleShapeKind.Sphere, Radius = 1f },
            SizeOverLifetime = LifetimeCurve.Linear(1f, 0.2f),
            ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f)),
        });
        salute.Add(new ParticleRenderer
        {
            Mode = ParticleRenderMode.Stretched,
            SpeedScale = 0.06f,
            Material = SkyBurst(),
        });
        salute.Add(new DelayParticleEffect { delay = SaluteDelaySeconds });
        salute.SetActive(false);
        root.AddChild("FinishSaluteStart").Add(new MusicTriggeredActivation
        {
            timing = Beat(Report01Stage.AfterPart, Report01Stage.FinishMeasure),
            targetObject = salute,
        });
    }

    /// <summary>Bursts high over the port stay bright: the fog that hides the far set barely touches them.</summary>
    private static Material SkyBurst()
    {
        var material = ParticleMaterials.Additive(ParticleTextures.SoftDot);
        material.SetFloat("_FogScale", SkyBurstFog);
        return material;
    }
}
