namespace Zorvex.OculusQuest;

/// <summary>
/// The console's block on video recording; the standalone headset has none, so nothing binds it there.
/// </summary>
public interface IRecordingBlock
{
    void BlockRecording();

    void UnblockRecording();
}
