namespace Zorvex.Engine;

/// <summary>Receives each rendered block of interleaved stereo; used to record a mix.</summary>
public delegate void AudioBlockSink(ReadOnlySpan<float> interleaved);
