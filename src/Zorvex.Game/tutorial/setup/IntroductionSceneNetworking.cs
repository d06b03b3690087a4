/*
 * Sets and tests progress flags for the lessons. Start collects the player actors and so decides
 * the mode: with at least one actor the flags live on the actors, with none in a local integer.
 * Calls made before Start therefore use the local integer, which is not copied to the actors
 * later.
 */
using Zorvex.Network;

namespace Zorvex;

/// <summary>
/// The lessons' own access to the players' progress bits: on the seated actors when networked, on a word of its
/// own offline. A player who has left holds no test shut and tips none open.
/// </summary>
public sealed class IntroductionSceneNetworking : Component
{
    private NetworkSyncActor? mine;
    private NetworkSyncActor[] allActors = Array.Empty<NetworkSyncActor>();
    private int offlineProcessFlag;
    private bool enableNetwork;

    public bool EnableNetwork => enableNetwork;

    public void SetProcessFlag(int flag)
    {
        if (!enableNetwork)
        {
            ProcessFlag.SetFlag(ref offlineProcessFlag, flag);
            return;
        }

        // With no live local actor the flag is dropped without an error.
        if (mine.IsAlive())
        {
            mine.SetProcessFlag(flag);
        }
    }

    public bool CheckMyProcessFlag(int flag) => enableNetwork
        ? mine.IsAlive() && mine.CheckProcessFlag(flag)
        : ProcessFlag.CheckFlag(ref offlineProcessFlag, flag);

    /// <summary>
    /// True as soon as one live actor has the flag; if none is alive the answer is false.
    /// </summary>
    public bool AnyProcessFlag(int flag)
    {
        if (!enableNetwork)
        {
            return ProcessFlag.CheckFlag(ref offlineProcessFlag, flag);
        }

        foreach (var actor in allActors)
        {
            if (actor.IsAlive() && actor.CheckProcessFlag(flag))
            {
                return true;
            }
        }

        return false;
    }

    public bool AllProcessFlag(int flag)
    {
        if (!enableNetwork)
        {
            return ProcessFlag.CheckFlag(ref offlineProcessFlag, flag);
        }

        foreach (var actor in allActors)
        {
            // Only a live actor without the flag blocks the test, so it passes if no actor is
            // alive.
            if (actor.IsAlive() && !actor.CheckProcessFlag(flag))
            {
                return false;
            }
        }

        return true;
    }

    protected override void Start()
    {
        allActors = PlayerPositionProvider.Instance is { } provider
            ? provider.Node.GetComponentsInChildren<NetworkSyncActor>().ToArray()
            : Array.Empty<NetworkSyncActor>();
        // Decided once, from the actors found at start; it does not change when players leave.
        enableNetwork = allActors.Length > 0;
        foreach (var actor in allActors)
        {
            if (actor.IsLocalPlayer)
            {
                mine = actor;
            }
        }
    }
}
