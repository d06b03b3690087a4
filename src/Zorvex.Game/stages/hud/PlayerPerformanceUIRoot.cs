namespace Zorvex;

/// <summary>Shows the arcade variant of the HUD in arcade play when there is one, else the story HUD.</summary>
public sealed class PlayerPerformanceUIRoot : Component
{
    [Inject] private BattleSettings battlesettings = null!;

    public Node? PerformanceUI;
    public Node? PerformanceUI_Arcade;

    protected override void Start()
    {
        if (battlesettings.playMode == BattleSettings.PlayMode.Arcade && PerformanceUI_Arcade is { } arcade)
        {
            arcade.SetActive(true);
        }
        else
        {
            PerformanceUI?.SetActive(true);
        }
    }
}
