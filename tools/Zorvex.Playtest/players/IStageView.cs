namespace Zorvex.Playtest;

/// <summary>
/// What a player follows during stage play, as a person does by eye and ear: the song as heard, its beat, the
/// calls on screen and the pose keys. A stage road supplies one; outside stage play there is none.
/// </summary>
public interface IStageView
{
    /// <summary>True while the song runs and calls can be answered.</summary>
    bool IsPlaying { get; }

    /// <summary>Song position as the ear hears it, in seconds, after the output's delay.</summary>
    double HeardSeconds { get; }

    /// <summary>Heard song time of the first beat, in seconds.</summary>
    double FirstBeatSeconds { get; }

    /// <summary>Length of one beat, in seconds.</summary>
    double BeatSeconds { get; }

    /// <summary>Every key that strikes a pose.</summary>
    IReadOnlyList<Key> PoseKeys { get; }

    /// <summary>The first answer due strictly after a heard time, in seconds; false when none is left.</summary>
    bool TryNextAnswer(double afterSeconds, out StageAnswer answer);

    /// <summary>The rating shown, in tenths, secrets included; null until the stage shows one.</summary>
    int? RatingX10 { get; }

    /// <summary>The best rating the stage allows, in tenths.</summary>
    int? MaxRatingX10 { get; }
}
