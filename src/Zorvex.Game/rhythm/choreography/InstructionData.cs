using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// The choreography of one music part: chapters of call-and-answer pose sets, placed at (measure, beat) in the
/// part's own measure numbering. Read-only in play except for the load-time preparation.
/// </summary>
public sealed class InstructionData
{
    /// <summary>Handed out for chapter indices outside the list: no sets, and it never ends.</summary>
    public static readonly ChapterData invalidChapterData = new()
    {
        startMeasure = 0,
        endMeasure = int.MaxValue,
        poseSet = Array.Empty<PoseSet>(),
    };

    /// <summary>Where the data was read from, for error messages; empty when built in code.</summary>
    public string source = "";

    public string comment = "";
    public int partId;
    public ChapterData[] chapterData = Array.Empty<ChapterData>();

    public int ChapterCount => chapterData.Length;

    public ChapterData GetChapterData(int index) =>
        index >= 0 && index < chapterData.Length ? chapterData[index] : invalidChapterData;

    public sealed class ChapterData
    {
        public string comment = "";
        public int startMeasure;

        /// <summary>Last measure of the chapter; its interval begins on the next one.</summary>
        public int endMeasure;

        public PoseSet[] poseSet = Array.Empty<PoseSet>();
    }

    public sealed class PoseSet
    {
        public int startMeasure;

        /// <summary>Measures from each call to its answer; 0 puts the answer two beats after the call.</summary>
        public int measureCount;

        public PoseTiming[] poseTimings = Array.Empty<PoseTiming>();
    }

    public sealed class PoseTiming
    {
        public Instruction instruction = Instruction.INVALID;
        public int measure;
        public int beat;

        /// <summary>The call and its answer window lie half a beat later.</summary>
        public bool halfBeat;

        /// <summary>Answer window length in beats; the window lasts this plus half a beat.</summary>
        public int beatDuration = 1;

        public MotionID motion;
        public string specialMotionName = "";
        public int specialMotionKeepBeatCount;
        public int optionFlag;

        /// <summary>Enemy beam id or asteroid placement for the battle; negative for none.</summary>
        public int optionalParam = -1;

        /// <summary>Filled at load.</summary>
        public PoseSet? parentPoseSet;

        /// <summary>Line of the notation file that wrote it, for content checks; 0 when built in code.</summary>
        public int sourceLine;
    }
}
