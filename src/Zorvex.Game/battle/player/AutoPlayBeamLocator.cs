namespace Zorvex;

/// <summary>Fixed spawn points of the player's beams, by client id, for a show that plays itself.</summary>
public sealed class AutoPlayBeamLocator : Component
{
    /// <summary>The client id of the exhibition monitor, which shows every seat's beams.</summary>
    public const int MonitorClientId = 8080;

    [Inject(Optional = true)]
    private BattleSettings? battleSettings = null;

    public Node[] autoplayNode = Array.Empty<Node>();

    /// <summary>The node of that client when the stage plays itself or this is the monitor; else nothing.</summary>
    public Node? GetTransform(int clientID)
    {
        if (clientID < 0 || clientID >= autoplayNode.Length)
        {
            return null;
        }

        var plays = battleSettings?.IsAutoPlayMode() ?? false;
        return plays || Seats.ConfiguredClientId == MonitorClientId ? autoplayNode[clientID] : null;
    }
}
