namespace Zorvex;

/// <summary>While enabled, the host looks at the player, but only on the machine of the given seat.</summary>
[Unplaced(UnplacedReason.SceneToCome, "two-player exhibition play: per-seat looks and roles")]
public sealed class CharacerCameraPlayerIdAimTrigger : Component
{
    public CharacterAimIKController? characterAimIKController;
    public int playerId;

    private bool IsThisSeat => Seats.ConfiguredClientId == playerId;

    protected override void OnEnable()
    {
        if (IsThisSeat)
        {
            characterAimIKController?.SetAimCamera();
        }
    }

    protected override void OnDisable()
    {
        if (IsThisSeat)
        {
            characterAimIKController?.SetAimOff();
        }
    }
}
