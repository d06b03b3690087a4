namespace Zorvex.Bake;

/// <summary>A sound effect: its length in seconds, its level against the standard, and its layers.</summary>
/// <param name="Source">The recipe text, which decides the samples and so is hashed to tell when to rebake.</param>
internal sealed record SfxSound(
    string Name,
    double Seconds,
    double LevelLu,
    int Seed,
    IReadOnlyList<SfxLayer> Layers,
    string Source);
