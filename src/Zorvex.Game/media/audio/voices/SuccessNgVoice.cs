namespace Zorvex;

/// <summary>
/// A praise or a scolding at one fixed beat, chosen by how the player did: by one chapter's share of won turns,
/// or with <see cref="isCheckAll"/> by the audience rating. The first entry whose pass rate the grade reaches
/// speaks, with its subtitle; then the component is done.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the stages' reaction voices")]
public sealed class SuccessNgVoice : Component
{
    public sealed class VoiceData
    {
        /// <summary>Percent.</summary>
        public float passRate;

        public string clipName = "";
        public AudioClip? clip;
        public string comment = "";
    }

    public VoiceData[] voices = [];
    public bool isCheckAll;
    public int chapterIndex;
    public int measure;
    public int beat;
    public int partId;
    public VoiceSubtitle? subtitle;
    public AudioSource? audioSource;

    /// <summary>Percent; with no judged turn in the chapter it stays 0, so the lowest entry speaks.</summary>
    public float gradeRate;

    private AudioClip? clip;

    [Inject] private InGameAudio inGameAudio = null!;
    [Inject] private IViewingRateController viewingrate = null!;
    [Inject] private SignalBus signals = null!;

    protected override void Start()
    {
        audioSource ??= Node.GetComponent<AudioSource>();
        if (audioSource is not null)
        {
            audioSource.PlayOnAwake = false;
            audioSource.Stop();
        }
    }

    protected override void OnEnable()
    {
        signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);
        signals.Subscribe<DanceTurnSignalController.FinishCheckChapter>(OnChapterChecked);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);
        signals.Unsubscribe<DanceTurnSignalController.FinishCheckChapter>(OnChapterChecked);
    }

    private void OnChapterChecked(DanceTurnSignalController.FinishCheckChapter signal)
    {
        if (!isCheckAll && signal.ChapterNo == chapterIndex && signal.InstrucitonTurnCount > 0)
        {
            gradeRate = MathF.Max(0, signal.SuccessTurnCount * 100f / signal.InstrucitonTurnCount);
        }
    }

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        if (!signal.Beat.Equals(measure, beat, partId) || audioSource is null)
        {
            return;
        }

        if (isCheckAll)
        {
            gradeRate = viewingrate.GetCurrentViewingRateX10() / 10f;
        }

        var chosen = Array.Find(voices, entry => gradeRate >= entry.passRate);
        if (chosen is not null)
        {
            clip = chosen.clipName.Length > 0 ? inGameAudio.GetClip(chosen.clipName) ?? clip : chosen.clip;
        }

        audioSource.Clip = clip;
        if (clip is not null)
        {
            audioSource.Play();
            subtitle?.Play(clip.Name, (float)clip.LengthSeconds);
        }

        Destroy(this);
    }
}
