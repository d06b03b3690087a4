namespace Zorvex;

/// <summary>The process root: the first one resets the result records; a later copy removes its own object.</summary>
public sealed class GameRoot : Component
{
    private static GameRoot? instance;

    static GameRoot()
    {
        StaticServices.Register(static () => instance = null);
    }

    public static GameRoot? Instance => instance.IsAlive() ? instance : null;

    protected override void Awake()
    {
        if (instance.IsAlive() && !ReferenceEquals(instance, this))
        {
            Destroy(Node);
        }
    }

    protected override void Start()
    {
        if (instance.IsAlive())
        {
            return;
        }

        instance = this;
        ResultDataController.Instance?.Reset();
    }
}
