using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// A development aid: when it starts it lists in the log every call of its choreography whose answer window is
/// longer than one beat, with where it is and the chapter's note.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "a development aid, left out of every shipped scene")]
public sealed class InstructionDataChecker : Component
{
    public InstructionData[] data = Array.Empty<InstructionData>();

    protected override void Start()
    {
        foreach (var line in LongWindows(data))
        {
            Log.Info(line);
        }
    }

    /// <summary>One line per call longer than a beat: "name : chapter note : measure M : beat B".</summary>
    public static IEnumerable<string> LongWindows(IEnumerable<InstructionData> data)
    {
        foreach (var entry in data)
        {
            foreach (var chapter in entry.chapterData)
            {
                foreach (var set in chapter.poseSet)
                {
                    foreach (var timing in set.poseTimings)
                    {
                        if (timing.beatDuration > 1)
                        {
                            yield return $"{NameOf(entry)} : {chapter.comment} : measure {timing.measure} : beat {timing.beat}";
                        }
                    }
                }
            }
        }
    }

    private static string NameOf(InstructionData entry) =>
        entry.comment.Length > 0 ? entry.comment : "part " + entry.partId;
}
