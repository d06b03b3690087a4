namespace Zorvex.Content;

/// <summary>Which heard beats of a measure flash a group of lamps; the rest of the time they glow at rest.</summary>
public enum LampCue
{
    /// <summary>Every beat.</summary>
    EveryBeat = 0b1111,

    /// <summary>The first beat of each measure.</summary>
    Downbeat = 0b0001,

    /// <summary>The second and fourth beats, where the snare falls.</summary>
    Backbeat = 0b1010,

    /// <summary>One beat each: four groups in a row make a light that runs once round every measure.</summary>
    Chase1 = 0b0001 | 0x10,
    Chase2 = 0b0010 | 0x10,
    Chase3 = 0b0100 | 0x10,
    Chase4 = 0b1000 | 0x10,
}
