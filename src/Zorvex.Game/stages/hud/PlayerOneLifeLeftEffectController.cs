/*
 * Turns the avatar's alert on when a life loss leaves exactly one life, and off on a recovery
 * signal, whatever count that reports. Both handlers and Start go through SetAlert, which sets the
 * model's animation and IsAlert together or, without a model, destroys the component.
 * Subscriptions follow enable and disable, so signals are ignored in between.
 */
namespace Zorvex;

/// <summary>Makes the avatar's body flash while one life is left.</summary>
public sealed class PlayerOneLifeLeftEffectController : Component
{
    [Inject(Optional = true)] private PlayerModelController? playerModelController = null;
    [Inject] private SignalBus signals = null!;

    public bool IsAlert { get; private set; }

    protected override void OnEnable()
    {
        signals.Subscribe<InGameSignals.LifeDecreased>(OnLifeDecreased);
        signals.Subscribe<InGameSignals.LifeRecovered>(OnLifeRecovered);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<InGameSignals.LifeDecreased>(OnLifeDecreased);
        signals.Unsubscribe<InGameSignals.LifeRecovered>(OnLifeRecovered);
    }

    protected override void Start() => SetAlert(false);

    private void OnLifeDecreased(InGameSignals.LifeDecreased signal)
    {
        // A drop to 0 changes nothing here: an alert already on stays on.
        if (signal.Life == 1)
        {
            SetAlert(true);
        }
    }

    private void OnLifeRecovered(InGameSignals.LifeRecovered signal) => SetAlert(false);

    /// <summary>Without an avatar there is nothing to flash, and the component goes.</summary>
    private void SetAlert(bool alert)
    {
        if (playerModelController?.Model is not { } model)
        {
            Destroy(this);
            return;
        }

        model.SetBodyAlertAnim(alert);
        IsAlert = alert;
    }
}
