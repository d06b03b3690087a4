namespace Zorvex;

/// <summary>The stage music's time base, as the beat clock reads it.</summary>
public interface IBgmPlayer
{
    /// <summary>Seconds of music played since the first part began, on the part table's time line.</summary>
    float TimeSec { get; }

    bool IsPlaying { get; }

    /// <summary>Jumps the current part to shortly before its end; false when it is already there.</summary>
    bool SkipCurrentBgmAboutToEnd();
}
