namespace Zorvex;

/// <summary>
/// The hit stop of the boss's attacks: at an attack clip's hit frame the whole animator halts for a moment,
/// shorter at a faster tempo, but only for calls marked to freeze and only up to an authored measure.
/// </summary>
public sealed class BossAttackAnimController : Component
{
    private Animator? animator;

    [Inject] private MainMusicInfo musicInfo = null!;
    [Inject] private SignalBus signals = null!;

    /// <summary>Seconds of the stop at 144 beats a minute.</summary>
    public float pauseSec = 1f;

    /// <summary>After this measure (of any part) a stop lasts one frame.</summary>
    public int pauseDisabledMeasure = 58;

    public bool enableFreeze;

    public void SetEnableFreeze(bool freeze) => enableFreeze = freeze;

    /// <summary>Called by the attack clips' events at their hit frames.</summary>
    public void OnAttackHitFrame()
    {
        if (enableFreeze && animator is not null)
        {
            StartRoutine(HitStop(animator, pauseSec / musicInfo.BpmScale));
        }
    }

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        signals.Subscribe<MainMusicSignals.MeasureChanged>(OnMeasure);
    }

    protected override void OnDestroy() => signals.Unsubscribe<MainMusicSignals.MeasureChanged>(OnMeasure);

    private void OnMeasure(MainMusicSignals.MeasureChanged signal)
    {
        if (pauseDisabledMeasure < signal.Measure.measure)
        {
            pauseSec = 0f;
        }
    }

    private static IEnumerator<Wait> HitStop(Animator target, float seconds)
    {
        target.Enabled = false;
        yield return seconds > 0f ? Wait.ForSeconds(seconds) : Wait.Frame;
        target.Enabled = true;
    }
}
