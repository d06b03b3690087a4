namespace Zorvex;

/// <summary>Whether the player stands near the play area's centre, and where the centre and the eye are.</summary>
public interface IPlayAreaWarningController
{
    Action? onEnter { get; set; }

    Action? onExit { get; set; }

    Vector3 RootPosition { get; }

    Vector3 EyePosition { get; }

    Vector3 EyeForward { get; }
}
