namespace Zorvex;

/// <summary>
/// The tutorial scene's fixed beat values for the pose judge: a 120 beats-per-minute piece with a half-second
/// lead. They are not tied to the tutorial's music, whose own clock paces the lessons.
/// </summary>
public sealed class TutorialMusicInfo : IMusicInfo
{
    public float Bpm => 120f;

    public float BaseBpm => 120f;

    public float BpmScale => 1f;

    public float OneBeatTime => 0.5f;

    public float OneMeasureTime => 2f;

    public float BeatOffset => 0.5f;
}
