namespace Zorvex.Engine;

/// <summary>
/// A choice of one option from a list. A click or submit opens the list under the control, on top of the
/// rest of its canvas, with the current option selected; choosing one sets <see cref="Value"/> (raising
/// <see cref="OnValueChanged"/> when it changes) and closes the list, as does cancel. Sizes are canvas units.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    private const float ListPadding = 6f;
    private const float ListRadius = 10f;
    private const float OptionRadius = 6f;
    private const float TextMargin = 12f;

    private readonly List<Button> optionButtons = new();
    private int value;
    private Node? list;

    public List<string> Options { get; } = new();

    /// <summary>Shows the current option's text.</summary>
    public Label? Caption { get; set; }

    public float OptionHeight { get; set; } = 40f;

    public Color ListColor { get; set; } = Color.FromHex(0x1c1f3a);

    public Color OptionColor { get; set; } = Color.FromHex(0x2b3060);

    public Color OptionTextColor { get; set; } = Color.FromHex(0xf4f1ea);

    public UiEvent<int> OnValueChanged { get; } = new();

    public bool IsOpen => list is not null;

    public IReadOnlyList<Button> OptionButtons => optionButtons;

    /// <summary>The chosen option's index, clamped to the options.</summary>
    public int Value
    {
        get => value;
        set
        {
            var clamped = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (clamped != this.value)
            {
                SetValueWithoutNotify(clamped);
                OnValueChanged.Invoke(clamped);
            }
        }
    }

    public void SetValueWithoutNotify(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption?.SetText(value < Options.Count ? Options[value] : "");
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
        {
            return;
        }

        if (IsOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    public override void Submit()
    {
        if (IsInteractable && !IsOpen)
        {
            Open();
        }
    }

    public override bool Cancel()
    {
        if (!IsOpen)
        {
            return false;
        }

        Close();
        UiSystem.For(World).Navigator.Select(this);
        return true;
    }

    public void Open()
    {
        var canvas = PointerEvent.FindCanvas(Node);
        var rect = GetComponent<RectTransform>();
        if (IsOpen || canvas is null || rect is null || Options.Count == 0)
        {
            return;
        }

        var box = rect.Rect.Transform(canvas.ToCanvas(Node));
        var height = (Options.Count * OptionHeight) + (2 * ListPadding);
        list = canvas.Node.AddChild($"{Node.Name} List");
        // Below the control when the list fits there, else above it.
        var below = box.Y - height >= canvas.Rect.Y;
        var corner = below ? box.Min : new Vector2(box.X, box.Y + box.Height);
        list.Add(new RectTransform()).Place(Vector2.Zero, new Vector2(box.Width, height), corner - canvas.Rect.Min,
            new Vector2(0f, below ? 1f : 0f));
        list.Add(new Image { Color = ListColor, CornerRadius = ListRadius });
        for (var i = 0; i < Options.Count; i++)
        {
            optionButtons.Add(AddOption(list, i, box.Width));
        }

        UiSystem.For(World).Navigator.Select(optionButtons[value]);
    }

    public void Close()
    {
        if (list is null)
        {
            return;
        }

        // Hidden at once so it takes no more rays; destroyed at the end of the frame, after the handlers return.
        list.SetActive(false);
        World.Destroy(list);
        list = null;
        optionButtons.Clear();
    }

    protected internal override void Start() => SetValueWithoutNotify(value);

    /// <summary>Closes the list once the selection has gone elsewhere: a press outside, or another control.</summary>
    protected internal override void Update()
    {
        base.Update();
        var selected = UiSystem.For(World).Navigator.Selected;
        if (IsOpen && !ReferenceEquals(selected, this) && !(selected is Option option && option.Owner == this))
        {
            Close();
        }
    }

    protected internal override void OnDisable()
    {
        Close();
        base.OnDisable();
    }

    private Button AddOption(Node parent, int index, float width)
    {
        var node = parent.AddChild($"Option {index}");
        node.Add(new RectTransform()).Place(new Vector2(0f, 1f), new Vector2(width - (2 * ListPadding), OptionHeight),
            new Vector2(ListPadding, -ListPadding - (index * OptionHeight)), new Vector2(0f, 1f));
        node.Add(new Image { Color = OptionColor, CornerRadius = OptionRadius });
        var button = node.Add(new Option(this)
        {
            HoverScale = 1f,
            PressedScale = 0.98f,
            Navigation = NavigationMode.Explicit,
        });
        button.OnClick.AddListener(Choose, index);

        var labelNode = node.AddChild("Label");
        labelNode.Add(new RectTransform()).Stretch(0f).SizeDelta = new Vector2(-2 * TextMargin, 0f);
        var label = labelNode.Add(new Label
        {
            Font = Caption?.Font,
            Color = OptionTextColor,
            Settings = (Caption?.Settings ?? new TextSettings()) with { VerticalAlign = TextVerticalAlign.Middle },
        });
        label.SetText(Options[index]);
        if (index > 0)
        {
            button.Up = optionButtons[index - 1];
            optionButtons[index - 1].Down = button;
        }

        return button;
    }

    private void Choose(int index)
    {
        Value = index;
        Close();
        UiSystem.For(World).Navigator.Select(this);
    }

    /// <summary>An option of the open list; cancel on it closes the list.</summary>
    private sealed class Option : Button
    {
        public Option(Dropdown owner)
        {
            Owner = owner;
        }

        public Dropdown Owner { get; }

        public override bool Cancel() => Owner.Cancel();
    }
}
