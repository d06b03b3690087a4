namespace Zorvex.Engine;

/// <summary>
/// The selection that pads and keys drive: moves between selectables (explicit neighbours first, else the
/// nearest one that way on screen), submit and cancel, and typing for a selected text field. Pointer presses
/// select too, so a field clicked on takes the keyboard.
/// </summary>
public sealed class UiNavigator
{
    /// <summary>How much a candidate's distance across the move counts against it, beside its distance along.</summary>
    private const float SidewaysWeight = 2f;

    private readonly UiSystem ui;

    internal UiNavigator(UiSystem ui)
    {
        this.ui = ui;
    }

    public Selectable? Selected { get; private set; }

    public void Select(Selectable? selectable)
    {
        if (ReferenceEquals(selectable, Selected))
        {
            return;
        }

        var previous = Selected;
        Selected = selectable;
        previous?.SetSelected(false);
        selectable?.SetSelected(true);
    }

    /// <summary>Moves the selection; with nothing selected, selects the top-left selectable.</summary>
    public void Move(NavDirection direction)
    {
        if (Selected is null || !Usable(Selected))
        {
            Select(First());
            return;
        }

        if (Selected.Move(direction))
        {
            return;
        }

        var next = Selected.Neighbour(direction);
        if (next is not null && Usable(next))
        {
            Select(next);
        }
    }

    public void Submit()
    {
        if (Selected is not null && Usable(Selected))
        {
            Selected.Submit();
        }
    }

    /// <summary>
    /// True when the selected control used the cancel (a dropdown closing); else the screen may go back.
    /// </summary>
    public bool Cancel() => Selected is not null && Selected.Cancel();

    public void Type(ReadOnlySpan<char> text)
    {
        if (Selected is ITextInput input)
        {
            input.Type(text);
        }
    }

    public void Key(UiKey key)
    {
        if (Selected is ITextInput input)
        {
            input.Key(key);
        }
    }

    /// <summary>The usable selectable nearest a direction from another, in the plane of its canvas.</summary>
    public Selectable? FindNearest(Selectable from, NavDirection direction)
    {
        var frame = PointerEvent.FindCanvas(from.Node)?.Node ?? from.Node;
        var axis = direction switch
        {
            NavDirection.Up => frame.Up,
            NavDirection.Down => -frame.Up,
            NavDirection.Left => -frame.Right,
            _ => frame.Right,
        };
        var origin = from.WorldCenter;
        Selectable? best = null;
        var bestScore = float.PositiveInfinity;
        foreach (var candidate in ui.Selectables)
        {
            if (ReferenceEquals(candidate, from) || !Usable(candidate))
            {
                continue;
            }

            var offset = candidate.WorldCenter - origin;
            var along = Vector3.Dot(offset, axis);
            if (along <= 1e-4f)
            {
                continue;
            }

            var score = along + (SidewaysWeight * (offset - (axis * along)).Length());
            if (score < bestScore)
            {
                (best, bestScore) = (candidate, score);
            }
        }

        return best;
    }

    internal void Forget(Selectable selectable)
    {
        if (ReferenceEquals(selectable, Selected))
        {
            Selected = null;
        }
    }

    private Selectable? First()
    {
        Selectable? best = null;
        foreach (var candidate in ui.Selectables)
        {
            if (!Usable(candidate))
            {
                continue;
            }

            var c = candidate.WorldCenter;
            if (best is null || c.Y > best.WorldCenter.Y + 1e-3f
                || (MathF.Abs(c.Y - best.WorldCenter.Y) <= 1e-3f && c.X < best.WorldCenter.X))
            {
                best = candidate;
            }
        }

        return best;
    }

    private static bool Usable(Selectable s) =>
        s.IsActiveAndEnabled && s.IsInteractable && s.Navigation != NavigationMode.None;
}
