namespace Zorvex;

/// <summary>
/// The hum while both hands are held on their targets: starts with the check, stops a moment after the hands
/// leave (so a flicker does not chop it) and at once when the check ends.
/// </summary>
public sealed class CalibrationStableSound : Component
{
    public const float InvalidCounterTime = -1f;

    [Inject] private SignalBus signals = null!;

    /// <summary>Seconds between the hands leaving and the hum stopping.</summary>
    public float stopDelay = 0.2f;

    private AudioSource? audioSource;
    private float delayStopCounter = InvalidCounterTime;

    public bool IsPlaying => audioSource?.IsPlaying == true;

    public void OnCheckBegin(CalibrationSignals.HandCheckBegin signal)
    {
        delayStopCounter = InvalidCounterTime;
        if (audioSource is { IsPlaying: false } source)
        {
            source.Play();
        }
    }

    public void OnCheckCancel(CalibrationSignals.HandCheckCancel signal)
    {
        if (delayStopCounter > 0f)
        {
            return;
        }

        delayStopCounter = stopDelay;
    }

    public void OnCheckEnd(CalibrationSignals.HandCheckEnd signal) => audioSource?.Stop();

    protected override void Start()
    {
        audioSource = GetComponent<AudioSource>();
        delayStopCounter = InvalidCounterTime;
        signals.Subscribe<CalibrationSignals.HandCheckBegin>(OnCheckBegin);
        signals.Subscribe<CalibrationSignals.HandCheckCancel>(OnCheckCancel);
        signals.Subscribe<CalibrationSignals.HandCheckEnd>(OnCheckEnd);
    }

    protected override void OnDestroy()
    {
        signals.Unsubscribe<CalibrationSignals.HandCheckBegin>(OnCheckBegin);
        signals.Unsubscribe<CalibrationSignals.HandCheckCancel>(OnCheckCancel);
        signals.Unsubscribe<CalibrationSignals.HandCheckEnd>(OnCheckEnd);
    }

    protected override void Update()
    {
        if (delayStopCounter < 0f)
        {
            return;
        }

        delayStopCounter -= Time.DeltaTime;
        if (delayStopCounter < 0f)
        {
            audioSource?.Stop();
        }
    }
}
