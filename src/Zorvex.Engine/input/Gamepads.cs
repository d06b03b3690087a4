namespace Zorvex.Engine;

/// <summary>
/// The connected gamepads, in the order they were plugged in. Pads come and go at any time; a named button
/// held on a pad that is unplugged reads as released on the frame the pad went.
/// </summary>
public sealed class Gamepads
{
    private readonly List<Gamepad> connected = new();

    public int Count => connected.Count;

    public Gamepad this[int index] => connected[index];

    /// <summary>The first pad plugged in and still connected, or null.</summary>
    public Gamepad? First => connected.Count > 0 ? connected[0] : null;

    public event Action<Gamepad>? Connected;

    public event Action<Gamepad>? Disconnected;

    public Gamepad? Find(int id)
    {
        foreach (var pad in connected)
        {
            if (pad.Id == id)
            {
                return pad;
            }
        }

        return null;
    }

    /// <summary>Shakes every connected pad.</summary>
    public void RumbleAll(float low, float high, float seconds)
    {
        foreach (var pad in connected)
        {
            pad.Rumble(low, high, seconds);
        }
    }

    internal void BeginFrame()
    {
        foreach (var pad in connected)
        {
            pad.States.BeginFrame();
        }
    }

    internal void Add(int id, string name)
    {
        if (Find(id) is not null)
        {
            return;
        }

        var pad = new Gamepad(id, name);
        connected.Add(pad);
        Connected?.Invoke(pad);
    }

    internal void Remove(int id)
    {
        var pad = Find(id);
        if (pad is null)
        {
            return;
        }

        connected.Remove(pad);
        pad.Disconnect();
        Disconnected?.Invoke(pad);
    }
}
