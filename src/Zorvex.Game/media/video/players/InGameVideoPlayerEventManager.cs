namespace Zorvex;

/// <summary>Pauses and resumes the stage's videos with the game, counting nested pauses like the sounds do.</summary>
public sealed class InGameVideoPlayerEventManager : PauseFanOut<InGameVideoPlayerEventManager>
{
}
