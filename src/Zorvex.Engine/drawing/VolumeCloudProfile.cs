namespace Zorvex.Engine;

/// <summary>
/// How a cloud layer looks: a ring of soft banks round the eye. Distances and sizes in metres, drift in degrees
/// of the ring per second; the same seed always lays the same sky.
/// </summary>
public sealed record VolumeCloudProfile
{
    public int banks { get; init; } = 14;

    /// <summary>Puffs that make up one bank.</summary>
    public int puffsPerBank { get; init; } = 5;

    public float nearRadius { get; init; } = 70f;

    public float farRadius { get; init; } = 130f;

    public float lowHeight { get; init; } = 22f;

    public float highHeight { get; init; } = 42f;

    /// <summary>Width of one puff; its height is a third of that.</summary>
    public float puffSize { get; init; } = 26f;

    public float driftDegreesPerSecond { get; init; } = 0.4f;

    /// <summary>Colour of a bank's shaded underside; alpha is its opacity.</summary>
    public Color shadeColor { get; init; } = new(0.16f, 0.14f, 0.34f, 0.45f);

    /// <summary>Colour of a bank's lit crown.</summary>
    public Color litColor { get; init; } = new(0.45f, 0.55f, 0.85f, 0.35f);

    public int seed { get; init; } = 7;
}
