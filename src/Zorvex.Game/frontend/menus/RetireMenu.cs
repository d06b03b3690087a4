/*
 * Fills the retire panel's labels from two sources: the best rating is read from storage in Start,
 * while the current rating and calories are taken afresh from the running recorders in OnEnable,
 * each time the panel is shown.
 */
namespace Zorvex;

/// <summary>The trial dance's retire panel: this dance's rating so far, the best one and the calories so far.</summary>
public sealed class RetireMenu : Component
{
    public const string calorieTextKey = "RESULTMENU_COST_KCAL";
    public const string rateTextFormat = RateText.rateTextFormat;

    /// <summary>
    /// The recorders are optional: without them the panel shows a rating of 0 and zero calories
    /// instead of failing.
    /// </summary>
    [Inject(Optional = true)] private IViewingRateController? viewingRateController = null;
    [Inject(Optional = true)] private IHandMovingDistanceRecording? handMovingDistanceRecording = null;
    [Inject(Optional = true)] private MessageInstaller.MessageDictionary? messageDictionary = null;

    public Label? calorie;
    public Label? trialDanceRate;
    public Label? trialDanceHighestRate;
    public Node? trialhighestMark;

    protected override void Start() =>
        trialDanceHighestRate?.Text = RateText.Format(Storage.GetReportData(Storage.StageIndex.Renzoku_01).viewingRateX10);

    protected override void OnEnable()
    {
        trialDanceRate?.Text = RateText.Format(viewingRateController?.GetViewingRateDetail().viewingRateX10 ?? 0);
        // Distance and time are both read at this moment, so the figure covers the dance up to the
        // panel's opening and stands still until the next one.
        var kiloCalories = handMovingDistanceRecording is { } recording
            ? CalorieConsumptionCalcutate.Calcurate(recording.GetMovingDistance(), recording.GetRecordingTotalTime())
            : 0f;
        calorie?.Text = RateText.Calories(messageDictionary, calorieTextKey, kiloCalories);
    }
}
