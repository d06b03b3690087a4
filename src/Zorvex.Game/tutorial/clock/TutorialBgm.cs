namespace Zorvex;

/// <summary>
/// Plays the tutorial's music and beats after its intro: 25 s at 144 beats per minute with no beat, then a beat
/// every 0.4 s and a measure every four, counted on the fixed step. A pause holds the music, the beats and a
/// start still waiting to happen.
/// </summary>
public sealed class TutorialBgm : Component
{
    public const float introBpm = 144f;
    public const float introMeasureLength = 1.6666666f;
    public const int introMeasureCount = 15;
    public const float introEndTime = 25f;
    public const float mainBpm = 150f;
    public const float mainBeatLength = 0.4f;
    public const float beatOffset = 0.2f;

    [Inject] private SignalBus signals = null!;

    private AudioSource? audioSource;
    private int measureWaitBeatCount;
    private float beatWaitTime = -0.2f;
    private double bgmStartTime;
    private double bgmResumeWaitTime = -1;
    private int measureCount;

    public event Action<int>? measureCome;

    public event Action? beatCome;

    public AudioSource? AudioSource => audioSource;

    /// <summary>Seconds of playback heard so far; 0 before the start.</summary>
    public double PlaybackTime => audioSource?.PlaybackTime ?? 0;

    /// <summary>Seconds on the audio clock at which the music was set to start.</summary>
    public double StartTime => bgmStartTime;

    public void Play(float waitTime)
    {
        if (audioSource is null)
        {
            return;
        }

        bgmStartTime = AudioClockNow.Of(World) + waitTime;
        audioSource.PlayScheduled(bgmStartTime);
    }

    public void Stop() => audioSource?.Stop();

    public bool IsIntroEnd() => PlaybackTime > introEndTime;

    public float GetMeasureLength() => mainBeatLength * 4f;

    public float GetTimeToNextMeasure()
    {
        var length = IsIntroEnd() ? GetMeasureLength() : introMeasureLength;
        return length - (float)(PlaybackTime % length);
    }

    protected override void Awake() => audioSource = GetComponent<AudioSource>();

    protected override void OnEnable() => signals.Subscribe<InGameSignals.ChangePauseState>(OnChangePauseState);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.ChangePauseState>(OnChangePauseState);

    protected override void FixedUpdate()
    {
        if (!IsIntroEnd() || audioSource is not { IsPlaying: true })
        {
            return;
        }

        beatWaitTime -= Time.FixedDeltaTime;
        if (beatWaitTime > 0f)
        {
            return;
        }

        measureWaitBeatCount--;
        if (measureWaitBeatCount <= 0)
        {
            measureWaitBeatCount = 4;
            measureCome?.Invoke(measureCount);
            measureCount++;
        }

        beatWaitTime += mainBeatLength;
        beatCome?.Invoke();
    }

    private void OnChangePauseState(InGameSignals.ChangePauseState signal)
    {
        if (audioSource is null)
        {
            return;
        }

        switch (signal.State)
        {
            case InGameSignals.PauseState.PauseOn:
                var now = AudioClockNow.Of(World);
                if (bgmStartTime > now)
                {
                    bgmResumeWaitTime = bgmStartTime - now;
                    audioSource.Stop();
                }
                else
                {
                    audioSource.Pause();
                }

                break;
            case InGameSignals.PauseState.PauseOff:
                if (bgmResumeWaitTime > 0)
                {
                    bgmStartTime = AudioClockNow.Of(World) + bgmResumeWaitTime;
                    audioSource.PlayScheduled(bgmStartTime);
                    bgmResumeWaitTime = -1;
                }
                else
                {
                    audioSource.UnPause();
                }

                break;
        }
    }
}
