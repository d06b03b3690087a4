namespace Zorvex;

/// <summary>Moves an object by an authored offset everywhere but in arcade play.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the stand points")]
public sealed class StoryModePositionAdjuster : Component
{
    [Inject] private BattleSettings battleSettings = null!;

    /// <summary>Metres, in the parent's space.</summary>
    public Vector3 localPositionOffset;

    protected override void Start()
    {
        if (battleSettings.playMode != BattleSettings.PlayMode.Arcade)
        {
            Node.LocalPosition += localPositionOffset;
        }
    }
}
