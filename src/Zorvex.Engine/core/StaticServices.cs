namespace Zorvex.Engine;

/// <summary>
/// The one way static state is cleared when a world ends: every holder of static state registers its reset
/// here once, and <see cref="World.Dispose"/> calls them all, so a test can start a clean world.
/// </summary>
public static class StaticServices
{
    private static readonly List<Action> Resets = new();

    public static void Register(Action reset)
    {
        lock (Resets)
        {
            if (!Resets.Contains(reset))
            {
                Resets.Add(reset);
            }
        }
    }

    public static void ResetAll()
    {
        Action[] resets;
        lock (Resets)
        {
            resets = Resets.ToArray();
        }

        foreach (var reset in resets)
        {
            reset();
        }
    }
}
