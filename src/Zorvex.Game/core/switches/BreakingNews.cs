namespace Zorvex;

/// <summary>The news banner: its children are removed while capturing video, so footage stays clean.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "a marker with no behaviour, for the object of its name in its scene")]
public sealed class BreakingNews : Component
{
    protected override void Awake()
    {
        if (Config.Data?.playMode != Config.PlayMode.VideoCapture)
        {
            return;
        }

        foreach (var child in Node.Children.ToArray())
        {
            Destroy(child);
        }
    }
}
