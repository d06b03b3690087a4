namespace Zorvex.Engine;

/// <summary>An on-off switch: a click or submit flips it; its check graphic shows while on.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;

    /// <summary>Shown while on.</summary>
    public Graphic? Check { get; set; }

    /// <summary>Raised when the state changes, from a click or from code.</summary>
    public UiEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetIsOnWithoutNotify(value);
                OnValueChanged.Invoke(value);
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
            IsOn = !IsOn;
        }
    }

    public override void Submit()
    {
        if (IsInteractable)
        {
            Flash();
            IsOn = !IsOn;
        }
    }

    protected internal override void Start() => SetIsOnWithoutNotify(isOn);
}
