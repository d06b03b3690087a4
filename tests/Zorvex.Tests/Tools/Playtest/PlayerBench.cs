using Zorvex.Playtest;

namespace Zorvex.Tests.Tools.Playtest;

/// <summary>
/// Runs a player against a bare headless host, frame by frame as the tool does, and records each key as the
/// game's input system saw it go down, with the time of the frame it landed in.
/// </summary>
internal sealed class PlayerBench : IDisposable
{
    private readonly HeadlessHost host = new(framesPerSecond: 60);
    private readonly WindowEvents events;
    private readonly PlayerView view;

    public PlayerBench()
    {
        events = new WindowEvents(host.Input.Queue, host.Application);
        view = new PlayerView(host.World, host.Application, host.FrameSeconds);
    }

    public double FrameSeconds => host.FrameSeconds;

    public List<(double Seconds, Key Key)> Presses { get; } = new();

    /// <summary>Frames in which a key went down while the window had no focus.</summary>
    public int PressesWithoutFocus { get; private set; }

    public int FramesWithoutFocus { get; private set; }

    public void Run(IPlayer player, double seconds, FixtureStage? stage = null)
    {
        var keys = Enum.GetValues<Key>();
        while (host.Seconds < seconds)
        {
            view.Seconds = host.Seconds;
            view.Frame = host.World.Time.FrameCount;
            view.Stage = stage;
            if (stage is not null)
            {
                stage.HeardSeconds = host.Seconds;
            }

            events.Frame = view.Frame;
            player.Act(view, events);
            host.Step();
            FramesWithoutFocus += host.Input.HasFocus ? 0 : 1;
            foreach (var key in keys)
            {
                if (key != Key.None && host.Input.Keyboard.WentDown(key))
                {
                    Presses.Add((host.Seconds, key));
                    PressesWithoutFocus += host.Input.HasFocus ? 0 : 1;
                }
            }
        }
    }

    public void Dispose() => host.Dispose();
}
