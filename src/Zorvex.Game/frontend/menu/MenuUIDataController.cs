namespace Zorvex;

/// <summary>
/// Works out once, when the title's menu is made, which story entries the save has opened: the tutorial
/// always, and each episode once the one before it (or the tutorial, for the first) is complete.
/// </summary>
public sealed class MenuUIDataController : Component
{
    /// <summary>The story entries by report number: 0 the tutorial, 1 to 4 the episodes.</summary>
    public Node[] reportButtons = Array.Empty<Node>();

    public int reportNum { get; private set; }

    public bool storyCleared => reportNum >= 5;

    protected override void Awake()
    {
        reportNum = SaveDataUtil.GetMaxAvailableReportNo();
        for (var i = 0; i < reportButtons.Length; i++)
        {
            reportButtons[i].SetActive(reportNum >= i);
        }
    }
}
