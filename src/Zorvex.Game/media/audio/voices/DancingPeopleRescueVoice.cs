/*
 * Follows the music part to know which chapters count, then at a chapter's end asks the crowd
 * controller how many people the success rate frees and plays the current voice if there were any.
 * The voice field holds the source for the coming chapter end: Start sets the first, and
 * OnChapterEnd moves it on.
 */
namespace Zorvex;

/// <summary>
/// A rescued crowd cheers at the end of each chapter of its part in which anyone was freed; the voices take
/// turns, one per chapter.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "report 1's stage: pause handling of its objects")]
public sealed class DancingPeopleRescueVoice : Component
{
    public AudioSource?[] voiceAudios = [];
    public int partId;

    private AudioSource? voice;
    private bool enableVoice;
    private int voiceIndex;
    private DancingPeopleController? dancingPeopleController;

    [Inject] private SignalBus signals = null!;

    protected override void Start()
    {
        dancingPeopleController = GetComponent<DancingPeopleController>();
        voice = voiceAudios.Length > 0 ? voiceAudios[0] : null;
    }

    protected override void OnEnable()
    {
        signals.Subscribe<InGameSignals.ChapterEnd>(OnChapterEnd);
        signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<InGameSignals.ChapterEnd>(OnChapterEnd);
        signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
    }

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal) => enableVoice = signal.PartId == partId;

    private void OnChapterEnd(InGameSignals.ChapterEnd signal)
    {
        if (!enableVoice || voiceAudios.Length == 0)
        {
            return;
        }

        // Without a controller this compares null with 0, which is false, so nothing plays.
        if (dancingPeopleController?.GetRescuePeopleCount(signal.SuccessRate) > 0)
        {
            voice?.Play();
        }

        // The turn passes even when nobody was freed: with three voices, counted chapters use 0,
        // 1, 2, then 0 again.
        voiceIndex = (voiceIndex + 1) % voiceAudios.Length;
        voice = voiceAudios[voiceIndex];
    }
}
