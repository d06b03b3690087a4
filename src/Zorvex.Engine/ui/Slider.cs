namespace Zorvex.Engine;

/// <summary>
/// A horizontal value slider. The value is clamped to its range (and rounded for whole numbers); setting it,
/// from a press or drag along the track, a navigation step or code, raises <see cref="OnValueChanged"/> when
/// it changes. The fill's right anchor and the handle's anchors follow the value.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the options menus")]
public class Slider : Selectable, IBeginDragHandler, IDragHandler
{
    private const int StepsPerRange = 10;

    private float min;
    private float max = 1f;
    private float value;

    public RectTransform? Fill { get; set; }

    public RectTransform? Handle { get; set; }

    public bool WholeNumbers { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();

    public float Min
    {
        get => min;
        set
        {
            min = value;
            Value = this.value;
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            Value = this.value;
        }
    }

    public float Value
    {
        get => value;
        set
        {
            var clamped = Clamp(value);
            if (clamped != this.value)
            {
                SetValueWithoutNotify(clamped);
                OnValueChanged.Invoke(clamped);
            }
        }
    }

    /// <summary>0 at the minimum, 1 at the maximum.</summary>
    public float Normalized
    {
        get => Maths.InverseLerp(min, max, value);
        set => Value = Maths.Lerp(min, max, value);
    }

    /// <summary>A navigation step: one whole number, or a tenth of the range.</summary>
    public float Step => WholeNumbers ? 1f : (max - min) / StepsPerRange;

    public void SetValueWithoutNotify(float newValue)
    {
        value = Clamp(newValue);
        var t = Normalized;
        if (Fill is not null)
        {
            Fill.AnchorMin = Vector2.Zero;
            Fill.AnchorMax = new Vector2(t, 1f);
        }

        if (Handle is not null)
        {
            Handle.AnchorMin = new Vector2(t, 0.5f);
            Handle.AnchorMax = new Vector2(t, 0.5f);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        SetFromPointer(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) => SetFromPointer(pointer);

    public void OnDrag(PointerEvent pointer) => SetFromPointer(pointer);

    public override bool Move(NavDirection direction)
    {
        if (direction is not (NavDirection.Left or NavDirection.Right) || !IsInteractable)
        {
            return false;
        }

        Value += direction == NavDirection.Right ? Step : -Step;
        return true;
    }

    protected internal override void Start() => SetValueWithoutNotify(value);

    private void SetFromPointer(PointerEvent pointer)
    {
        var rect = GetComponent<RectTransform>();
        if (!IsInteractable || rect is null || !pointer.TryGetLocal(Node, out var local))
        {
            return;
        }

        var r = rect.Rect;
        Normalized = Maths.InverseLerp(r.X, r.X + r.Width, local.X);
    }

    private float Clamp(float v)
    {
        var low = MathF.Min(min, max);
        var high = MathF.Max(min, max);
        v = Math.Clamp(float.IsFinite(v) ? v : low, low, high);
        return WholeNumbers ? MathF.Round(v) : v;
    }
}
