using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Plays the stage music part after part with no gap: two sources take turns, the idle one loaded with the next
/// part and started on the audio clock exactly when the current part ends. A little later (three physics steps)
/// the player swaps its notion of "current" and announces the new part. Its time is the beat clock's time base.
/// </summary>
public sealed class BgmPlayer : Component, IBgmPlayer
{
    /// <summary>Seconds from the resume to the music picking up: more than any output renders ahead.</summary>
    public const double ResumeLeadSeconds = 0.1;

    /// <summary>Seconds before a part's end at which the next part is scheduled.</summary>
    private const float ScheduleAheadSeconds = 1.0f;

    /// <summary>Physics steps after the scheduled start at which the sources swap.</summary>
    private const int SwapDelaySteps = 3;

    /// <summary>Seconds before a clip's end that <see cref="SkipCurrentBgmAboutToEnd"/> jumps to.</summary>
    private const double SkipLeadSeconds = 1.5;

    private readonly AudioSource[] audioSourceBuff = new AudioSource[2];
    private readonly MainMusicSignals.MusicPartChanged musicPartChanged = new();
    private float bufferSwitchTimer = -1;
    private AudioSource bgmAudioSource = null!;
    private int currentPart;
    private int audioBuffIndex;
    private bool waitSwitchBuffer;
    private float previouslyAudioTime;
    private float recordedPlaybackTime;
    private float pitch = -1;
    private bool isPaused;
    private AudioSource? nextAudioSource;
    private double nextAudioScheduledDspTime;
    private double nextAudioResumeOffset = -1;

    [Inject] private Music music = null!;
    [Inject] private SignalBus signals = null!;

    /// <summary>The music group, whose level is the mixer's "BgmVolume".</summary>
    public AudioMixerGroup? mixerGroup;

    /// <summary>When set (video capture without music), both sources play silently; the time base still runs.</summary>
    public bool silent;

    public float TimeSec
    {
        get
        {
            // Between the next part's start and the swap, the time runs on from that part's source, so the
            // clock never stalls at a join.
            if (waitSwitchBuffer && nextAudioSource is { IsPlaying: true } next && next.PlaybackTime > 0)
            {
                return music.GetPartData(currentPart).endSec + (float)next.PlaybackTime;
            }

            var source = bgmAudioSource;
            var position = source.IsPlaying || isPaused
                ? (float)source.PlaybackTime
                : (float)(source.Clip?.LengthSeconds ?? 0);
            return previouslyAudioTime + Math.Max(recordedPlaybackTime, position);
        }
    }

    public bool IsPlaying => bgmAudioSource is not null && bgmAudioSource.IsPlaying;

    public bool IsPaused => isPaused;

    public int CurrentPart => currentPart;

    /// <summary>The scheduled start of the next part on the audio clock, in seconds.</summary>
    public double NextAudioScheduledDspTime => nextAudioScheduledDspTime;

    public void SetPitch(float value) => pitch = value;

    public void StartPlay()
    {
        previouslyAudioTime = 0;
        bgmAudioSource.Clip = music.GetPartData(currentPart).audio.clip;
        bgmAudioSource.Play();
    }

    public bool SkipCurrentBgmAboutToEnd()
    {
        var clip = bgmAudioSource.Clip;
        if (clip is null || bgmAudioSource.PlaybackTime >= clip.LengthSeconds - SkipLeadSeconds)
        {
            return false;
        }

        bgmAudioSource.PlaybackTime = clip.LengthSeconds - SkipLeadSeconds;
        return true;
    }

    public void SetPause(bool pause)
    {
        if (pause)
        {
            Pause();
        }
        else
        {
            Resume();
        }
    }

    protected override void Awake()
    {
        for (var i = 0; i < audioSourceBuff.Length; i++)
        {
            audioSourceBuff[i] = Node.Add(new AudioSource
            {
                PlayOnAwake = false,
                OutputGroup = mixerGroup,
                Volume = silent ? 0f : 1f,
            });
        }

        bgmAudioSource = audioSourceBuff[audioBuffIndex];
    }

