namespace Zorvex;

/// <summary>Shows its object's renderer once it has waited <see cref="waitTime"/> seconds, then removes itself.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: the port shows nothing on a timer of its own yet")]
public sealed class ActivateRendererByTime : Component
{
    public float waitTime;

    private float timeCounter;

    protected override void Update()
    {
        timeCounter += Time.DeltaTime;
        if (timeCounter <= waitTime)
        {
            return;
        }

        if (GetComponent<Renderer>() is { } renderer)
        {
            renderer.Enabled = true;
        }

        Destroy(this);
    }
}
