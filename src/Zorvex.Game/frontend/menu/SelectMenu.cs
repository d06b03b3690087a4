namespace Zorvex;

/// <summary>
/// A column of menu items that animate in one after another and out in reverse order. Each item's animator
/// has the triggers "ReportIn" and "ReportOut" and a state "End" that its out animation settles in. Inactive
/// items are skipped, so a menu lists only the entries that apply.
/// </summary>
public sealed class SelectMenu : Component
{
    public static readonly int ReportInHash = AnimatorHash.Of("ReportIn");
    public static readonly int ReportOutHash = AnimatorHash.Of("ReportOut");
    public static readonly int EndStateHash = AnimatorHash.Of("End");

    public Animator[] items = Array.Empty<Animator>();

    /// <summary>Seconds between two items' in-animations.</summary>
    public float openStepTime = 0.08f;

    /// <summary>Seconds between two items' out-animations; 0 or less sends every item out at once.</summary>
    public float closeStepTime = 0.05f;

    public Action? onOpen;
    public Action? onClose;

    private float counter;
    private int animIndex;

    public enum State
    {
        None = 0,
        Opening = 1,
        Opened = 2,
        Closing = 3,
    }

    public State state { get; private set; }

    public void Open()
    {
        if (state != State.None)
        {
            return;
        }

        onOpen?.Invoke();
        counter = -1f;
        animIndex = 0;
        state = State.Opening;
    }

    public void Close()
    {
        if (closeStepTime <= 0f)
        {
            foreach (var item in items)
            {
                if (item.Node.ActiveSelf)
                {
                    item.SetTrigger(ReportOutHash);
                }
            }

            state = State.None;
        }
        else
        {
            state = State.Closing;
            counter = 0f;
            animIndex = items.Length - 1;
        }

        onClose?.Invoke();
    }

    /// <summary>True when every item rests in its "End" state; true for an empty menu.</summary>
    public bool IsOutAnimationEnded()
    {
        foreach (var item in items)
        {
            if (item.GetCurrentStateInfo(0).ShortNameHash != EndStateHash)
            {
                return false;
            }
        }

        return true;
    }

    protected override void Update()
    {
        switch (state)
        {
            case State.Opening:
                StepOpening();
                break;
            case State.Closing:
                StepClosing();
                break;
        }
    }

    private void StepOpening()
    {
        counter -= Time.UnscaledDeltaTime;
        if (counter >= 0f)
        {
            return;
        }

        var next = NextActive(animIndex, +1);
        if (next < 0)
        {
            state = State.Opened;
            return;
        }

        items[next].Enabled = true;
        items[next].SetTrigger(ReportInHash);
        counter = openStepTime;
        animIndex = next + 1;
    }

    private void StepClosing()
    {
        counter -= Time.UnscaledDeltaTime;
        if (counter >= 0f)
        {
            return;
        }

        var next = NextActive(animIndex, -1);
        if (next < 0)
        {
            state = State.None;
            return;
        }

        items[next].SetTrigger(ReportOutHash);
        counter = closeStepTime;
        animIndex = next - 1;
    }

    private int NextActive(int from, int step)
    {
        for (var i = from; i >= 0 && i < items.Length; i += step)
        {
            if (items[i].Node.ActiveSelf)
            {
                return i;
            }
        }

        return -1;
    }
}
