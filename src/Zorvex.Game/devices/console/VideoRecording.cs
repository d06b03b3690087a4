using Zorvex.OculusQuest;

namespace Zorvex.Porting.PS4;

/// <summary>The console's video-recording block. There is no console service here: both calls do nothing.</summary>
public sealed class VideoRecording : IRecordingBlock
{
    public static void BlockRecording()
    {
    }

    public static void UnblockRecording()
    {
    }

    void IRecordingBlock.BlockRecording() => BlockRecording();

    void IRecordingBlock.UnblockRecording() => UnblockRecording();
}
