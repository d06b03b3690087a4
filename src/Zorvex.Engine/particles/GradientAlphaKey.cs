namespace Zorvex.Engine;

/// <summary>An opacity 0..1 at a time 0..1 along a gradient.</summary>
public readonly record struct GradientAlphaKey(float Alpha, float Time);
