namespace Zorvex;

/// <summary>
/// Hides objects whenever game time stands still, signalled or not, and shows them when it runs again.
/// </summary>
public sealed class TimeScaleDisableObjectController : Component
{
    public Node[] targetObjects = Array.Empty<Node>();

    private bool isPaused;

    protected override void Update()
    {
        var stopped = Time.TimeScale <= 0;
        if (stopped == isPaused)
        {
            return;
        }

        isPaused = stopped;
        foreach (var target in targetObjects)
        {
            target.SetActive(!stopped);
        }
    }
}
