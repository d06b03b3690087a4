namespace Zorvex;

/// <summary>
/// One of the ending's stand points, a direct child of the set's ending locator node. Switching it on tells its
/// listeners to carry the player here: after a fade out and <see cref="FadeWaitTime"/> more seconds.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "the ending")]
public sealed class EndingPlayerLocater : Component
{
    public float fadeWaitTime;
    public PositionType positionType;

    public event Action<EndingPlayerLocater>? onActivate;

    public enum PositionType
    {
        Normal = 0,

        /// <summary>The view frames a character: the pause menu would stand in the way.</summary>
        CharacterFocus = 1,

        SpaceBG = 2,
    }

    public float FadeWaitTime => fadeWaitTime;

    public PositionType PosType => positionType;

    protected override void OnEnable() => onActivate?.Invoke(this);
}
