namespace Zorvex.Content;

/// <summary>A placed Gruum shooter: the shooter itself, its beam target and its root.</summary>
public sealed record ShooterRig(Node Root, ShootGruum Shooter, ChooBeamTarget Target, KnockedBehaviour Knocked);
