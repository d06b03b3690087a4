namespace Zorvex.Tests.Game.Rhythm;

/// <summary>A tempo that stays where a test puts it.</summary>
public sealed class FixedTempo(float bpm) : IMusicInfo
{
    public float Bpm { get; set; } = bpm;

    public float BaseBpm => MainMusicInfo.baseBpm;

    public float BpmScale => Bpm / BaseBpm;

    public float OneBeatTime => 60f / Bpm;

    public float OneMeasureTime => 240f / Bpm;

    public float BeatOffset => MainMusicInfo.beatOffset;
}
