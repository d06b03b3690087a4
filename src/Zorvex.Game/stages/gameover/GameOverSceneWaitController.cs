namespace Zorvex;

/// <summary>
/// Turns the player's death into the game-over state: the action freezes at once, and after a short wait of
/// real time (per music part) the game-over pause is announced, which opens the game-over menu.
/// </summary>
public sealed class GameOverSceneWaitController : Component
{
    [Inject] private SignalBus signals = null!;

    /// <summary>Seconds of real time after a death in a part without its own entry.</summary>
    public float defaultWaitSec = 0.55f;

    public SpecificEndWaitTime[] specificEndWaitTimeTable = Array.Empty<SpecificEndWaitTime>();

    private readonly InGameSignals.ChangePauseState changePauseState = new();
    private bool triggered;
    private float waitSec;
    private float timer;

    public bool IsTriggered => triggered;

    public float WaitSec => waitSec;

    public readonly record struct SpecificEndWaitTime(int partID, float waitTime);

    public void BeginGameOver()
    {
        World.Time.TimeScale = 0f;
        triggered = true;
    }

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void Start() => waitSec = defaultWaitSec;

    protected override void Update()
    {
        if (!triggered)
        {
            return;
        }

        timer += Time.UnscaledDeltaTime;
        if (timer > waitSec)
        {
            changePauseState.State = InGameSignals.PauseState.GameOver;
            signals.Fire(changePauseState);
            triggered = false;
        }
    }

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        waitSec = defaultWaitSec;
        foreach (var entry in specificEndWaitTimeTable)
        {
            if (entry.partID == signal.PartId)
            {
                waitSec = entry.waitTime;
                return;
            }
        }
    }
}
