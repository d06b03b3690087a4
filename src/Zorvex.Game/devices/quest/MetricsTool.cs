namespace Zorvex.OculusQuest;

/// <summary>
/// Notes for the headset's performance recording. Without the headset's recorder the notes go to the log,
/// where a developer profiling a run can read them beside the frame times.
/// </summary>
public static class MetricsTool
{
    public static void OutputStringToCsv(string text) => Log.Info("metrics: " + text);
}
