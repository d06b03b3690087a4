namespace Zorvex.Engine;

/// <summary>
/// A world's interface state: its canvases, its selectables and their navigation, the window size that
/// overlays scale to, and the font labels use when they name none. At the end of each frame it refreshes
/// every canvas, so that drawing and the next frame's hit tests see the frame's final layout.
/// </summary>
public sealed class UiSystem : IWorldSystem
{
    private readonly List<Canvas> canvases = new();
    private readonly List<Selectable> selectables = new();

    private UiSystem()
    {
        Navigator = new UiNavigator(this);
    }

    /// <summary>Window pixels, set by the host when the window opens or changes size.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    public Font? DefaultFont { get; set; }

    public UiNavigator Navigator { get; }

    public IReadOnlyList<Canvas> Canvases => canvases;

    public IReadOnlyList<Selectable> Selectables => selectables;

    /// <summary>The world's interface system, made and registered on first use.</summary>
    public static UiSystem For(World world)
    {
        var system = world.GetSystem<UiSystem>();
        if (system is null)
        {
            system = new UiSystem();
            world.AddSystem(FramePhase.EndOfFrame, system);
        }

        return system;
    }

    public void Run(World world)
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].Refresh();
        }
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Add(Selectable selectable) => selectables.Add(selectable);

    internal void Remove(Selectable selectable)
    {
        selectables.Remove(selectable);
        Navigator.Forget(selectable);
    }
}
