namespace Zorvex;

/// <summary>Pauses and resumes the stage's videos with the game, counting nested pauses like the sounds do.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "report 1's stage: pause handling of its objects")]
public sealed class InGameVideoPlayerEventManager : PauseFanOut<InGameVideoPlayerEventManager>
{
}
