namespace Zorvex;

/// <summary>A development skip through the stage music; it removes itself at start, so no skipping runs.</summary>
[Unplaced(UnplacedReason.Dormant, "a development aid, left out of every shipped scene")]
public sealed class BGMSkipController : Component
{
    protected override void Start() => Destroy(this);
}
