namespace Zorvex.Playtest;

/// <summary>
/// One frame as a player sees it: the clock, the open scenes, the screen and, during stage play, the stage. The
/// world is there to find where things are; a player reads it and never changes it.
/// </summary>
public sealed class PlayerView
{
    internal PlayerView(World world, Application application, double frameSeconds)
    {
        World = world;
        Application = application;
        FrameSeconds = frameSeconds;
    }

    public World World { get; }

    public Application Application { get; }

    /// <summary>Simulated seconds since the game started.</summary>
    public double Seconds { get; internal set; }

    public long Frame { get; internal set; }

    /// <summary>Length of one frame, in seconds.</summary>
    public double FrameSeconds { get; }

    public IReadOnlyList<Scene> Scenes => World.Scenes.Loaded;

    /// <summary>The window size in pixels; mouse positions are within it.</summary>
    public Vector2 ScreenSize =>
        World.GetSystem<UiSystem>()?.ScreenSize ?? new Vector2(LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight);

    /// <summary>The stage being played, when a stage road is in one; null otherwise.</summary>
    public IStageView? Stage { get; internal set; }

    public bool IsOpen(string scene) => World.Scenes.IsLoadedScene(scene);
}
