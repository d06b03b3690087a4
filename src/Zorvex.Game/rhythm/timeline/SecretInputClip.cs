using Zorvex.Engine;

namespace Zorvex;

/// <summary>A clip of <see cref="SecretInputTrack"/>.</summary>
public static class SecretInputClip
{
    public static SecretInputBehaviour Template() => new();
}
