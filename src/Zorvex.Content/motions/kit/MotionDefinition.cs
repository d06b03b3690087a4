namespace Zorvex.Content;

/// <summary>
/// A named motion as key poses on beats. <see cref="PeakBeat"/> is where it reads best: the pose a still frame or
/// a contact sheet shows, and the beat a call lands on.
/// </summary>
public sealed record MotionDefinition(string Name, IReadOnlyList<MotionKey> Keys, float PeakBeat, bool Loop = false)
{
    public float LengthBeats => Keys[^1].Beat;
}
