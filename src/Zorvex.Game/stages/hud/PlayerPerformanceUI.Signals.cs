/*
 * Connects the monitor to the game's signals and holds the rules that turn a signal into something
 * to show. Turn signals switch the display at once, while the pre-interval signal only arms a
 * countdown that Update runs down. Life and rating signals pass their values on to the animator
 * and the text, and a part change chooses the opponent picture that the next call will show.
 */
using System.Globalization;

namespace Zorvex;

public sealed partial class PlayerPerformanceUI
{
    /// <summary>The part from which each story stage's calls come from the host's side, and so on.</summary>
    public const int GuidePartReport01 = 9000;
    public const int GuidePartReport02 = 3000;
    /// <summary>
    /// Both ends are inclusive: on stage index 2, part 4000 still gives Zarkos and part 4001 gives
    /// Guide.
    /// </summary>
    public const int ZarkosFirstPart = 2001;
    public const int ZarkosLastPart = 4000;
    public const int GuidePartReport03 = 4001;
    public const int GuidePartReport04 = 5001;
    public const int HidePartReport04 = 4004;
    public const int HideMeasureReport04 = 12;

    /// <summary>The picture of whoever calls in a stage's part.</summary>
    public static MonitorTurnImage.ImageType OpponentImage(int stageIdx, int partId) => stageIdx switch
    {
        0 => partId >= GuidePartReport01 ? MonitorTurnImage.ImageType.Guide : MonitorTurnImage.ImageType.Enemy,
        1 => partId >= GuidePartReport02 ? MonitorTurnImage.ImageType.Guide : MonitorTurnImage.ImageType.BetuGruum,
        2 => partId >= GuidePartReport03 ? MonitorTurnImage.ImageType.Guide
            : partId >= ZarkosFirstPart && partId <= ZarkosLastPart ? MonitorTurnImage.ImageType.Zarkos
            : MonitorTurnImage.ImageType.Meteorite,
        3 => partId >= GuidePartReport04 ? MonitorTurnImage.ImageType.Guide : MonitorTurnImage.ImageType.BetuGruum,
        4 => MonitorTurnImage.ImageType.Vodoru,
        5 => partId >= GuidePartReport01 ? MonitorTurnImage.ImageType.Koyu : MonitorTurnImage.ImageType.Enemy,
        _ => MonitorTurnImage.ImageType.Enemy,
    };

    /// <summary>The rating as the monitor writes it, from tenths of a percent.</summary>
    public static string FormatRating(int viewingRateX10) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.0}%", viewingRateX10 / 10f);

    /// <summary>
    /// Start calls this once and OnDestroy calls Unsubscribe. A handler added here needs its twin
    /// there, or the bus could go on calling a destroyed component.
    /// </summary>
    private void Subscribe()
    {
        signals.Subscribe<DanceTurnSignalController.MyTurnCame>(OnMyTurn);
        signals.Subscribe<DanceTurnSignalController.OpponentTurnCame>(OnOpponentTurn);
        signals.Subscribe<DanceTurnSignalController.PreIntervalCame>(OnPreInterval);
        signals.Subscribe<InGameSignals.LifeDecreased>(OnLifeDecreased);
        signals.Subscribe<InGameSignals.LifeRecovered>(OnLifeRecovered);
        signals.Subscribe<InGameSignals.ViewingRateUpdated>(OnViewingRate);
        signals.Subscribe<InGameSignals.FirstBattleEncountStart>(OnFirstEncounter);
        signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
        signals.Subscribe<MainMusicSignals.MeasureChanged>(OnMeasure);
    }

    private void Unsubscribe()
    {
        signals.Unsubscribe<DanceTurnSignalController.MyTurnCame>(OnMyTurn);
        signals.Unsubscribe<DanceTurnSignalController.OpponentTurnCame>(OnOpponentTurn);
        signals.Unsubscribe<DanceTurnSignalController.PreIntervalCame>(OnPreInterval);
        signals.Unsubscribe<InGameSignals.LifeDecreased>(OnLifeDecreased);
        signals.Unsubscribe<InGameSignals.LifeRecovered>(OnLifeRecovered);
        signals.Unsubscribe<InGameSignals.ViewingRateUpdated>(OnViewingRate);
        signals.Unsubscribe<InGameSignals.FirstBattleEncountStart>(OnFirstEncounter);
        signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
        signals.Unsubscribe<MainMusicSignals.MeasureChanged>(OnMeasure);
    }

    private void OnMyTurn(DanceTurnSignalController.MyTurnCame signal)
    {
        caption?.MyTurn();
        SwitchDisplay(DisplayState.Lirae);
    }

    private void OnOpponentTurn(DanceTurnSignalController.OpponentTurnCame signal)
    {
        caption?.OpponentTurn();
        SwitchDisplay(DisplayState.Opponent);
    }

    /// <summary>
    /// Only stores the wait; Update shows the rating once it has run out. A second signal before
    /// then restarts the countdown, and a negative wait cancels it.
    /// </summary>
    private void OnPreInterval(DanceTurnSignalController.PreIntervalCame signal) =>
        preserveIntervalCounter = signal.waitSec;

    private void OnLifeDecreased(InGameSignals.LifeDecreased signal) => SetCurrentLife(signal.Life);

    private void OnLifeRecovered(InGameSignals.LifeRecovered signal) => SetCurrentLife(signal.Life);

    private void OnViewingRate(InGameSignals.ViewingRateUpdated signal)
    {
        if (ratingText is not null)
        {
            // The signal carries tenths of a percent, so 874 is written as 87.4%, with a point in
            // every culture. The text is written even while hidden and is up to date when Ratings
            // shows it.
            ratingText.Text = FormatRating(signal.ViewingRate);
        }
    }

    private void OnFirstEncounter(InGameSignals.FirstBattleEncountStart signal) => SwitchDisplay(DisplayState.None);

    /// <summary>
    /// Sets the choice without redrawing: an opponent picture already on the monitor stays until
    /// SwitchDisplay is next called with Opponent.
    /// </summary>
    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal) =>
        enemyImgType = OpponentImage(battleSettings.stageIdx, signal.PartId);

    /// <summary>Report 4 hides the monitor for a stretch of its finale.</summary>
    private void OnMeasure(MainMusicSignals.MeasureChanged signal)
    {
        if (battleSettings.stageIdx != StageDefines.StageIndex_04 || rootObj is null)
        {
            return;
        }

        // Equals takes the measure first and the part second: measure 12 of part 4004 hides the
        // root, and measure 0 of part 5001 brings it back.
        if (signal.Measure.Equals(HideMeasureReport04, HidePartReport04))
        {
            rootObj.SetActive(false);
        }
        else if (signal.Measure.Equals(0, GuidePartReport04))
        {
            rootObj.SetActive(true);
            // Life signals that come while the root is hidden still update currentLife, so the
            // state is played again from that count once the root is active.
            SetCurrentLife(currentLife);
        }
    }
}
