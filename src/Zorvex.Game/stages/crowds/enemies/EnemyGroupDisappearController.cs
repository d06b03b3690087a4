namespace Zorvex;

/// <summary>
/// Sends a group of enemies away at an authored measure of a music part (measure mode), or as a music part
/// begins (part mode, measure 0); in part mode the controller itself goes at the part change after that.
/// </summary>
public sealed class EnemyGroupDisappearController : Component
{
    [Inject] private SignalBus signals = null!;

    public int partId;

    /// <summary>0 selects part mode: measure 0 itself cannot be chosen.</summary>
    public int measure;

    /// <summary>The members; each must be an <see cref="IDisappearable"/>.</summary>
    public Component[] disappearableComponents = Array.Empty<Component>();
    public AudioSource? se;

    /// <summary>Only switch this object off instead of sending the members away.</summary>
    public bool disableThis;

    private IDisappearable[] disappearables = Array.Empty<IDisappearable>();
    private bool disappered;

    public bool Disappeared => disappered;

    private bool PartMode => measure == 0;

    protected override void Start()
    {
        var list = new List<IDisappearable>(disappearableComponents.Length);
        foreach (var component in disappearableComponents)
        {
            if (component is IDisappearable disappearable)
            {
                list.Add(disappearable);
            }
            else
            {
                Log.Error($"{Node.Path}: {component?.GetType().Name ?? "nothing"} cannot be sent away");
            }
        }

        disappearables = list.ToArray();
    }

    protected override void OnEnable()
    {
        signals.Subscribe<MainMusicSignals.MeasureChanged>(OnMeasure);
        signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<MainMusicSignals.MeasureChanged>(OnMeasure);
        signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
    }

    private void OnMeasure(MainMusicSignals.MeasureChanged signal)
    {
        if (!PartMode && signal.Measure.Equals(measure, partId))
        {
            Leave();
            disappered = true;
        }
    }

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        if (!PartMode)
        {
            return;
        }

        if (disappered)
        {
            Destroy(Node);
        }
        else if (signal.PartId == partId)
        {
            Leave();
            disappered = true;
        }
    }

    private void Leave()
    {
        if (disableThis)
        {
            Node.SetActive(false);
            return;
        }

        se?.Play();
        foreach (var disappearable in disappearables)
        {
            disappearable.Disappear();
        }
    }
}
