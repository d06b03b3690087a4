namespace Zorvex;

/// <summary>
/// The third report's second speaker stands in the background scene, not in the stage: this finds her face there
/// and gives it to the lip sync beside it, and takes the whole lip sync away once her music part is over.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "report 3")]
public sealed class Report03MirelleLipSyncSettings : Component
{
    /// <summary>The music part whose start ends her lines.</summary>
    public int removePartId;

    /// <summary>A key of the background scene's object table.</summary>
    public string faceNodeName = "";

    [Inject] private BattleSettings battleSettings = null!;
    [Inject] private SignalBus signals = null!;

    protected override void Start()
    {
        var face = BackgroundUtil.GetBackgroundSceneSettings(World, battleSettings.stageIdx)?.GetObject(faceNodeName);
        var mesh = face?.GetComponentInChildren<SkinnedMeshRenderer>(includeInactive: true);
        if (mesh is null || Node.GetComponent<LipSync>() is not { } lipSync)
        {
            World.Destroy(this);
            return;
        }

        lipSync.SetFaceRenderer(mesh);
    }

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        if (signal.PartId == removePartId)
        {
            World.Destroy(Node);
        }
    }
}
