/*
 * Holds a string and a caret index, and mirrors both into a label, a placeholder and a caret
 * image. Selection or Submit opens an edit, and Type and Key act only while one is open. Every
 * change of the text ends in Changed, which restarts the blink, redraws and only then calls
 * listeners, so they see a field already up to date. Caret moves skip that path and are drawn by
 * the next Update.
 */
namespace Zorvex.Engine;

/// <summary>
/// A one-line text entry. Selecting it (by pointer or navigation) starts editing with the caret at the end;
/// typed text goes in at the caret up to <see cref="CharacterLimit"/>; Enter submits and ends editing, Escape
/// or losing the selection ends it. Each edit raises <see cref="OnValueChanged"/>, each end
/// <see cref="OnEndEdit"/>. The caret blinks in unscaled time. The text is shown without rich-text tags.
/// </summary>
public class TextField : Selectable, ITextInput
{
    /// <summary>Seconds the caret is shown, then hidden.</summary>
    public const float BlinkSeconds = 0.5f;

    private const float CaretWidth = 2f;

    private string text = "";
    private Image? caret;
    private double blinkStart;

    public Label? TextLabel { get; set; }

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public UiEvent<string> OnValueChanged { get; } = new();

    public UiEvent<string> OnEndEdit { get; } = new();

    public UiEvent<string> OnSubmitText { get; } = new();

    public bool IsEditing { get; private set; }

    /// <summary>
    /// A gap between characters, from 0 before the first to text.Length after the last; Insert and
    /// Remove throw outside that range.
    /// </summary>
    public int CaretIndex { get; private set; }

    public bool CaretVisible => caret is not null && caret.Enabled;

    public string Text
    {
        get => text;
        set
        {
            var limited = Limit(value ?? "");
            // An equal value raises no event, so a listener that writes the same text back doesn't
            // loop.
            if (limited != text)
            {
                text = limited;
                // Pulled in before Changed draws the caret: at 5, a new text of "hey" moves it to
                // 3.
                CaretIndex = Math.Min(CaretIndex, text.Length);
                Changed();
            }
        }
    }

    public void Type(ReadOnlySpan<char> typed)
    {
        if (!IsEditing || !IsInteractable)
        {
            return;
        }

        // The stack buffer is capped, so one call inserts at most 256 characters; control
        // characters are dropped and take no room.
        Span<char> kept = stackalloc char[Math.Min(typed.Length, 256)];
        var count = 0;
        foreach (var c in typed)
        {
            if (!char.IsControl(c) && count < kept.Length)
            {
                kept[count++] = c;
            }
        }

        // With a limit of 10 and 8 characters present, typing 5 keeps the first 2. Max covers a
        // limit lowered below the current length, where a negative room would make the slice
        // throw.
        var room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - text.Length) : count;
        count = Math.Min(count, room);
        if (count == 0)
        {
            return;
        }

