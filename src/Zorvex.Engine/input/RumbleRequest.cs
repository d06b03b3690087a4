namespace Zorvex.Engine;

/// <summary>A request to shake a pad: motor strengths 0..1 and how long, in seconds. Zero strength stops it.</summary>
public readonly record struct RumbleRequest(float Low, float High, float Seconds);
