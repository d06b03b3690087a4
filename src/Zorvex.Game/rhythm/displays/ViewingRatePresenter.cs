using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Shows the audience rating on every rating display it knows: the one the player's avatar carries, if any, and
/// those a stage hands it with <see cref="AddDisplay"/>. Starts from the stage's initial rating.
/// </summary>
public sealed class ViewingRatePresenter : IInitializable, IScopeDisposable
{
    private const int TenthsPerPercent = 10;

    private readonly List<ViewingRateUI> displays = new();
    private int shownX10;

    [Inject] private SignalBus signals = null!;
    [Inject] private StageDataInstaller.StageRecord stageData = null!;
    [Inject(Optional = true)] private PlayerModelController? playerModelController = null;

    public void Initialize()
    {
        shownX10 = stageData.Data.score.initialViewingRate * TenthsPerPercent;
        if (playerModelController?.Model?.GetViewingRateUI() is { } worn)
        {
            AddDisplay(worn);
        }

        signals.Subscribe<InGameSignals.ViewingRateUpdated>(OnViewingRateUpdated);
    }

    public void DisposeScope() => signals.Unsubscribe<InGameSignals.ViewingRateUpdated>(OnViewingRateUpdated);

    /// <summary>Adds a display and shows the latest rating on it.</summary>
    public void AddDisplay(ViewingRateUI display)
    {
        displays.Add(display);
        display.InitNumber(shownX10);
    }

    private void OnViewingRateUpdated(InGameSignals.ViewingRateUpdated signal)
    {
        shownX10 = signal.ViewingRate;
        foreach (var display in displays)
        {
            if (display.IsAlive())
            {
                display.SetNumber(shownX10);
            }
        }
    }
}
