namespace Zorvex.Engine;

/// <summary>An on-off switch: a click or submit flips it; its check graphic shows while on.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the options menus")]
public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;

    /// <summary>Shown while on.</summary>
    public Graphic? Check { get; set; }

    /// <summary>The group this toggle is one choice of, or null.</summary>
    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Remove(this);
            group = value;
            group?.Add(this);
        }
    }

    /// <summary>Raised when the state changes, from a click or from code.</summary>
    public UiEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
            {
                return;
            }

            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
            if (value)
            {
                group?.TurnedOn(this);
            }
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        if (Check is not null)
        {
            Check.Enabled = value;
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Flip();
        }
    }

    public override void Submit()
    {
        if (IsInteractable)
        {
            Flash();
            Flip();
        }
    }

    protected internal override void Start() => SetIsOnWithoutNotify(isOn);

    protected internal override void OnDestroy() => Group = null;

    private void Flip()
    {
        if (!isOn || group is null || group.AllowSwitchOff)
        {
            IsOn = !isOn;
        }
    }
}
