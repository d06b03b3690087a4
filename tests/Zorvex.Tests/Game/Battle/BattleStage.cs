using Zorvex.Content;
using Zorvex.Tests.Game.Rhythm;

namespace Zorvex.Tests.Game.Battle;

/// <summary>
/// The rhythm fixture stage (120 BPM, half-second beats) with the player rig, whose head the arrow keys lean and
/// duck, the battle's signals, physics and a record of hits. Poses are judged from the scripted hand of the rhythm
/// fixture. Battle pieces are added to <see cref="Root"/> after it is built.
/// </summary>
internal sealed class BattleStage : IDisposable
{
    public BattleStage(string? choreography = null, BattleSettings? battle = null, int battleMeasures = 12)
    {
        Rhythm = new RhythmStage(choreography, battleMeasures, battle);
        Scene = Rhythm.World.Scenes.Get("Stage")!;
        Input = Input.Install(Rhythm.World);
        DeviceInput.Current = Input;
        BattleSignals.Declare(Scene.Container.Signals);
        Physics = Scene.Container.Bind(new InGamePhysics(Scene.Container.Signals, Rhythm.World));
        Physics.Initialize();
        Rig = PlayerRigBuilder.Build(Scene, Scene.Container);
        Tracked = Scene.Container.Resolve<TrackedObjectManager>();
        Root = Scene.CreateRoot("Battle");
        Signals.Subscribe<InGameSignals.HitEnemyAttack>(_ => Hits.Add(Rhythm.Player.TimeSec));
        Step(2);
    }

    public RhythmStage Rhythm { get; }

    public Input Input { get; }

    public Scene Scene { get; }

    public InGamePhysics Physics { get; }

    public PlayerRig Rig { get; }

    public TrackedObjectManager Tracked { get; }

    public Node Root { get; }

    public SignalBus Signals => Rhythm.Signals;

    public World World => Rhythm.World;

    /// <summary>Music seconds of every hit the player took.</summary>
    public List<float> Hits { get; } = new();

    public Vector3 Head => Rig.HeadTransform!.Position;

    /// <summary>A controller with the triggers a target and an enemy use, each leading to a state of its name.</summary>
    public static AnimatorController Triggers(params string[] names)
    {
        var controller = new AnimatorController("fixture");
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState("idle", new AnimationClip("idle") { Loop = true, Length = 1f });
        foreach (var name in names)
        {
            controller.AddParameter(name, AnimatorParameterType.Trigger);
            var state = layer.AddState(name, new AnimationClip(name) { Length = 0.5f });
            layer.AddAnyStateTransition(state).When(name, ConditionMode.If).Blend(0f, fixedDuration: true);
            state.AddExitTransition().AfterExitTime(1f);
        }

        return controller;
    }

    public void Step(int frames = 1, int fps = 60)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(1.0 / fps);
        }
    }

    /// <summary>Runs until the music reaches a time, in seconds.</summary>
    public void RunUntil(double musicSeconds, int fps = 60)
    {
        while (Rhythm.Player.TimeSec < musicSeconds)
        {
            World.Step(1.0 / fps);
        }
    }

    public void Key(Key key, bool down) => Input.Queue.Key(key, down);

    public void Dispose() => Rhythm.Dispose();
}
