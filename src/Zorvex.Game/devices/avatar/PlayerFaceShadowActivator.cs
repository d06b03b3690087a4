/*
 * Start turns on the shadow meshes that PlayerModel.Awake switched off, and pause signals then set
 * them for as long as this component is enabled.
 */
namespace Zorvex;

/// <summary>The avatar's face and hair shadows: on in play, off while paused or over, off when this goes.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "report 1's stage: pause handling of its objects")]
public sealed class PlayerFaceShadowActivator : Component
{
    [Inject]
    private SignalBus signals = null!;

    [Inject(Optional = true)]
    private PlayerModelController? playerModelController = null;

    protected override void Start()
    {
        if (playerModelController?.Model is not { } model)
        {
            // Removes this component but not its node; an avatar that arrives later gets no
            // shadows from here.
            Destroy(this);
            return;
        }

        model.SetShadowMeshObjectActive(true);
    }

    protected override void OnEnable() => signals.Subscribe<InGameSignals.ChangePauseState>(OnPause);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.ChangePauseState>(OnPause);

    protected override void OnDestroy() => playerModelController?.Model?.SetShadowMeshObjectActive(false);

    /// <summary>
    /// PauseOff turns the shadows on; every other state turns them off.
    /// </summary>
    private void OnPause(InGameSignals.ChangePauseState signal) =>
        playerModelController?.Model?.SetShadowMeshObjectActive(signal.State == InGameSignals.PauseState.PauseOff);
}
