namespace Zorvex.Content;

/// <summary>The placed boss: its root (inactive until its part), the fight, its beam target and its set-up.</summary>
public sealed record BossRig(Node Root, Boss001 Boss, ChooBeamTarget Target, BeamBossSetupController Setup,
    IReadOnlyList<BossPunchCollision> HitBoxes);
