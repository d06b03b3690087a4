namespace Zorvex.Engine;

/// <summary>
/// A control that can be pointed at, pressed and reached by navigation. Its state (normal, highlighted,
/// pressed, selected, disabled) tints its target graphic and scales its node over a short fade, in unscaled
/// time, so menus animate while the game is paused. Not interactable, or under a group that is not, it shows
/// as disabled and does not act, though pointer handlers on its node still hear the pointer.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler
{
    /// <summary>Seconds for a state's tint and scale to settle.</summary>
    public const float FadeSeconds = 0.08f;

    private Vector3 restScale = Vector3.One;
    private float scale = 1f;
    private bool hovered;
    private bool pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by state; by default the first graphic on the node.</summary>
    public Graphic? TargetGraphic { get; set; }

    public StateTints Tints { get; set; } = StateTints.Default;

    public float HoverScale { get; set; } = 1.04f;

    public float PressedScale { get; set; } = 0.96f;

    public NavigationMode Navigation { get; set; }

    public Selectable? Up { get; set; }

    public Selectable? Down { get; set; }

    public Selectable? Left { get; set; }

    public Selectable? Right { get; set; }

    public bool IsSelected { get; private set; }

    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Node);

    public SelectableState State => !IsInteractable ? SelectableState.Disabled
        : pressed ? SelectableState.Pressed
        : hovered ? SelectableState.Highlighted
        : IsSelected ? SelectableState.Selected
        : SelectableState.Normal;

    public virtual void OnPointerEnter(PointerEvent pointer) => hovered = true;

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        hovered = false;
        pressed = false;
    }

    public virtual void OnPointerDown(PointerEvent pointer) => pressed = IsInteractable;

    public virtual void OnPointerUp(PointerEvent pointer) => pressed = false;

    /// <summary>The submit button of a pad or keyboard while selected.</summary>
    public virtual void Submit()
    {
    }

    /// <summary>The cancel button while selected; true when the control used it.</summary>
    public virtual bool Cancel() => false;

    /// <summary>A navigation move while selected; true when the control used it itself (a slider's step).</summary>
    public virtual bool Move(NavDirection direction) => false;

    /// <summary>The selectable a move goes to from here, or null.</summary>
    public Selectable? Neighbour(NavDirection direction)
    {
        var chosen = direction switch
        {
            NavDirection.Up => Up,
            NavDirection.Down => Down,
            NavDirection.Left => Left,
            _ => Right,
        };
        return Navigation == NavigationMode.Explicit || chosen is not null
            ? chosen
            : UiSystem.For(World).Navigator.FindNearest(this, direction);
    }

    /// <summary>The centre of the node's rectangle in the world, for navigation.</summary>
    public Vector3 WorldCenter
    {
        get
        {
            var rect = GetComponent<RectTransform>();
            return Node.TransformPoint(new Vector3(rect?.Rect.Center ?? Vector2.Zero, 0f));
        }
    }

    internal void SetSelected(bool selected)
    {
        if (IsSelected == selected)
        {
            return;
        }

        IsSelected = selected;
        if (selected)
        {
            OnSelected();
        }
        else
        {
            OnDeselected();
        }
    }

    protected virtual void OnSelected()
    {
    }

    protected virtual void OnDeselected()
    {
    }

    /// <summary>Shows the pressed state for one fade, as a submit from a pad does.</summary>
    protected void Flash() => scale = PressedScale;

    protected internal override void Awake()
    {
        restScale = Node.LocalScale;
        TargetGraphic ??= GetComponent<Graphic>();
    }

    protected internal override void OnEnable()
    {
        UiSystem.For(World).Add(this);
        Animate(1f);
    }

    protected internal override void OnDisable()
    {
        UiSystem.For(World).Remove(this);
        hovered = false;
        pressed = false;
        Node.LocalScale = restScale;
    }

    protected internal override void Update() => Animate(Math.Clamp(Time.UnscaledDeltaTime / FadeSeconds, 0f, 1f));

    private static bool Settled(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G)
        + MathF.Abs(a.B - b.B) + MathF.Abs(a.A - b.A) < 4e-3f;

    private void Animate(float step)
    {
        var state = State;
        if (TargetGraphic is not null)
        {
            var goal = Tints.For(state);
            var tint = Color.Lerp(TargetGraphic.Tint, goal, step);
            TargetGraphic.Tint = Settled(tint, goal) ? goal : tint;
        }

        var target = state switch
        {
            SelectableState.Pressed => PressedScale,
            SelectableState.Highlighted or SelectableState.Selected => HoverScale,
            _ => 1f,
        };
        scale = Maths.Lerp(scale, target, step);
        if (MathF.Abs(scale - target) < 1e-3f)
        {
            scale = target;
        }

        var shown = restScale * scale;
        if (Node.LocalScale != shown)
        {
            Node.LocalScale = shown;
        }
    }
}
