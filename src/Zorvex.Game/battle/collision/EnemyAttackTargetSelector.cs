namespace Zorvex;

/// <summary>The scene's aiming points around the player's place, for shots that do not aim at the head.</summary>
public sealed class EnemyAttackTargetSelector : Component
{
    public sealed class BeamTarget
    {
        public Node? right;
        public Node? left;
        public Node? downR;
        public Node? downL;
    }

    public sealed class TargetTransforms
    {
        public BeamTarget beam = new();
    }

    public TargetTransforms multiTarget = new();

    public BeamTarget Target => multiTarget.beam;
}
