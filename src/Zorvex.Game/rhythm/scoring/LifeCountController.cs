/*
 * Keeps the player's life count from turn signals and announces changes to it. Initialize picks
 * the maximum by difficulty, fills the count and subscribes; after that OnMissTurn lowers it and
 * OnSuccessTurn refills it. Both handlers return once the count is zero, so it stays between 0 and
 * the maximum and a lost last life is final.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// The player's lives: a missed turn costs one, a good turn refills them in normal play, none left is death.
/// </summary>
public sealed class LifeCountController : ILifeCountController, IInitializable
{
    /// <summary>
    /// The signal objects are reused for later fires, so Life holds only the latest value.
    /// </summary>
    private readonly InGameSignals.LifeDecreased lifeDecreased = new();
    private readonly InGameSignals.LifeRecovered lifeRecovered = new();
    private readonly InGameSignals.Died died = new();
    private int maxLifeCount;
    private int currentLifeCount;
    private bool dieEventBlocked;

    [Inject] private SignalBus signals = null!;
    [Inject] private BattleSettings battleSettings = null!;

    public void Initialize()
    {
        maxLifeCount = IsHard ? LifeDefines.hardModeMaxLifeCount : LifeDefines.normalModeMaxLifeCount;
        currentLifeCount = maxLifeCount;
        signals.Subscribe<DanceTurnSignalController.SuccessTurn>(OnSuccessTurn);
        signals.Subscribe<DanceTurnSignalController.MissTurn>(OnMissTurn);
    }

    public int GetCurrentLife() => currentLifeCount;

    /// <summary>From now on losing the last life does not kill.</summary>
    public void SetBlockDieEvent() => dieEventBlocked = true;

    public bool CanCallDiedEvent() => !dieEventBlocked && !battleSettings.Immortal;

    private bool IsHard => battleSettings.difficultyMode == BattleSettings.DifficultyMode.Hard;

    private void OnSuccessTurn(DanceTurnSignalController.SuccessTurn _)
    {
        // Nothing is fired when nothing changes. Outside hard mode a refill is complete, not
        // stepwise: with 1 of 3 left, one good turn gives 3.
        if (currentLifeCount <= 0 || IsHard || currentLifeCount >= maxLifeCount)
        {
            return;
        }

        currentLifeCount = maxLifeCount;
        lifeRecovered.Life = currentLifeCount;
        signals.Fire(lifeRecovered);
    }

    private void OnMissTurn(DanceTurnSignalController.MissTurn _)
    {
        if (currentLifeCount <= 0 || battleSettings.Invincible)
        {
            return;
        }

        currentLifeCount--;
        lifeDecreased.Life = currentLifeCount;
        signals.Fire(lifeDecreased);
        // The decrease to 0 is fired before the death. When death is blocked or the player is
        // immortal, the count still rests at 0.
        if (currentLifeCount == 0 && CanCallDiedEvent())
        {
            signals.Fire(died);
        }
    }
}
