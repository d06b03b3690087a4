namespace Zorvex.Network;

/// <summary>
/// For a machine that watches rather than plays (the server's window): collects the players again whenever one
/// sits down or leaves, and shows all of them.
/// </summary>
public sealed class SeatedPlayersView : Component
{
    private PlayerPositionProvider? provider;

    protected override void Start()
    {
        provider = PlayerPositionProvider.Instance;
        if (provider is not null)
        {
            provider.onNewTransformEntried += ShowAll;
        }
    }

    protected override void Update()
    {
        if (MultiPlayerStatus.Instance is { } status && status.AnyHasLeft())
        {
            ShowAll();
        }
    }

    protected override void OnDestroy()
    {
        if (provider.IsAlive())
        {
            provider.onNewTransformEntried -= ShowAll;
        }
    }

    private static void ShowAll()
    {
        if (MultiPlayerStatus.Instance is not { } status)
        {
            return;
        }

        status.Refresh(forceNetwork: true);
        status.SetVisibleOtherPlayers(true);
    }
}
