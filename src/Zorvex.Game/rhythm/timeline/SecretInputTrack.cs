using Zorvex.Engine;

namespace Zorvex;

/// <summary>A track that shows a secret target when its clip begins.</summary>
public static class SecretInputTrack
{
    public static CustomTrack<SecretInputBehaviour, SecretInstructionObject> Create(string streamName) =>
        new(streamName);
}
