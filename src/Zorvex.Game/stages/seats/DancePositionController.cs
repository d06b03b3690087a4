namespace Zorvex;

/// <summary>
/// Seats the local player in the stage: the player's root goes into the seat of its client id, or seat 0 when
/// that id has no seat here (ids 2 to 4, or the monitor's), and the probe of that seat lights it.
/// </summary>
public sealed class DancePositionController : Component
{
    [Inject(Optional = true)] private PlayerRig? playerRig = null;
    [Inject(Optional = true)] private PlayerModelController? playerModelController = null;
    [Inject] private BattleSettings battleSettings = null!;

    protected override void Start()
    {
        var seat = SeatOf(Seats.ConfiguredClientId);
        if (playerRig?.PlayerRoot is { } root && PlayerPositionProvider.Instance is { } provider)
        {
            provider.EntryTransform(seat, root);
        }

        playerModelController?.Model?.ResetIK();
        BackgroundUtil.GetReflectionProbeSelector(World, battleSettings.stageIdx)?.ChangeActiveProbe(seat);
    }

    /// <summary>The seat the local player takes: its own when the stage has it, else the first.</summary>
    public static int SeatOf(int clientId) =>
        clientId >= 0 && clientId < PlayerPositionProvider.MaxPlayerCount ? clientId : 0;
}
