namespace Zorvex;

/// <summary>A hold-to-fill button: the bar fills over its duration while held and acts once when full.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "menus: the laser pointer")]
public sealed class SliderButton : Component, IHoldable
{
    public Action? onPerformed;

    /// <summary>Seconds of holding to fill the bar.</summary>
    public float duration = 1f;

    /// <summary>A full bar stays full when let go, so it acts only once.</summary>
    public bool lockAfterPerformed = true;

    public Slider? slider;

    private bool pushed;

    public void BeginHolding() => pushed = true;

    public void StopHolding()
    {
        pushed = false;
        if (slider is not null && !(lockAfterPerformed && slider.Value >= 1f))
        {
            slider.Value = 0f;
        }
    }

    protected override void Start()
    {
        slider ??= GetComponent<Slider>();
        if (slider is not null)
        {
            slider.Min = 0f;
            slider.Max = 1f;
        }
    }

    protected override void Update()
    {
        if (!pushed || slider is null || slider.Value >= 1f)
        {
            return;
        }

        slider.Value = MathF.Min(1f, slider.Value + (Time.UnscaledDeltaTime / MathF.Max(duration, 1e-3f)));
        if (slider.Value >= 1f)
        {
            onPerformed?.Invoke();
        }
    }
}
