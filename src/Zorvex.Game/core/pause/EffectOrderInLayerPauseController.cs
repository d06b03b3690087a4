namespace Zorvex;

/// <summary>
/// Sends the set's named effects behind the pause menu while paused, by sorting order 0, and gives them their
/// own order back afterwards.
/// </summary>
public sealed class EffectOrderInLayerPauseController : Component
{
    [Inject] private SignalBus signals = null!;
    [Inject] private BattleSettings battleSettings = null!;

    public string[] bgEffectNames = Array.Empty<string>();

    private readonly List<(Node Effect, int OrderInLayer)> effectObjects = new();

    protected override void Start()
    {
        var directory = BackgroundUtil.GetBackgroundSceneSettings(World, battleSettings.stageIdx);
        if (directory is null)
        {
            return;
        }

        foreach (var name in bgEffectNames)
        {
            if (directory.GetObject(name) is { } effect)
            {
                effectObjects.Add((effect, ParticleUtil.GetRendererOrderInLayer(effect)));
            }
        }
    }

    protected override void OnEnable() => signals.Subscribe<InGameSignals.ChangePauseState>(OnPauseChanged);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.ChangePauseState>(OnPauseChanged);

    private void OnPauseChanged(InGameSignals.ChangePauseState signal)
    {
        var resume = signal.State == InGameSignals.PauseState.PauseOff;
        foreach (var (effect, order) in effectObjects)
        {
            ParticleUtil.SetRendererOrderInLayer(effect, resume ? order : 0);
        }
    }
}
