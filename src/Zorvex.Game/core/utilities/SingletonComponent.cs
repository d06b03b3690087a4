namespace Zorvex;

/// <summary>
/// A scene component of which one instance serves: the first to wake or to be found registers; a later
/// duplicate removes its own component (not its object) at the end of the frame.
/// </summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    private static T? instance;
    private static World? world;

    static SingletonComponent()
    {
        StaticServices.Register(static () =>
        {
            instance = null;
            world = null;
        });
    }

    /// <summary>The registered instance, else the first active one in the loaded scenes; a warning when none.</summary>
    public static T? Instance
    {
        get
        {
            if (!instance.IsAlive())
            {
                instance = FindActive();
            }

            if (instance is null)
            {
                Log.Warn(typeof(T).FullName + " is nothing");
            }

            return instance;
        }
    }

    protected override void Awake() => CheckInstance();

    /// <summary>True when this component is the registered one.</summary>
    protected bool CheckInstance()
    {
        world = World;
        if (!instance.IsAlive())
        {
            instance = (T)this;
            return true;
        }

        if (ReferenceEquals(instance, this))
        {
            return true;
        }

        Destroy(this);
        return false;
    }

    private static T? FindActive()
    {
        if (world is null)
        {
            return null;
        }

        foreach (var scene in world.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                if (root.GetComponentInChildren<T>() is { } found && !found.IsDestroyPending)
                {
                    return found;
                }
            }
        }

        return null;
    }
}
