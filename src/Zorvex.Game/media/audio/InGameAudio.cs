using Zorvex.Engine;

namespace Zorvex;

/// <summary>The stage's clip table: the common set and the set of the episode being played.</summary>
public sealed class InGameAudio : Component
{
    /// <summary>The episode sets by stage index.</summary>
    public static readonly AssetDB.AssetId[] AssetIDs =
    [
        AssetDB.AssetId.Report_01_Audio,
        AssetDB.AssetId.Report_02_Audio,
        AssetDB.AssetId.Report_03_Audio,
        AssetDB.AssetId.Report_04_Audio,
        AssetDB.AssetId.Renzoku_01_Audio,
        AssetDB.AssetId.Report_Koyu_Audio,
    ];

    public IAudioClipDB ClipDB { get; private set; } = new CombinedAudioClipDB();

    public static int GetAssetIDBySceneID(int reportID) =>
        reportID >= 0 && reportID < AssetIDs.Length ? (int)AssetIDs[reportID] : -1;

    public void InitializeAudioClipDb(int reportID)
    {
        var combined = new CombinedAudioClipDB();
        Append(combined, AssetDB.AssetId.InGameAudio);
        var episode = GetAssetIDBySceneID(reportID);
        if (episode != -1)
        {
            Append(combined, (AssetDB.AssetId)episode);
        }

        ClipDB = combined;
    }

    /// <summary>Serves a table the scene made itself, for rooms whose clips come from no bundle.</summary>
    public void InitializeAudioClipDb(IAudioClipDB clips) => ClipDB = clips;

    /// <summary>The clip of a name, or null when the stage has none.</summary>
    public AudioClip? GetClip(string name) => ClipDB.GetClip(ClipName.Hash(name));

    private void Append(CombinedAudioClipDB combined, AssetDB.AssetId id)
    {
        var template = AssetDB.Instance?.GetAsset<Prefab>(id);
        if (template is null)
        {
            Log.Error($"stage clips: the asset {id} is not loaded");
            return;
        }

        var copy = World.Spawn(template, Node);
        if (copy.GetComponent<AudioClipDB>() is { } clips)
        {
            combined.Append(clips);
        }
    }
}
