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

    private readonly List<EffectData> effectObjects = new();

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
                effectObjects.Add(new EffectData(effect, ParticleUtil.GetRendererOrderInLayer(effect)));
            }
        }
    }

    protected override void OnEnable() => signals.Subscribe<InGameSignals.ChangePauseState>(OnPauseChanged);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.ChangePauseState>(OnPauseChanged);

    private void OnPauseChanged(InGameSignals.ChangePauseState signal)
    {
        var resume = signal.State == InGameSignals.PauseState.PauseOff;
        foreach (var data in effectObjects)
        {
            ParticleUtil.SetRendererOrderInLayer(data.effectObject, resume ? data.orderInLayer : 0);
        }
    }

    /// <summary>One of the set's effects and the sorting order it had before any pause.</summary>
    public readonly record struct EffectData(Node effectObject, int orderInLayer);
}
