using Zorvex.Engine;

namespace Zorvex.Network;

/// <summary>Makes the client networking object anew, so that every return to a title reconnects.</summary>
public sealed class NetworkClientController : Component
{
    /// <summary>The object that carries <see cref="ClientControl"/>.</summary>
    public Prefab? clientTemplate;

    public Node? Instance { get; private set; }

    /// <summary>Nothing unless networking is possible in this play mode.</summary>
    public void Reset()
    {
        if (Config.Data is not { IsNetworkEnable: true } || clientTemplate is null)
        {
            return;
        }

        if (Instance.IsAlive())
        {
            World.DestroyImmediate(Instance);
        }

        Instance = World.Spawn(clientTemplate, Node);
    }
}
