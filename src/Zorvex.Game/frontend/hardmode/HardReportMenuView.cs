namespace Zorvex;

/// <summary>The hard-mode records of the four episodes, complete only at exactly the maximum.</summary>
public sealed class HardReportMenuView : Component
{
    public static readonly int[] hardReportStageIndexTable = { 11, 12, 13, 14 };
    public const int hardReportStageCount = 4;
    public const string viewingRateFmt = "{0}.{1}";
    public const string secretFmt = "{0}/{1}";

    public Label?[] viewingRateTexts = new Label?[hardReportStageCount];
    public Label?[] secretTexts = new Label?[hardReportStageCount];
    public Node?[] viewingCompleteImages = new Node?[hardReportStageCount];
    public Node?[] secretCompleteImages = new Node?[hardReportStageCount];
    public MenuUIDataController? menuData;

    protected override void Start()
    {
        var data = menuData ?? Node.GetComponentInParent<MenuUIDataController>();
        if (data is null)
        {
            return;
        }

        for (var report = 1; report <= hardReportStageCount; report++)
        {
            var record = Storage.GetReportData(hardReportStageIndexTable[report - 1]);
            var max = data.reportMaxScoreTable.ElementAtOrDefault(report);
            var secrets = data.reportMaxSecretNum.ElementAtOrDefault(report);
            viewingRateTexts.ElementAtOrDefault(report - 1)?.Text =
                MenuUIDataController.FormatRate(record.viewingRateX10, percent: false);
            viewingCompleteImages.ElementAtOrDefault(report - 1)?.SetActive(record.viewingRateX10 == max);
            secretTexts.ElementAtOrDefault(report - 1)?.Text = MenuUIDataController.FormatSecrets(record.secretMax, secrets);
            secretCompleteImages.ElementAtOrDefault(report - 1)?.SetActive(record.secretMax == secrets);
        }
    }
}
