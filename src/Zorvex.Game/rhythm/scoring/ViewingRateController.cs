/*
 * Builds the audience rating from two separately kept amounts: viewingRateX10 for the choreography
 * and secretScoreX10 for the secrets. Initialize loads the stage's figures and subscribes, and the
 * first Tick announces the opening value. ScoreUpdated makes OnScoreUpdated recompute the first
 * amount from IScoreController's counts, and SecretSuccess makes OnSecretSuccess recompute the
 * second. Publish sends their sum.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// The audience rating in tenths of a percent: the stage's initial rating, each entry's share in proportion to
/// its successful turns, and the secret share in proportion to the secrets found. Integer arithmetic throughout,
/// so a full performance gives exactly the stage's maximum.
/// </summary>
public sealed class ViewingRateController : IViewingRateController, IInitializable, ITickable
{
    private const int TenthsPerPercent = 10;

    private readonly InGameSignals.ViewingRateUpdated viewingRateUpdated = new();
    private StageDataInstaller.ScoreData score;
    private int viewingRateX10;
    private int secretScoreX10;
    private int currentInstructionIndex;
    /// <summary>
    /// Whole percent, unlike the X10 fields; ShareX10 converts it.
    /// </summary>
    private int secretViewingRateTotal;
    private int secretTotalCount;
    private int secretSuccessCount;
    private bool initialScoreUpdated;

    [Inject] private SignalBus signals = null!;
    [Inject] private IScoreController scoreController = null!;
    [Inject] private StageDataInstaller.StageRecord stageData = null!;

    public void Initialize()
    {
        score = stageData.Data.score;
        viewingRateX10 = score.initialViewingRate * TenthsPerPercent;
        // Secrets get what the stage's maximum leaves over: a maximum of 40 with 10 initial and
        // entries adding up to 25 leaves 5 percent.
        secretViewingRateTotal = score.maxViewingRate - score.initialViewingRate - score.partViewingRateTable.Sum();
        signals.Subscribe<InGameSignals.ScoreUpdated>(OnScoreUpdated);
        signals.Subscribe<InGameSignals.SecretInitialized>(OnSecretInitialized);
        signals.Subscribe<InGameSignals.SecretSuccess>(OnSecretSuccess);
        signals.Subscribe<InGameSignals.InstructionDataIndexUpdate>(OnDataIndexUpdate);
    }

    public void Tick()
    {
        // The opening rating is sent once, from the first tick, so listeners that subscribed
        // before it also receive it.
        if (initialScoreUpdated)
        {
            return;
        }

        initialScoreUpdated = true;
        Publish();
    }

    public int TotalViewingRateX10 => viewingRateX10 + secretScoreX10;

    public int GetCurrentViewingRateX10() => TotalViewingRateX10;

    public ViewingRateDetail GetViewingRateDetail() => new()
    {
        viewingRateX10 = viewingRateX10,
        secretScoreX10 = secretScoreX10,
        secretTotalCount = secretTotalCount,
        secretSuccessCount = secretSuccessCount,
    };

    /// <summary>A share earned in proportion, truncated, and exact when everything was earned.</summary>
    public static int ShareX10(int earned, int total, int sharePercent) => earned == total
        ? sharePercent * TenthsPerPercent
        : (int)((float)earned * sharePercent * TenthsPerPercent / total);

    private void OnScoreUpdated(InGameSignals.ScoreUpdated _)
    {
        var old = viewingRateX10;
        var rate = score.initialViewingRate * TenthsPerPercent;
        var table = score.partViewingRateTable;
        // Entries not yet reached are left out. An entry without turns has 0 of 0, which ShareX10
        // treats as fully earned, so it would otherwise pay its share too early. The second
        // condition guards against an index beyond the table.
        for (var i = 0; i <= currentInstructionIndex && i < table.Length; i++)
        {
            // Recomputed from the initial rating each time, so truncation does not build up. With
            // 3 of 4 turns and a share of 10 percent, 3 * 10 * 10 / 4 adds 75 tenths.
            rate += ShareX10(scoreController.SuccessCount(i), scoreController.PoseSetCount(i), table[i]);
        }

        viewingRateX10 = rate;
        // Truncation can leave the rating unchanged after a successful turn, and then nothing is
        // announced.
        if (rate != old)
        {
            Publish();
        }
    }

    /// <summary>
    /// Kept for GetViewingRateDetail only; the share itself uses the total carried by
    /// SecretSuccess.
    /// </summary>
    private void OnSecretInitialized(InGameSignals.SecretInitialized signal) =>
        secretTotalCount = signal.TotalObjectCount;

    private void OnSecretSuccess(InGameSignals.SecretSuccess signal)
    {
        secretSuccessCount++;
        // The first of 3 secrets sharing 5 percent gives 50 / 3, cut to 16 tenths; the third gives
        // exactly 50.
        secretScoreX10 = ShareX10(secretSuccessCount, signal.TotalObjectCount, secretViewingRateTotal);
        Publish();
    }

    /// <summary>
    /// Nothing is recomputed here; the new index takes effect at the next ScoreUpdated.
    /// </summary>
    private void OnDataIndexUpdate(InGameSignals.InstructionDataIndexUpdate signal) =>
        currentInstructionIndex = signal.index;

    private void Publish()
    {
        viewingRateUpdated.ViewingRate = TotalViewingRateX10;
        signals.Fire(viewingRateUpdated);
    }
}
