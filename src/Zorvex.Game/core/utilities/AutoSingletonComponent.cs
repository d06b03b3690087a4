namespace Zorvex;

/// <summary>
/// A scene component that makes its own object, named after its type, the first time it is asked for.
/// </summary>
public abstract class AutoSingletonComponent<T> : Component
    where T : AutoSingletonComponent<T>, new()
{
    private static T? instance;

    static AutoSingletonComponent()
    {
        StaticServices.Register(static () => instance = null);
    }

    public static T GetInstance(World world)
    {
        if (!instance.IsAlive())
        {
            instance = world.CreateNode(typeof(T).Name).Add(new T());
        }

        return instance;
    }

    protected override void Awake()
    {
        if (instance.IsAlive() && !ReferenceEquals(instance, this))
        {
            World.DestroyImmediate(this);
            return;
        }

        instance = (T)this;
    }
}
