using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Shows the player's lives on every life gauge it knows: the one the player's avatar carries, if any, and those
/// a stage hands it with <see cref="AddDisplay"/>.
/// </summary>
public sealed class LifePresenter : IInitializable, IScopeDisposable
{
    private readonly List<LifeUI> displays = new();

    [Inject] private SignalBus signals = null!;
    [Inject(Optional = true)] private PlayerModelController? playerModelController = null;
    [Inject(Optional = true)] private ILifeCountController? lifeCount = null;

    public void Initialize()
    {
        if (playerModelController?.Model?.GetLifeUI() is { } worn)
        {
            displays.Add(worn);
        }

        signals.Subscribe<InGameSignals.LifeDecreased>(OnLifeDecreased);
        signals.Subscribe<InGameSignals.LifeRecovered>(OnLifeRecovered);
    }

    public void DisposeScope()
    {
        signals.Unsubscribe<InGameSignals.LifeDecreased>(OnLifeDecreased);
        signals.Unsubscribe<InGameSignals.LifeRecovered>(OnLifeRecovered);
    }

    /// <summary>Adds a gauge and shows the current lives on it.</summary>
    public void AddDisplay(LifeUI display)
    {
        displays.Add(display);
        if (lifeCount is not null)
        {
            display.SetLifeCount(lifeCount.GetCurrentLife());
        }
    }

    private void OnLifeDecreased(InGameSignals.LifeDecreased signal) => SetLifeCount(signal.Life);

    private void OnLifeRecovered(InGameSignals.LifeRecovered signal) => SetLifeCount(signal.Life);

    private void SetLifeCount(int life)
    {
        foreach (var display in displays)
        {
            if (display.IsAlive())
            {
                display.SetLifeCount(life);
            }
        }
    }
}
