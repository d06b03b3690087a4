namespace Zorvex;

/// <summary>
/// Started and successful trials, in total and per chapter of the stage (chapters of all parts in a row).
/// </summary>
public sealed class InstructionResult
{
    public const int chapterMax = 64;

    private readonly ChapterData[] chapterData = new ChapterData[chapterMax];
    private int totalTrialCount;
    private int totalSuccessCount;
    private int chapterNo;

    public int TrialCount => totalTrialCount;

    public int SuccessCount => totalSuccessCount;

    public int ChapterNo => chapterNo;

    public void AddStartedTrialCount()
    {
        chapterData[chapterNo].trialCount++;
        totalTrialCount++;
    }

    public void AddSuccessTrialCount()
    {
        chapterData[chapterNo].successCount++;
        totalSuccessCount++;
    }

    /// <summary>Successes over trials; not a number for a chapter with no trials.</summary>
    public float GetSuccessRate(int chapter) =>
        (float)chapterData[chapter].successCount / chapterData[chapter].trialCount;

    public ChapterData GetChapterCounts(int chapter) => chapterData[chapter];

    public void SetCurrentChapter(int chapter) => chapterNo = Math.Clamp(chapter, 0, chapterMax - 1);

    public void Clear()
    {
        Array.Clear(chapterData);
        totalTrialCount = 0;
        totalSuccessCount = 0;
    }

    public struct ChapterData
    {
        public int trialCount;
        public int successCount;
    }
}
