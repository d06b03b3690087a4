namespace Zorvex;

/// <summary>The current tempo, for everything that times itself in beats.</summary>
public interface IMusicInfo
{
    float Bpm { get; }

    /// <summary>The tempo that motions are authored at.</summary>
    float BaseBpm { get; }

    float BpmScale { get; }

    /// <summary>Seconds.</summary>
    float OneBeatTime { get; }

    /// <summary>Seconds of four beats, whatever the measure's own beat count.</summary>
    float OneMeasureTime { get; }

    /// <summary>Seconds by which the early clock runs ahead of the heard music.</summary>
    float BeatOffset { get; }
}
