namespace Zorvex;

/// <summary>An animation layer of an avatar's animator, by index.</summary>
public sealed record AvatarLayer(int layerIndex);
