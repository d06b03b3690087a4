namespace Zorvex;

/// <summary>
/// Turns a failed finale into a game over, unless the player cannot die: the host keeps moving through the pause,
/// the game-over timeline plays and the stage hears that the player died.
/// </summary>
public sealed class FinalChooGameOverController : Component
{
    private readonly InGameSignals.Died died = new();
    private Animator? liraeAnimator;

    [Inject] private SignalBus signals = null!;

    [Inject(Optional = true)]
    private BattleSettings? battleSettings = null;

    public required FinalChooBeam finalChooBeam;
    public TimelineDirector? gameOverTimeline;

    /// <summary>Keeps the host's animator as the host's body is made; the scene connects it.</summary>
    public void OnBodyCreated(int id, Node body) => liraeAnimator = body.GetComponentInChildren<Animator>();

    protected override void OnEnable() => finalChooBeam.onFailed += OnFailed;

    protected override void OnDisable()
    {
        if (finalChooBeam.IsAlive())
        {
            finalChooBeam.onFailed -= OnFailed;
        }
    }

    private void OnFailed()
    {
        if (battleSettings is { Immortal: true } or { Invincible: true })
        {
            return;
        }

        if (liraeAnimator is not null)
        {
            liraeAnimator.UpdateMode = AnimatorUpdateMode.Unscaled;
        }

        gameOverTimeline?.Play();
        signals.Fire(died);
    }
}
