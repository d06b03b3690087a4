/*
 * Shows and hides a renderer on the controller's exit and enter events, with one counter as the
 * timer. Leaving shows the circle at once and stops the timer. Coming back starts it, and Update
 * hides the circle when it runs below zero.
 */
namespace Zorvex;

/// <summary>The circle that marks where to stand: shown while out of range and a moment after coming back.</summary>
public sealed class WarningPositionCircle : Component
{
    [Inject(Optional = true)]
    private IPlayAreaWarningController? controller = null;

    /// <summary>How long the circle stays after the player is back, seconds.</summary>
    public float drawRemainingSec = 1f;
    public Renderer? meshRenderer;
    private float counter = -1f;

    public IPlayAreaWarningController? Controller
    {
        get => controller;
        // Start subscribes to the controller held at that moment, so set it before then.
        set => controller = value;
    }

    public bool IsShown => meshRenderer is { Enabled: true };

    protected override void Start()
    {
        meshRenderer ??= Node.GetComponent<Renderer>();
        SetShown(false);
        counter = -1f;
        if (controller is not null)
        {
            controller.onEnter += OnEnter;
            controller.onExit += OnExit;
        }
    }

    protected override void OnDestroy()
    {
        if (controller is not null)
        {
            controller.onEnter -= OnEnter;
            controller.onExit -= OnExit;
        }
    }

    protected override void Update()
    {
        // A negative counter means that no countdown is running.
        if (counter < 0f)
        {
            return;
        }

        counter -= Time.DeltaTime;
        if (counter < 0f)
        {
            SetShown(false);
        }
    }

    private void OnExit()
    {
        SetShown(true);
        // Stops a countdown left from a brief return, which would otherwise hide the circle while
        // the player is out.
        counter = -1f;
    }

    private void OnEnter() => counter = drawRemainingSec;

    private void SetShown(bool shown)
    {
        if (meshRenderer is not null)
        {
            meshRenderer.Enabled = shown;
        }
    }
}
