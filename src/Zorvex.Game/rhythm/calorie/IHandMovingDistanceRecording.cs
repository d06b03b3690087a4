namespace Zorvex;

public interface IHandMovingDistanceRecording
{
    void StartRecording();

    void StopRecording();

    /// <summary>Metres travelled by both hands.</summary>
    float GetMovingDistance();

    /// <summary>Game seconds recorded, leaving out pauses and camera shakes.</summary>
    float GetRecordingTotalTime();
}
