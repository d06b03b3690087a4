namespace Zorvex.Tests.Game.Core;

/// <summary>A world with one loaded scene and a host component for routines; ends with the test.</summary>
public sealed class HeadlessWorld : IDisposable
{
    /// <summary>Seconds; a power of two, so that offsets of whole frames add up exactly.</summary>
    public const double Frame = 0.125;

    public HeadlessWorld()
    {
        World = new World(clock);
        StaticServices.ResetAll();
        Log.Reset();
        World.Scenes.Register("Test", static scene => scene.CreateRoot("Host").Add(new HostComponent()));
        Scene = World.Scenes.Load("Test")!;
        Host = Scene.FindComponent<HostComponent>()!;
    }

    private readonly SimulatedClock clock = new();

    public World World { get; }

    public Scene Scene { get; }

    public Component Host { get; }

    public void Step(int frames = 1, double seconds = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            clock.Advance(seconds);
            World.Step(seconds);
        }
    }

    public void Dispose() => World.Dispose();

    public sealed class HostComponent : Component;
}
