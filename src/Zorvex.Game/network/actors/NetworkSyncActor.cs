using Zorvex.Engine;

namespace Zorvex.Network;

/// <summary>
/// The record that every machine shares about one player: seat, poses, process-flag word and score. The owner
/// writes it and sends the changed parts to the server; the server's copy passes them on to every other copy.
/// Once the seat is known the actor keeps that seat's avatar, sits down in it and, on the other machines, drives
/// the avatar from the received poses.
/// </summary>
public sealed partial class NetworkSyncActor : NetworkBehaviour
{
    /// <summary>The avatar models below this object, indexed by seat.</summary>
    public List<Node?> models = new();

    public SyncData syncData;
    public int processFlag;
    public int score;
    public bool finishSetup;
    public bool dirtyTrackingData;
    public bool dirtyProcessFlag;
    public bool dirtyScoreFlag;

    private int reliableClientId = -1;

    /// <summary>Raised once, with the client id, when the actor sits down in its seat.</summary>
    public event Action<int>? onClientIdAssigned;

    public uint SerialId => syncData.serialId;

    /// <summary>True once the actor sits in a seat of the position provider.</summary>
    public bool IsSeated { get; private set; }

    public void SetClientId(int id)
    {
        syncData.clientId = id;
        dirtyTrackingData = true;
    }

    public int GetClientId() => syncData.clientId;

    public void SetProcessFlag(int flag)
    {
        ProcessFlag.SetFlag(ref processFlag, flag);
        dirtyProcessFlag = true;
    }

    public void RemoveProcessFlag(int flag)
    {
        ProcessFlag.RemoveFlag(ref processFlag, flag);
        dirtyProcessFlag = true;
    }

    public void ClearAllProcessFlag()
    {
        processFlag = 0;
        dirtyProcessFlag = true;
    }

    public bool CheckProcessFlag(int flag) => ProcessFlag.CheckFlag(ref processFlag, flag);

    public int GetProcessFlag() => processFlag;

    public void SetScore(int value)
    {
        score = value;
        dirtyScoreFlag = true;
    }

    public int GetScore() => score;

    public void SetTrackingData(TrackingData data)
    {
        syncData.tracking = data;
        dirtyTrackingData = true;
    }

    public TrackingData GetTrackingData() => syncData.tracking;

    protected override void Start()
    {
        // Reset before any received value is applied: the networking holds values until every start has run.
        syncData.serialId = 0;
        syncData.clientId = -1;
        dirtyProcessFlag = true;
        if (IsLocalPlayer)
        {
            // The local player sees their own body through the player model, not through this copy.
            DestroyChildren();
            return;
        }

        foreach (var model in models)
        {
            model?.GetComponent<NetworkAvatarVisibility>()?.SetVisiiblity(false);
        }
    }

    protected override void Update()
    {
        if (!finishSetup)
        {
            TrySetUpSeat();
        }

        if (IsLocalPlayer)
        {
            SendDirtyParts();
        }
    }

    private void SendDirtyParts()
    {
        if (dirtyTrackingData)
        {
            dirtyTrackingData = false;
            syncData.serialId++;
            CmdProvideDataToServer();
        }

        if (dirtyProcessFlag)
        {
            dirtyProcessFlag = false;
            CmdProvideProcessFlag();
        }

        if (dirtyScoreFlag)
        {
            dirtyScoreFlag = false;
            CmdProvideScore();
        }
    }
}
