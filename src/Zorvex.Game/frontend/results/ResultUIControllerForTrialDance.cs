/*
 * Shows a finished trial dance: Start writes the calories, then has TrialModeResultUI set this
 * dance's rating against the one stored in the save. ResultUIOutAnimation begins the fold-out and
 * raises a flag, after which Update turns the node off when the monitor's X scale reaches 0.
 */
namespace Zorvex;

/// <summary>The trial dance's result panel: this dance's rating beside the best one, and the calories.</summary>
public sealed class ResultUIControllerForTrialDance : Component
{
    public const string rateTextFormat = RateText.rateTextFormat;

    [Inject(Optional = true)] private MessageInstaller.MessageDictionary? messageDictionary = null;
    [Inject(Optional = true)] private StageDataInstaller.StageRecord? stageData = null;

    public Label? nowRateText;
    public Label? bestRateText;
    public Label? kcalText;
    public string calorieTextKey = "RESULTMENU_COST_KCAL";
    public Animator? resultMoniterAnimator;
    public Animator? buttonAnimator;
    public string resultmoniterInTrigger = "resultmoniter_in";
    public string resultmoniterOutTrigger = "resultmoniter_out";
    public string buttonAnimatorOut = "button_out";

    private bool setactive;

    public void TrialModeResultUI(int rateX10)
    {
        // The best is whatever the save holds at this moment, so it includes this dance only if
        // the result was saved before the call.
        var best = Storage.GetReportData(Storage.StageIndex.Renzoku_01).viewingRateX10;
        nowRateText?.Text = RateText.Format(rateX10);
        bestRateText?.Text = RateText.Format(best);
        // The limit is turned into tenths, 100 becoming 1000; without stage data the colour is
        // left alone.
        if (stageData is { } data && rateX10 == data.Data.score.maxViewingRate * 10)
        {
            nowRateText?.Color = ResultUIController.maxScoreColor;
        }

        Node.SetActive(true);
    }

    public void ResultUIOutAnimation()
    {
        resultMoniterAnimator?.SetTrigger(resultmoniterOutTrigger);
        buttonAnimator?.Play(buttonAnimatorOut);
        setactive = true;
    }

    protected override void OnEnable() => resultMoniterAnimator?.SetTrigger(resultmoniterInTrigger);

    protected override void Start()
    {
        var client = Config.Data?.networkConfig.clientId ?? 0;
        var results = ResultDataController.Instance;
        kcalText?.Text = RateText.Calories(messageDictionary, calorieTextKey, results?.GetCalorieConsumption(0) ?? 0f);
        // With no result controller the rating falls back to 0, and the panel is still shown.
        TrialModeResultUI(results?.GetResultViewingRateDetail(client).viewingRateX10 ?? 0);
        // Cleared last, so a fold-out asked for before Start does not make Update hide the panel.
        setactive = false;
    }

    protected override void Update()
    {
        if (setactive && resultMoniterAnimator is not null && resultMoniterAnimator.Node.LocalScale.X == 0f)
        {
            Node.SetActive(false);
        }
    }
}
