namespace Zorvex.Engine;

/// <summary>An instrument of a score: General MIDI drums, or a melodic program.</summary>
/// <param name="Program">General MIDI program, 0 to 127; ignored for drums.</param>
/// <param name="Volume">Channel volume, 0 to 127.</param>
/// <param name="Pan">Stereo position from -100 (left) to 100 (right).</param>
/// <param name="Reverb">Reverb send, 0 to 127.</param>
public sealed record ScoreTrack(string Name, bool IsDrums, int Program, int Volume, int Pan, int Reverb);
