using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Binds a stage's beat clock, turn signals, score, lives, rating, their presenters and hand-travel recording,
/// and declares their signals. The music, its player, the choreography, the stage data and the battle settings
/// must be bound first.
/// The turn controller is bound before anything that announces sets, so it handles every measure first.
/// </summary>
public sealed class RhythmInstaller : IInstaller
{
    /// <summary>Leave out where no hands are tracked (the recording needs the tracked-object registry).</summary>
    public bool recordHandTravel = true;

    public void InstallBindings(Container container)
    {
        RhythmSignals.DeclareStageSignals(container.Signals);
        container.BindNew<MainMusicInfo>();
        container.BindNew<DanceTurnSignalController>();
        container.BindNew<ScoreController>();
        container.BindNew<LifeCountController>();
        container.BindNew<ViewingRateController>();
        container.BindNew<LifePresenter>();
        container.BindNew<ViewingRatePresenter>();
        if (recordHandTravel)
        {
            container.BindNew<HandMovingDistanceRecording>();
        }
    }
}
