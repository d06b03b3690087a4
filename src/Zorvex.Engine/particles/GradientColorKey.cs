namespace Zorvex.Engine;

/// <summary>A colour (alpha ignored) at a time 0..1 along a gradient.</summary>
public readonly record struct GradientColorKey(Color Color, float Time);