        text = text.Insert(CaretIndex, new string(kept[..count]));
        CaretIndex += count;
        Changed();
    }

    public void Key(UiKey key)
    {
        if (!IsEditing)
        {
            return;
        }

        switch (key)
        {
            case UiKey.Backspace when CaretIndex > 0:
                text = text.Remove(CaretIndex - 1, 1);
                CaretIndex--;
                Changed();
                break;
            case UiKey.Delete when CaretIndex < text.Length:
                text = text.Remove(CaretIndex, 1);
                Changed();
                break;
            case UiKey.Left:
                MoveCaret(CaretIndex - 1);
                break;
            case UiKey.Right:
                MoveCaret(CaretIndex + 1);
                break;
            case UiKey.Home:
                MoveCaret(0);
                break;
            case UiKey.End:
                MoveCaret(text.Length);
                break;
            case UiKey.Enter:
                // Submit listeners run while IsEditing is still true, before OnEndEdit. Ending
                // leaves the selection alone, so a later Submit can reopen the edit.
                OnSubmitText.Invoke(text);
                EndEdit();
                break;
            case UiKey.Escape:
                EndEdit();
                break;
        }
    }

    /// <summary>A press while editing puts the caret between the characters nearest the pointer.</summary>
    public override void OnPointerDown(PointerEvent pointer)
    {
        // UiPointer selects before it sends the press, so the click that opens an edit can also
        // place the caret.
        base.OnPointerDown(pointer);
        if (!IsEditing || TextLabel is null || !pointer.TryGetLocal(TextLabel.Node, out var local))
        {
            return;
        }

        TextLabel.Measure();
        var x = local.X - TextLabel.RectTransform.Rect.X;
        var layout = TextLabel.Layout;
        // Gap 0 is the starting guess, and a tie keeps the earlier gap. With gaps at 0, 10 and 20,
        // x = 14 picks 1, and so does x = 15.
        var nearest = 0;
        for (var i = 1; i <= layout.CharacterCount; i++)
        {
            if (MathF.Abs(layout.Caret(i).X - x) < MathF.Abs(layout.Caret(nearest).X - x))
            {
                nearest = i;
            }
        }

        MoveCaret(nearest);
    }

    public override void Submit()
    {
        if (IsInteractable && !IsEditing)
        {
            BeginEdit();
        }
    }

    protected override void OnSelected()
    {
        if (IsInteractable)
        {
            BeginEdit();
        }
    }

    protected override void OnDeselected() => EndEdit();

    protected internal override void Start()
    {
        if (TextLabel is not null)
        {
            // Gap numbers from the layout are used as indices into the text, so tags must count as
            // plain characters.
            TextLabel.Settings = TextLabel.Settings with { Rich = false, Wrap = false };
            var caretNode = TextLabel.Node.AddChild("Caret");
            caretNode.Add(new RectTransform());
            // Created only here, so the label must be assigned before Start for a caret to appear.
            // It takes no rays, leaving presses to the graphics beneath.
            caret = caretNode.Add(new Image { Color = TextLabel.Color, RaycastTarget = false });
        }

        ShowText();
    }

    protected internal override void Update()
    {
        base.Update();
        UpdateCaret();
    }

    private void BeginEdit()
    {
        IsEditing = true;
        CaretIndex = text.Length;
        blinkStart = Time.UnscaledTime;
        ShowText();
    }

    private void EndEdit()
    {
        if (!IsEditing)
        {
            return;
        }

        // Cleared first so the redraw hides the caret and can show the placeholder, and so a
        // listener that deselects the field doesn't raise OnEndEdit twice.
        IsEditing = false;
        ShowText();
        OnEndEdit.Invoke(text);
    }

    private void MoveCaret(int index)
    {
        // Clamping makes Left at the start and Right at the end harmless.
        CaretIndex = Math.Clamp(index, 0, text.Length);
        blinkStart = Time.UnscaledTime;
    }

    private void Changed()
    {
        blinkStart = Time.UnscaledTime;
        ShowText();
        OnValueChanged.Invoke(text);
    }

    private void ShowText()
    {
        TextLabel?.SetText(text);
        if (Placeholder is not null)
        {
            Placeholder.Enabled = text.Length == 0 && !IsEditing;
        }

        UpdateCaret();
    }

    private void UpdateCaret()
    {
        if (caret is null || TextLabel is null)
        {
            return;
        }

        // One cycle lasts 1 second: 0.3 after the last restart is shown, 0.7 hidden, 1.2 shown
        // again.
        var shown = IsEditing && (Time.UnscaledTime - blinkStart) % (2 * BlinkSeconds) < BlinkSeconds;
        caret.Enabled = shown;
        var font = TextLabel.ShownFont;
        if (!shown || font is null)
        {
            return;
        }

        TextLabel.Measure();
        var at = TextLabel.Layout.Caret(CaretIndex);
        var metrics = font.Metrics;
        // Z scales the font metrics: ascender 0.8, descender 0.2 and Z 20 give a height of 20,
        // starting 4 below Y.
        caret.RectTransform.Place(Vector2.Zero, new Vector2(CaretWidth, (metrics.Ascender + metrics.Descender) * at.Z),
            new Vector2(at.X, at.Y - (metrics.Descender * at.Z)), Vector2.Zero);
    }

    /// <summary>
    /// Applied when Text is set; lowering the limit alone doesn't cut text already held.
    /// </summary>
    private string Limit(string value) =>
        CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
}
