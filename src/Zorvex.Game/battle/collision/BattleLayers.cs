namespace Zorvex;

/// <summary>The node layers of the battle: enemy attacks carry their colliders on one of them.</summary>
public static class BattleLayers
{
    public const string EnemyAttackCollisionName = "EnemyAttackCollision";

    /// <summary>Beams, punches and other attacks that hit the player's head box.</summary>
    public const int EnemyAttackCollision = 10;

    /// <summary>The player's own beams, which touch nothing of the player.</summary>
    public const int PlayerBeam = 11;

    public static void Name(Layers layers)
    {
        layers.Name(EnemyAttackCollision, EnemyAttackCollisionName);
        layers.Name(PlayerBeam, "PlayerBeam");
    }
}
