/*
 * Tallies turn results against the choreography of one seat. Initialize reads the number of poses
 * per entry and per chapter, then subscribes to the turn signals. A success is added to the total,
 * the current chapter and the current entry; a success or a miss then moves the chapter position
 * on through Advance. The chapter follows from counting turns, while the entry index comes from
 * InstructionDataIndexUpdate, so the two move independently.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Counts successful turns per entry and per chapter of seat 0's choreography, and reports each chapter.
/// </summary>
public sealed class ScoreController : IScoreController, IInitializable
{
    /// <summary>The seat whose choreography is counted.</summary>
    public const int clientId = 0;

    private readonly DanceTurnSignalController.FinishCheckChapter finishCheckChapter = new();
    private readonly InGameSignals.ScoreUpdated scoreUpdated = new();
    private int totalPoseSetCount;
    private int[] partPoseSetCountArray = Array.Empty<int>();
    private int[] partSuccessCountArray = Array.Empty<int>();
    /// <summary>
    /// Chapters of all entries are laid end to end here, so the index runs through the whole
    /// choreography: entries with 2 and 3 chapters use 0 to 4. The part arrays above are indexed by
    /// entry.
    /// </summary>
    private int[] chapterPoseSetCountArray = Array.Empty<int>();
    private int[] chapterSuccessCountArray = Array.Empty<int>();
    private int dataIndex;
    private int successCount;
    private int currentChapterIndex;
    private int indexInChapter;

    [Inject] private InstructionSettings instructionSettings = null!;
    [Inject] private SignalBus signals = null!;

    public void Initialize()
    {
        var entries = instructionSettings.playerData[clientId].instructionData;
        partPoseSetCountArray = new int[entries.Length];
        partSuccessCountArray = new int[entries.Length];
        var chapters = new List<int>();
        for (var i = 0; i < entries.Length; i++)
        {
            foreach (var chapter in entries[i].chapterData)
            {
                chapters.Add(chapter.poseSet.Length);
                partPoseSetCountArray[i] += chapter.poseSet.Length;
                totalPoseSetCount += chapter.poseSet.Length;
            }
        }

        chapterPoseSetCountArray = chapters.ToArray();
        chapterSuccessCountArray = new int[chapters.Count];
        signals.Subscribe<DanceTurnSignalController.SuccessTurn>(OnSuccessTurn);
        signals.Subscribe<DanceTurnSignalController.MissTurn>(OnMissTurn);
        signals.Subscribe<InGameSignals.InstructionDataIndexUpdate>(OnDataIndexUpdate);
    }

    public int TotalPoseSetCount() => totalPoseSetCount;

    public int CurrentSuccessCount() => successCount;

    public int PoseSetCount(int index) => partPoseSetCountArray[index];

    public int SuccessCount(int index) => partSuccessCountArray[index];

    private void OnSuccessTurn(DanceTurnSignalController.SuccessTurn _)
    {
        successCount++;
        if (currentChapterIndex < chapterSuccessCountArray.Length)
        {
            chapterSuccessCountArray[currentChapterIndex]++;
        }

        // The entry index is taken from a signal unchecked, so an index past the last entry adds
        // to the total and the chapter only.
        if (dataIndex < partSuccessCountArray.Length)
        {
            partSuccessCountArray[dataIndex]++;
        }

        // The turn is counted before Advance so that a chapter ending on it reports it, and
        // ScoreUpdated goes out last so that its listeners read finished counts.
        Advance();
        signals.Fire(scoreUpdated);
    }

    /// <summary>
    /// A miss uses up a place in the chapter but changes no success count, so ScoreUpdated is not
    /// fired.
    /// </summary>
    private void OnMissTurn(DanceTurnSignalController.MissTurn _) => Advance();

    private void Advance()
    {
        if (chapterPoseSetCountArray.Length == 0)
        {
            return;
        }

        // With chapters of 4 and 3 poses, the fourth turn brings this to 4, reports chapter 0 and
        // starts chapter 1 at 0.
        indexInChapter++;
        if (indexInChapter < chapterPoseSetCountArray[currentChapterIndex])
        {
            return;
        }

        finishCheckChapter.ChapterNo = currentChapterIndex;
        finishCheckChapter.InstrucitonTurnCount = chapterPoseSetCountArray[currentChapterIndex];
        finishCheckChapter.SuccessTurnCount = chapterSuccessCountArray[currentChapterIndex];
        signals.Fire(finishCheckChapter);
        // Held at the last chapter so that the array lookups stay in range when more turns arrive.
        currentChapterIndex = Math.Min(currentChapterIndex + 1, chapterPoseSetCountArray.Length - 1);
        indexInChapter = 0;
    }

    private void OnDataIndexUpdate(InGameSignals.InstructionDataIndexUpdate signal) => dataIndex = signal.index;
}
