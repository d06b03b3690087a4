/*
 * Checks which play modes sound a success, and how clip tables are merged and searched.
 * CombinedAudioClipDB takes in whole tables through Append and finds a clip by the hash of its
 * name, while Table builds small sources for it.
 */
namespace Zorvex.Tests.Game.Media.Audio;

public sealed class ClipTableTests
{
    [Theory]
    [InlineData(BattleSettings.PlayMode.Story, true, true)]
    [InlineData(BattleSettings.PlayMode.Arcade, true, false)]
    [InlineData(BattleSettings.PlayMode.ViewingShow, false, false)]
    [InlineData(BattleSettings.PlayMode.Koyu, true, true)]
    public void SuccessSoundsFollowThePlayMode(BattleSettings.PlayMode mode, bool single, bool turn) =>
        Assert.Equal((single, turn), (InGameAudioUtil.IsSingleInputSuccessAudioActiveBattleMode(mode),
            InGameAudioUtil.IsTurnSuccessAudioActiveBattleMode(mode)));

    [Fact]
    public void CombinedTableFindsClipsOfEverySetByNameAndStopsAtADuplicate()
    {
        using var world = new World();
        // The error count is shared static state, so it is cleared before the duplicate is meant
        // to raise it to 1.
        Log.Reset();
        var common = Table(world, "common", "hit", "cheer");
        // The repeated "hit" comes last, so "boss_laugh" is already in when the duplicate is met.
        // Two clips plus one gives the count of 3.
        var episode = Table(world, "episode", "boss_laugh", "hit");
        var combined = new CombinedAudioClipDB();

        combined.Append(common);
        combined.Append(episode);

        Assert.Equal("cheer", combined.GetClip(ClipName.Hash("cheer"))?.Name);
        Assert.Equal("boss_laugh", combined.GetClip(ClipName.Hash("boss_laugh"))?.Name);
        Assert.Null(combined.GetClip(ClipName.Hash("absent")));
        Assert.Equal(3, combined.Count);
        Assert.Equal(1, Log.ErrorCount);
        Assert.Equal(-1, InGameAudio.GetAssetIDBySceneID(6));
        Assert.Equal((int)AssetDB.AssetId.Report_Koyu_Audio, InGameAudio.GetAssetIDBySceneID(5));
    }

    /// <summary>
    /// Four silent samples are enough, since the tests look at clip names and not at sound.
    /// </summary>
    private static AudioClipDB Table(World world, string name, params string[] clips) =>
        world.CreateNode(name).Add(new AudioClipDB
        {
            clips = clips.Select(clip => AudioClip.FromSamples(clip, new float[4], 1, AudioMixer.SampleRate)).ToArray(),
        });
}
