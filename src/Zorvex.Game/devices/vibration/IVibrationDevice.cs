namespace Zorvex;

/// <summary>A controller's vibration: a level from 0 to 1 for a duration in seconds.</summary>
public interface IVibrationDevice
{
    void StartVibration(float level, float duration);
}
