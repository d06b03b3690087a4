namespace Zorvex;

/// <summary>A marker on the node that sets the tracking origin's facing; it has no behaviour.</summary>
public sealed class OriginDirectionAdjuster : Component
{
}
