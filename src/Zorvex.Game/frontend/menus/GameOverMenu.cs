namespace Zorvex;

/// <summary>
/// The game-over panel, which gives way to the continue menu (retry or back to the title) after a wait in real
/// time, since the game is paused; the submit button shortens the wait.
/// </summary>
public sealed class GameOverMenu : Component
{
    [Inject] private SignalBus signals = null!;

    public Node? continueMenu;
    public Node? gameoverMenu;

    /// <summary>Seconds the game-over panel stays before the continue menu.</summary>
    public float time = 3f;

    private readonly InGameSignals.BackToTitleRequest backToTitle = new();
    private readonly InGameSignals.RestartRequest restart = new();
    private float countTime;
    private bool requested;

    public void BackToTitleRequest() => Request(backToTitle);

    public void RestartRequest() => Request(restart);

    protected override void Update()
    {
        if (countTime < time)
        {
            countTime += Time.UnscaledDeltaTime;
        }

        if ((InGameInput.Submit() || countTime >= time) && continueMenu is { ActiveSelf: false })
        {
            gameoverMenu?.SetActive(false);
            continueMenu.SetActive(true);
        }
    }

    /// <summary>One request per game over: a double click cannot send a retry and a return together.</summary>
    private void Request<T>(T signal)
        where T : class
    {
        if (requested)
        {
            return;
        }

        requested = true;
        signals.Fire(signal);
    }
}
