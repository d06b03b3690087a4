/*
 * Fills and animates the result panel: Start writes the calories and, for the Story and Koyu
 * modes, passes the local seat's result to StoryModeResultUI, while arcade figures come in through
 * ArcadeModeResultUI. OnEnable fires the animator's in trigger. Folding away takes two steps:
 * ResultUIOutAnimation starts the out animation and sets a flag, and Update then turns the node
 * off once the animation has shrunk the monitor to nothing.
 */
using System.Globalization;

namespace Zorvex;

/// <summary>
/// The result panel of the story and guest stages: best rating, secret targets found and calories, with the
/// next-stage and retry buttons. It comes in on its monitor animator and hides itself once folded away.
/// </summary>
public sealed class ResultUIController : Component
{
    public static readonly Color maxScoreColor = new(250f / 255f, 1f, 128f / 255f, 1f);

    public const string secretTextFormat = "{0}/{1}";

    [Inject(Optional = true)] private MessageInstaller.MessageDictionary? messageDictionary = null;
    [Inject] private BattleSettings battleSettings = null!;
    [Inject(Optional = true)] private StageDataInstaller.StageRecord? stageData = null;

    public Node? nextStageButton;
    public Node? retryButton;
    public Node? secretFoundObject;
    public Node? rateNewRecord;
    public Node? secretNewRecord;
    public Label? highestRateText;
    public Label? secretFoundText;
    public Label? kcalText;
    public string calorieTextKey = "RESULTMENU_COST_KCAL";
    public Animator? resultMoniterAnimator;
    public Animator? buttonAnimator;
    public string resultmoniterInTrigger = "resultmoniter_in";
    public string resultmoniterOutTrigger = "resultmoniter_out";
    public string buttonAnimatorIn = "button_in";
    public string buttonAnimatorOut = "button_out";

    /// <summary>
    /// Set once the fold-out has been asked for; it permits Update to hide the panel and does not
    /// tell whether the panel is active.
    /// </summary>
    private bool setactive;

    /// <summary>The stage's best possible rating in tenths, or -1 when the scene has no stage data.</summary>
    private int MaxRateX10 => stageData is { } data ? data.Data.score.maxViewingRate * 10 : -1;

    public void ShowRetryButton()
    {
        nextStageButton?.SetActive(false);
        retryButton?.SetActive(true);
    }

    public void HideNextBtn() => nextStageButton?.SetActive(false);

    public void StoryModeResultUI(int rateX10, int found, int present)
    {
        highestRateText?.Text = RateText.Format(rateX10);
        secretFoundText?.Text = string.Format(CultureInfo.InvariantCulture, secretTextFormat, found, present);
        // Both sides are in tenths: a maxViewingRate of 100 gives 1000, so 999 keeps the label's
        // own colour.
        if (rateX10 == MaxRateX10)
        {
            highestRateText?.Color = maxScoreColor;
        }

        // Equality is the whole test, so a stage with no targets, 0 of 0, gets the full-score
        // colour too.
        if (found == present)
        {
            secretFoundText?.Color = maxScoreColor;
        }

        Node.SetActive(true);
    }

    /// <summary>
    /// Prints the rate as the plain number passed in, with no conversion from tenths, so the caller
    /// must scale it first.
    /// </summary>
    public void ArcadeModeResultUI(int rate)
    {
        highestRateText?.Text = rate.ToString(CultureInfo.InvariantCulture);
        nextStageButton?.SetActive(false);
        secretFoundObject?.SetActive(false);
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
        var detail = results?.GetResultViewingRateDetail(client) ?? default;
        // Calories are read from index 0 whatever the seat, while the rating above uses the client
        // id.
        kcalText?.Text = RateText.Calories(messageDictionary, calorieTextKey, results?.GetCalorieConsumption(0) ?? 0f);
        switch (battleSettings.playMode)
        {
            case BattleSettings.PlayMode.Story or BattleSettings.PlayMode.Koyu:
                // The secret score counts towards the rating shown: 850 and 50 tenths give 900,
                // the same sum SaveReport stores.
                StoryModeResultUI(detail.viewingRateX10 + detail.secretScoreX10, detail.secretSuccessCount,
                    detail.secretTotalCount);
                break;
            case BattleSettings.PlayMode.Arcade:
                break;
            default:
                setactive = false;
                break;
        }
    }

    protected override void Update()
    {
        // The flag keeps a monitor that is at zero scale for another reason, such as before its in
        // animation, from being switched off. The scale must reach exactly 0, and without a
        // monitor animator the panel stays on.
        if (setactive && resultMoniterAnimator is not null && resultMoniterAnimator.Node.LocalScale.X == 0f)
        {
            Node.SetActive(false);
        }
    }
}
