using Zorvex.Engine;

namespace Zorvex.Network;

public sealed partial class NetworkSyncActor
{
    private void TrySetUpSeat()
    {
        var id = syncData.clientId;
        if (id < 0)
        {
            return;
        }

        if (!NetworkDefines.IsValidUserClientID(id))
        {
            // The monitor, or any other id: nothing to show and no seat to take.
            DestroyChildren();
            finishSetup = true;
            return;
        }

        if (PlayerPositionProvider.Instance is not { } provider)
        {
            return;
        }

        KeepOnlyModel(id);
        finishSetup = true;
        if (!provider.EntryTransform(id, Node))
        {
            // A seat number that this stage has no seat for: the player is not seated and gives no result.
            Log.Warn($"network: client id {id} has no seat; that player is not shown");
            return;
        }

        IsSeated = true;
        onClientIdAssigned?.Invoke(id);
    }

    private void KeepOnlyModel(int id)
    {
        for (var i = 0; i < models.Count; i++)
        {
            if (i != id && models[i] is { } other)
            {
                // At once: the seat's entry, later in this frame, lets listeners look for the avatar kept.
                World.DestroyImmediate(other);
            }
        }

        if (IsLocalPlayer || id >= models.Count || models[id] is not { } model || !model.IsAlive())
        {
            return;
        }

        var solver = model.GetComponentInChildren<FullBodyIK>(includeInactive: true);
        if (solver is not null)
        {
            Node.Add(new IKInfoReceiver()).Setup(this, solver);
        }
    }

    private void DestroyChildren()
    {
        foreach (var child in Node.Children.ToArray())
        {
            Destroy(child);
        }
    }
}
