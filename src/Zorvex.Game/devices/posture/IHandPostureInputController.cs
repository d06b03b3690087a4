namespace Zorvex;

/// <summary>Reads how the controllers are held into a <see cref="HandPosture"/>.</summary>
public interface IHandPostureInputController
{
    void UpdatePosture(HandPosture posture);
}
