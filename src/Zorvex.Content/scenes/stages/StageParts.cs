namespace Zorvex.Content;

/// <summary>The composed stage's main nodes, for the stage's own scene to add to.</summary>
public sealed record StageParts(
    Scene Scene,
    Node Battle,
    BattleSceneController Controller,
    Node Host,
    Node Caller,
    PlayerPerformanceUI Monitor,
    ResultSceneTransitionTrigger Result);
