namespace Zorvex.Playtest;

/// <summary>Keys a player is holding, each let go at its own simulated time, in seconds.</summary>
public sealed class HeldKeys
{
    private const int Capacity = 16;

    private readonly Key[] keys = new Key[Capacity];
    private readonly double[] until = new double[Capacity];
    private int count;

    public int Count => count;

    /// <summary>Presses a key now and lets it go at <paramref name="releaseSeconds"/>; a held key is kept.</summary>
    public void Press(Key key, double releaseSeconds, WindowEvents events)
    {
        for (var i = 0; i < count; i++)
        {
            if (keys[i] == key)
            {
                until[i] = Math.Max(until[i], releaseSeconds);
                return;
            }
        }

        if (count == Capacity)
        {
            return;
        }

        keys[count] = key;
        until[count] = releaseSeconds;
        count++;
        events.Key(key, true);
    }

    /// <summary>Lets go of every key whose time has come.</summary>
    public void Release(double nowSeconds, WindowEvents events)
    {
        for (var i = count - 1; i >= 0; i--)
        {
            if (until[i] <= nowSeconds)
            {
                events.Key(keys[i], false);
                count--;
                keys[i] = keys[count];
                until[i] = until[count];
            }
        }
    }

    /// <summary>Forgets every key without sending anything, as losing focus lets go of them in the game.</summary>
    public void Forget() => count = 0;
}
