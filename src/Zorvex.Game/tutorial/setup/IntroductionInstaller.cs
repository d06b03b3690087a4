/*
 * Sets up the container for the tutorial scene. InstallBindings binds the music info, declares the
 * dance, beam and stage signals on the container's bus, and adds the physics services if a world
 * was given. The two helper methods list the signal types one by one, so they must be kept in step
 * with DanceTutorialSignals and BeamTutorialSignals.
 */
using Zorvex.Network;

namespace Zorvex;

/// <summary>
/// The tutorial scene's scope: its fixed music info for the judge, every lesson signal, the physics tick and
/// the six stage signals that the shared stage pieces use here too.
/// </summary>
public sealed class IntroductionInstaller : IInstaller
{
    /// <summary>The world whose physics the scene's hit box and beams share; none for a scene without them.</summary>
    public World? world;

    /// <summary>
    /// world must be set before this runs, because it is read only here.
    /// </summary>
    public void InstallBindings(Container container)
    {
        container.BindWithInterfaces(new TutorialMusicInfo());
        DeclareDanceSignals(container.Signals);
        DeclareBeamSignals(container.Signals);
        // Without a world neither the tick nor InGamePhysics is bound, so a scene set up that way
        // must not ask the container for them.
        if (world is not null)
        {
            container.BindWithInterfaces(new SyncTransformTick(world));
            // Gets the same world as the sync tick and the same bus that the signals are declared
            // on, so physics and lessons share one scope.
            container.Bind(new InGamePhysics(container.Signals, world));
        }

        container.Signals.Declare<InGameSignals.HitEnemyAttack>();
        container.Signals.Declare<InGameSignals.Died>();
        container.Signals.Declare<InGameSignals.ChangePauseState>();
        container.Signals.Declare<InGameSignals.PauseCanceled>();
        container.Signals.Declare<InGameSignals.ViewingShowPointSelectRequest>();
        // TutorialSceneController subscribes to this one in OnEnable and answers it by starting
        // the transition to the title.
        container.Signals.Declare<InGameSignals.BackToTitleRequest>();
    }

    /// <summary>
    /// Takes in every type nested in DanceTutorialSignals; a type added there is not picked up by
    /// itself.
    /// </summary>
    private static void DeclareDanceSignals(SignalBus bus)
    {
        bus.Declare<DanceTutorialSignals.TutorialBegin>();
        bus.Declare<DanceTutorialSignals.TutorialEnd>();
        bus.Declare<DanceTutorialSignals.InstructionTurnBegin>();
        bus.Declare<DanceTutorialSignals.PlayerTurnBegin>();
        bus.Declare<DanceTutorialSignals.PosingModeEnd>();
        bus.Declare<DanceTutorialSignals.RhythmModeBegin>();
        bus.Declare<DanceTutorialSignals.RhythmModeEnd>();
        bus.Declare<DanceTutorialSignals.SpecialPosingModeBegin>();
        bus.Declare<DanceTutorialSignals.SpecialPosingModeEnd>();
        bus.Declare<DanceTutorialSignals.InstructionUP>();
        bus.Declare<DanceTutorialSignals.InstructionDOWN>();
        bus.Declare<DanceTutorialSignals.InstructionRIGHT>();
        bus.Declare<DanceTutorialSignals.InstructionLEFT>();
        bus.Declare<DanceTutorialSignals.InstructionCHOO>();
        bus.Declare<DanceTutorialSignals.InstructionPose>();
        bus.Declare<DanceTutorialSignals.PlayerUP>();
        bus.Declare<DanceTutorialSignals.PlayerDOWN>();
        bus.Declare<DanceTutorialSignals.PlayerRIGHT>();
        bus.Declare<DanceTutorialSignals.PlayerLEFT>();
        bus.Declare<DanceTutorialSignals.PlayerCHOO>();
        bus.Declare<DanceTutorialSignals.PlayerPose>();
        bus.Declare<DanceTutorialSignals.InstructionSuccess>();
        bus.Declare<DanceTutorialSignals.InstructionFailure>();
        bus.Declare<DanceTutorialSignals.InstructionTimeout>();
        bus.Declare<DanceTutorialSignals.Retry>();
        bus.Declare<DanceTutorialSignals.ModeSuccess>();
        bus.Declare<DanceTutorialSignals.GuideCue>();
    }

    /// <summary>
    /// TutorialBegin, TutorialEnd and Retry also exist among the dance signals, but they are
    /// separate types, so a beam signal does not reach a dance handler.
    /// </summary>
    private static void DeclareBeamSignals(SignalBus bus)
    {
        bus.Declare<BeamTutorialSignals.TutorialBegin>();
        bus.Declare<BeamTutorialSignals.TutorialEnd>();
        bus.Declare<BeamTutorialSignals.TurnChange>();
        bus.Declare<BeamTutorialSignals.MyTurnCome>();
        bus.Declare<BeamTutorialSignals.OpponentTurnCome>();
        bus.Declare<BeamTutorialSignals.Retry>();
        bus.Declare<BeamTutorialSignals.Success>();
        bus.Declare<BeamTutorialSignals.EnemyPoseTiming>();
        bus.Declare<BeamTutorialSignals.EnemyShootTiming>();
        bus.Declare<BeamTutorialSignals.EnemyPoseReadyTiming>();
    }
}
