namespace Zorvex;

/// <summary>Shows the one child for the voice language (children in language order: en, ja ...).</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "subtitles and credits")]
public sealed class StaffRoleLanguageSwitch : Component
{
    protected override void OnEnable()
    {
        var shown = (int)(Config.Data?.languageConfig.voice ?? Config.Language.en);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].SetActive(i == shown);
        }
    }
}
