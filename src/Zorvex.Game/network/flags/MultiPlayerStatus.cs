using Zorvex.Engine;

namespace Zorvex.Network;

/// <summary>
/// The process-wide facade over the players' process flags. Networked, the calls act on the actors seated below
/// the position provider; offline, on one local word, so that a single player passes every barrier as soon as
/// they set their own bit. A player who has left no longer holds a barrier shut.
/// </summary>
public sealed class MultiPlayerStatus : Component
{
    private const string InputTrialLog = "ProcessFlag.SUCCESS_INPUT_TRIAL : ";

    private static MultiPlayerStatus? instance;

    static MultiPlayerStatus()
    {
        StaticServices.Register(static () => instance = null);
    }

    public static MultiPlayerStatus? Instance => instance.IsAlive() ? instance : null;

    public NetworkSyncActor? mine;
    public NetworkSyncActor[] allActors = Array.Empty<NetworkSyncActor>();
    public int offlineProcessFlag;
    public bool enableNetwork;

    private NetworkSyncActor? Mine => mine.IsAlive() ? mine : null;

    /// <summary>Collects the seated actors anew; networking goes on when forced or when any are found.</summary>
    public void Refresh(bool forceNetwork)
    {
        allActors = PlayerPositionProvider.Instance is { } provider
            ? provider.Node.GetComponentsInChildren<NetworkSyncActor>().ToArray()
            : Array.Empty<NetworkSyncActor>();
        if (!forceNetwork && allActors.Length == 0)
        {
            enableNetwork = false;
            return;
        }

        foreach (var actor in allActors)
        {
            if (actor.IsLocalPlayer)
            {
                mine = actor;
            }
        }

        enableNetwork = true;
    }

    /// <summary>True when a collected actor has been destroyed since the last refresh: a player has left.</summary>
    public bool AnyHasLeft()
    {
        foreach (var actor in allActors)
        {
            if (!actor.IsAlive())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Shows or hides the avatars of the other players that are still here.</summary>
    public void SetVisibleOtherPlayers(bool visible)
    {
        foreach (var actor in allActors)
        {
            if (actor.IsAlive() && !ReferenceEquals(actor, Mine))
            {
                actor.Node.GetComponentInChildren<NetworkAvatarVisibility>(includeInactive: true)
                    ?.SetVisiiblity(visible);
            }
        }
    }

    public void SetProcessFlag(int flag)
    {
        if (!enableNetwork)
        {
            ProcessFlag.SetFlag(ref offlineProcessFlag, flag);
            return;
        }

        Mine?.SetProcessFlag(flag);
    }

    public void RemoveProcessFlag(int flag)
    {
        if (!enableNetwork)
        {
            ProcessFlag.RemoveFlag(ref offlineProcessFlag, flag);
            return;
        }

        Mine?.RemoveProcessFlag(flag);
    }

    public void ClearAllProcessFlag()
    {
        if (!enableNetwork)
        {
            offlineProcessFlag = 0;
            return;
        }

        Mine?.ClearAllProcessFlag();
    }

    public bool CheckMyProcessFlag(int flag) =>
        enableNetwork ? Mine?.CheckProcessFlag(flag) ?? false : ProcessFlag.CheckFlag(ref offlineProcessFlag, flag);

    /// <summary>-1 offline or without a local actor.</summary>
    public int GetMyProcessFlag() => enableNetwork && Mine is { } own ? own.GetProcessFlag() : -1;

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

    /// <summary>
    /// Every player still here has the flag. False for an empty collection; a collection whose players have all
    /// left has nobody to wait for, so the barrier opens.
    /// </summary>
    public bool AllProcessFlag(int flag)
    {
        if (!enableNetwork)
        {
            return ProcessFlag.CheckFlag(ref offlineProcessFlag, flag);
        }

        if (allActors.Length == 0)
        {
            return false;
        }

        foreach (var actor in allActors)
        {
            if (actor.IsAlive() && !actor.CheckProcessFlag(flag))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The client id of the first player still here whose word has the flag; -1 offline or for none.</summary>
    public int GetPositiveFlagClientId(int flag)
    {
        if (!enableNetwork)
        {
            return -1;
        }

        for (var i = 0; i < allActors.Length; i++)
        {
            var actor = allActors[i];
            if (!actor.IsAlive() || !actor.CheckProcessFlag(flag))
            {
                continue;
            }

            if (flag == ProcessFlag.SUCCESS_INPUT_TRIAL)
            {
                Log.Info($"{InputTrialLog}{i} : {actor.GetClientId()}");
            }

            return actor.GetClientId();
        }

        return -1;
    }

    /// <summary>Publishes the stage's whole-percent score; nothing offline.</summary>
    public void SetScore(int score)
    {
        if (enableNetwork)
        {
            Mine?.SetScore(score);
        }
    }

    /// <summary>Fewer than two players here; always so offline.</summary>
    public bool IsSinglePlay()
    {
        var here = 0;
        foreach (var actor in allActors)
        {
            if (actor.IsAlive())
            {
                here++;
            }
        }

        return here < 2;
    }

    protected override void Start()
    {
        if (Instance is not null && !ReferenceEquals(instance, this))
        {
            Destroy(this);
            return;
        }

        instance = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }
}
