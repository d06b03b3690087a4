namespace Zorvex;

/// <summary>In the viewing show the host is heard from where she stands, not in the viewer's ear.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the stages' reaction voices")]
public sealed class LiraeVoiceEffectByGameMode : Component
{
    [Inject] private BattleSettings battleSettings = null!;

    protected override void Awake()
    {
        if (battleSettings.playMode == BattleSettings.PlayMode.ViewingShow && Node.GetComponent<AudioSource>() is { } voice)
        {
            voice.SpatialBlend = 1;
        }
    }
}
