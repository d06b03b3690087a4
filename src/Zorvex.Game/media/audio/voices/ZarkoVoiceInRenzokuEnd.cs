/*
 * Keeps the latest audience rating from ViewingRateUpdated signals and, when the music reaches
 * resultTriggerMeasure, turns it into one of three clip names and plays that clip with its
 * subtitle. The rating signal and the measure signal are independent, so the line reflects the
 * last rating received before the measure. The AudioSource is taken from the component's own node
 * in Awake; without one the measure handler does nothing.
 */
namespace Zorvex;

/// <summary>The continuous stage's closing announcement, chosen by the audience rating in whole percent.</summary>
[Unplaced(UnplacedReason.SceneToCome, "the continuous stage")]
public sealed class ZarkoVoiceInRenzokuEnd : Component
{
    public const string renzokuRateGoodVoice = "vo_ex01_zarko_012";
    public const string renzokuRateNormalVoice = "vo_ex01_zarko_013";
    public const string renzokuRateBadVoice = "vo_ex01_zarko_014";

    /// <summary>Whole percent from which the good line plays.</summary>
    public const int GoodFrom = 90;

    /// <summary>Whole percent from which the normal line plays.</summary>
    public const int NormalFrom = 10;

    public MainMusicSignals.MeasureArg resultTriggerMeasure;
    public VoiceSubtitle? subtitle;

    private AudioSource? renzokuResultAnnounce;
    /// <summary>
    /// Stays 0 until the first rating signal, which selects the bad line if the measure comes
    /// earlier.
    /// </summary>
    private int viewingRateDetail;

    [Inject] private InGameAudio inGameAudio = null!;
    [Inject] private SignalBus signals = null!;

    /// <summary>The line for a rating in whole percent.</summary>
    public static string LineFor(int percent) => percent >= GoodFrom ? renzokuRateGoodVoice
        : percent >= NormalFrom ? renzokuRateNormalVoice
        : renzokuRateBadVoice;

    protected override void Awake() => renzokuResultAnnounce = Node.GetComponent<AudioSource>();

    protected override void OnEnable()
    {
        signals.Subscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);
        signals.Subscribe<InGameSignals.ViewingRateUpdated>(OnRating);
    }

    protected override void OnDestroy()
    {
        signals.Unsubscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);
        signals.Unsubscribe<InGameSignals.ViewingRateUpdated>(OnRating);
    }

    /// <summary>
    /// The signal carries tenths of a percent and the integer division drops the remainder: 899
    /// becomes 89 and gets the normal line, 900 becomes 90 and gets the good one, 99 becomes 9 and
    /// gets the bad one.
    /// </summary>
    private void OnRating(InGameSignals.ViewingRateUpdated signal) => viewingRateDetail = signal.ViewingRate / 10;

    private void OnMeasure(MainMusicSignals.MeasureChangedWithOffset signal)
    {
        if (!signal.Measure.Equals(resultTriggerMeasure) || renzokuResultAnnounce is null)
        {
            return;
        }

        var name = LineFor(viewingRateDetail);
        var clip = inGameAudio.GetClip(name);
        // Returning before the source is touched also keeps a subtitle from appearing without its
        // voice.
        if (clip is null)
        {
            Log.Error($"{Node.Path}: the stage has no clip {name}");
            return;
        }

        renzokuResultAnnounce.Clip = clip;
        renzokuResultAnnounce.Play();
        subtitle?.Play(name, (float)clip.LengthSeconds);
    }
}
