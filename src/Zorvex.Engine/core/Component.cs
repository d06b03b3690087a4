namespace Zorvex.Engine;

/// <summary>
/// Behaviour attached to a node. The world calls, in this order: injection, <see cref="Awake"/> (when the node
/// is first active), <see cref="OnEnable"/>, <see cref="Start"/> (before the first update, deferred until the
/// component is first enabled), then every frame <see cref="FixedUpdate"/>, <see cref="Update"/> and
/// <see cref="LateUpdate"/>, and finally <see cref="OnDisable"/> and <see cref="OnDestroy"/>. An exception in any
/// of them is logged with its scene and node, and the frame goes on.
/// </summary>
public abstract class Component : EngineObject
{
    private bool enabled = true;

    public Node Node { get; internal set; } = null!;

    public World World => Node.World;

    public WorldTime Time => Node.World.Time;

    /// <summary>The component's own switch; it runs while enabled on an active node.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (!IsDestroyed && Node is not null)
            {
                Node.World.Lifecycle.OnEnabledChanged(this);
            }
        }
    }

    /// <summary>Enabled, awake and on an active node: receiving updates.</summary>
    public bool IsActiveAndEnabled => LifecycleEnabled;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool Injected { get; set; }

    /// <summary>True between the OnEnable and OnDisable calls the world has made.</summary>
    internal bool LifecycleEnabled { get; set; }

    internal int UpdateSlot { get; set; } = -1;

    internal int LateUpdateSlot { get; set; } = -1;

    internal int FixedUpdateSlot { get; set; } = -1;

    public T? GetComponent<T>()
        where T : class => Node.GetComponent<T>();

    /// <summary>Starts a routine hosted by this component; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Destroys a node or component at the end of the frame, or after a delay in scaled seconds.</summary>
    public void Destroy(EngineObject? target, float delaySeconds = 0f) => World.Destroy(target, delaySeconds);

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Where an error came from, for the log: scene, node path and component type.</summary>
    internal string Describe() => $"{Node?.Scene?.Name ?? "(no scene)"}:{Node?.Path ?? "?"}:{GetType().Name}";
}