    protected override void OnEnable()
    {
        signals.Subscribe<InGameSignals.Died>(OnDied);
        InGameAudioEventManager.OnPause += Pause;
        InGameAudioEventManager.OnUnPause += Resume;
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<InGameSignals.Died>(OnDied);
        InGameAudioEventManager.OnPause -= Pause;
        InGameAudioEventManager.OnUnPause -= Resume;
    }

    protected override void Update()
    {
        PrepareNextPart();
        if (pitch >= 0)
        {
            bgmAudioSource.Pitch = pitch;
        }

        recordedPlaybackTime = (float)bgmAudioSource.PlaybackTime;
        AdvanceSwapTimer();
        if (isPaused)
        {
            foreach (var source in audioSourceBuff)
            {
                if (source.IsPlaying)
                {
                    source.Pause();
                }
            }
        }
    }

    private void PrepareNextPart()
    {
        if (waitSwitchBuffer || currentPart >= music.PartCount - 1 || bufferSwitchTimer > 0
            || bgmAudioSource.Clip is null)
        {
            return;
        }

        var remaining = music.GetPartData(currentPart).endSec - TimeSec;
        if (remaining > ScheduleAheadSeconds)
        {
            return;
        }

        var next = music.GetPartData(currentPart + 1);
        var source = audioSourceBuff[1 - audioBuffIndex];
        source.Stop();
        source.Clip = next.audio.clip;
        source.Mute = next.mute;
        nextAudioScheduledDspTime = AudioClockNow.Of(World) + remaining;
        source.PlayScheduled(nextAudioScheduledDspTime);
        nextAudioSource = source;
        nextAudioResumeOffset = -1;
        waitSwitchBuffer = true;
        bufferSwitchTimer = remaining + (SwapDelaySteps * Time.FixedDeltaTime);
    }

    private void AdvanceSwapTimer()
    {
        if (bufferSwitchTimer < 0 || Time.DeltaTime <= 0 || isPaused)
        {
            return;
        }

        bufferSwitchTimer -= Time.UnscaledDeltaTime;
        if (bufferSwitchTimer >= 0)
        {
            return;
        }

        previouslyAudioTime = music.GetPartData(currentPart).endSec;
        recordedPlaybackTime = 0;
        audioBuffIndex = 1 - audioBuffIndex;
        currentPart++;
        bgmAudioSource = audioSourceBuff[audioBuffIndex];
        waitSwitchBuffer = false;
        musicPartChanged.PartId = music.GetPartData(currentPart).id;
        signals.Fire(musicPartChanged);
    }

    private void OnDied(InGameSignals.Died _) => Pause();

    /// <summary>Holds both sources; a next part not started yet is taken back and scheduled again on resume.</summary>
    private void Pause()
    {
        foreach (var source in audioSourceBuff)
        {
            source.Pause();
        }

        isPaused = true;
        var now = AudioClockNow.Of(World);
        if (waitSwitchBuffer && nextAudioSource is not null && nextAudioScheduledDspTime > now)
        {
            nextAudioResumeOffset = nextAudioScheduledDspTime - now;
            nextAudioSource.Stop();
        }
    }

    /// <summary>
    /// Both sources pick up at one moment a little ahead on the audio clock, past whatever the output has
    /// already rendered, and a next part taken back at the pause is scheduled from that same moment: the join
    /// after a pause then lies on the sample, as it does in play.
    /// </summary>
    private void Resume()
    {
        var resumeAt = AudioClockNow.Of(World) + ResumeLeadSeconds;
        foreach (var source in audioSourceBuff)
        {
            source.UnPauseScheduled(resumeAt);
        }

        isPaused = false;
        if (nextAudioResumeOffset > 0 && nextAudioSource is not null)
        {
            nextAudioScheduledDspTime = resumeAt + nextAudioResumeOffset;
            nextAudioSource.PlayScheduled(nextAudioScheduledDspTime);
            nextAudioResumeOffset = -1;
        }
    }
}
