namespace Zorvex;

/// <summary>Reports when every foot mark is covered, and when one is left again; a disabled checker is silent.</summary>
public sealed class CalibrationFootStableChecker : Component
{
    public Action? onFootOver;
    public Action? onFootOff;
    public List<FootGuide> guides = new();

    private bool allOver;

    protected override void Update()
    {
        var every = guides.TrueForAll(guide => guide.IsOver);
        if (allOver && !every)
        {
            allOver = false;
            onFootOff?.Invoke();
        }
        else if (!allOver && every)
        {
            allOver = true;
            onFootOver?.Invoke();
        }
    }
}
