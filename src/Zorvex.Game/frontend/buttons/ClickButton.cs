namespace Zorvex;

/// <summary>
/// A button the pointer's trigger clicks once per press, and never for a press already held when it appeared:
/// it acts only after it has seen a release.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "menus: the laser pointer")]
public sealed class ClickButton : Component, IHoldable
{
    public Action? onPerformed;
    public Button? button;

    private bool pushed;
    private bool released;
    private int a;

    public void BeginHolding()
    {
        pushed = true;
        a = 1;
    }

    public void StopHolding()
    {
        pushed = false;
        released = true;
    }

    protected override void Start()
    {
        a = 0;
        released = false;
    }

    protected override void Update()
    {
        if (pushed && released && a == 1)
        {
            onPerformed?.Invoke();
            a = 0;
        }
    }
}
