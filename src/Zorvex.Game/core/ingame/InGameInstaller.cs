using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// The stage scene's scope: the beat clock, turn signals, score, lives and rating with their hand-travel
/// recording, the pause-aware overlap tests, every stage signal, and the stage's clip database on a node of its
/// own. The music, its player, the choreography, the stage data and the battle settings must be bound first.
/// </summary>
public sealed class InGameInstaller : IInstaller
{
    public const string AudioNodeName = "InGameAudio";

    public required BattleSettings battleSettings;

    /// <summary>The node that carries the stage's clip database.</summary>
    public required Node installerNode;

    /// <summary>Leave out where no hands are tracked (the recording needs the tracked-object registry).</summary>
    public bool recordHandTravel = true;

    public void InstallBindings(Container container)
    {
        DeclareSignals(container.Signals);
        new RhythmInstaller { recordHandTravel = recordHandTravel }.InstallBindings(container);
        container.Bind(new InGamePhysics(container.Signals, installerNode.World));
        container.BindWithInterfaces(new SyncTransformTick(installerNode.World));
        container.BindNew<ViewingRatePresenter>();
        container.BindNew<LifePresenter>();
        var audio = installerNode.AddChild(AudioNodeName).Add(new InGameAudio());
        audio.InitializeAudioClipDb(battleSettings.stageIdx);
        container.Bind(audio);
    }

    /// <summary>Every stage signal, the beat clock's and the turn signals.</summary>
    public static void DeclareSignals(SignalBus bus)
    {
        RhythmSignals.DeclareStageSignals(bus);
        BattleSignals.Declare(bus);
        bus.Declare<InGameSignals.FireEnemyBeam>();
        bus.Declare<InGameSignals.HammerAllGuard>();
        bus.Declare<InGameSignals.SuccessBarrier>();
        bus.Declare<InGameSignals.FirstBattleEncountStart>();
        bus.Declare<InGameSignals.PosingAnimationSpeedReset>();
        bus.Declare<InGameSignals.PosingAnimationSpeedResetBlock>();
        bus.Declare<InGameSignals.BossAttackBegin_L>();
        bus.Declare<InGameSignals.BossAttackBegin_R>();
        bus.Declare<InGameSignals.FireBossBeam>();
        bus.Declare<InGameSignals.BossAttackBegin_DownOnAnim>();
        bus.Declare<InGameSignals.BossAttackBegin_FrontOnAnim>();
        bus.Declare<InGameSignals.BossAttackFailed>();
        bus.Declare<InGameSignals.PauseCanceled>();
        bus.Declare<InGameSignals.RestartRequest>();
        bus.Declare<InGameSignals.BackToTitleRequest>();
        bus.Declare<InGameSignals.ViewingShowPointSelectRequest>();
    }
}
