namespace Zorvex.Content;

/// <summary>
/// Stands in for the judge in the crowd showcase: at the end of each rescue chapter it announces a success rate
/// from its list, so the cages free a share of their captives as a played stage would.
/// </summary>
public sealed class CrowdShowcaseDirector : Component
{
    [Inject] private SignalBus signals = null!;

    private readonly InGameSignals.ChapterEnd chapterEnd = new();

    /// <summary>Measures of the rescue part (early clock) that end a chapter, with that chapter's rate.</summary>
    public (MainMusicSignals.MeasureArg Measure, float Rate)[] chapters =
        Array.Empty<(MainMusicSignals.MeasureArg, float)>();

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);

    private void OnMeasure(MainMusicSignals.MeasureChangedWithOffset signal)
    {
        for (var i = 0; i < chapters.Length; i++)
        {
            if (chapters[i].Measure.Equals(signal.Measure))
            {
                chapterEnd.ChapterNo = i;
                chapterEnd.SuccessRate = chapters[i].Rate;
                signals.Fire(chapterEnd);
            }
        }
    }
}
