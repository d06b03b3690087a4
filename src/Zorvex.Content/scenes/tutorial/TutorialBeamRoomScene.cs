/*
 * Registers and builds a scene that holds only the beam lesson. Building just wires the pieces
 * together: the rig comes first because the hit receiver is made from it, then the set, music,
 * drones, monitor and lesson. Nothing begins during the build; BeamRoomDirector opens the monitor
 * a frame after its start, plays the music and starts the lesson once the intro has ended.
 */
namespace Zorvex.Content;

/// <summary>
/// The beam lesson in a room of its own, since the warm-up's script does not run it: the studio's deck and
/// lights, the player's rig, the two drones and the lesson on the warm-up's music, with the monitor's keys.
/// </summary>
public static class TutorialBeamRoomScene
{
    public const string Name = "TutorialBeamRoom";

    private static readonly Vector3 RightDrone = new(2.3f, 1.65f, 3.6f);
    private static readonly Vector3 LeftDrone = new(-2.3f, 1.65f, 3.6f);

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    public static void Build(Scene scene)
    {
        var rig = PlayerRigBuilder.Build(scene, scene.World.Container);
        // A rig without a main camera is accepted; only the night-coloured background is then left
        // out.
        if (rig.MainCamera is { } camera)
        {
            camera.Clear = CameraClear.SolidColor;
            camera.ClearColor = TutorialLook.Night;
        }

        scene.Container.Install(new IntroductionInstaller { world = scene.World });
        Ui.InstallMessages(scene);
        var light = scene.CreateRoot("Light");
        light.LocalEulerAngles = new Vector3(50f, -20f, 0f);
        light.Add(new Light { Color = Color.FromHex(0xFFE2C0), Intensity = 0.9f });
        var set = scene.CreateRoot("Studio");
        StudioSet.Add(set);
        // The child's name matches the "model/" prefix in the paths of StudioLooks.Transition.
        StudioSet.AddLamps(set.AddChild("model"));
        var music = scene.CreateRoot("TutorialBgm");
        music.Add(new AudioSource
        {
            Clip = TutorialMusic.Clip(),
            PlayOnAwake = false,
            OutputGroup = scene.World.Container.TryResolve<AudioMixer>()?.FindGroup(AudioMixer.BgmGroup),
        });
        var bgm = scene.Container.Bind(music.Add(new TutorialBgm()));
        scene.Container.Bind(scene.CreateRoot("Networking").Add(new IntroductionSceneNetworking()));
        var enemies = scene.CreateRoot("Enemies");
        TutorialEnemies.Add(enemies, "EnemyR", InputTrial.Instruction.RIGHT, RightDrone);
        TutorialEnemies.Add(enemies, "EnemyL", InputTrial.Instruction.LEFT, LeftDrone);
        // BeamRoomDirector looks the monitor up as "MonitorRoot/Monitor", so renaming this root
        // would leave it unopened.
        TutorialMonitorPanel.Add(scene.CreateRoot("MonitorRoot"), new Vector3(0f, 2.6f, 4.2f), new Vector3(-6f, 0f, 0f), 1.8f);
        var lesson = scene.CreateRoot("Lesson").Add(new BeamTutorialController
        {
            enemyAttackCollisionReceiveController = BattleTemplates.AddHitReceiver(scene.CreateRoot("PlayerHit"), rig),
        });
        // Comes last, as it needs both the music and the lesson.
        scene.CreateRoot("Director").Add(new BeamRoomDirector { bgm = bgm, lesson = lesson });
    }
}
