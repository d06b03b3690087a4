namespace Zorvex;

/// <summary>Names the title scene for this machine's role; every road back to the title asks it.</summary>
[Unplaced(UnplacedReason.Dormant, "its one operation is static: every road back to the title calls it without an instance")]
public sealed class TitleSceneUtil : Component
{
    /// <summary>The client id of the exhibition monitor machine, which only watches.</summary>
    public const int MonitorClientId = 8080;

    public static string GetTitleSceneName()
    {
        var data = Config.Data;
        if (data?.networkConfig.clientId == MonitorClientId)
        {
            return SceneAlias.EXHIBITION_MONITOR_TITLE;
        }

        var mode = data?.playMode ?? Config.PlayMode.Production;
        return mode == Config.PlayMode.Production ? SceneAlias.TITLE_PRODUCTION : SceneAlias.TITLE_ARCADE;
    }
}
