namespace Zorvex;

/// <summary>The viewing show's stand points in a stage's background scene.</summary>
public sealed class ViewingShowStandPoint : Component
{
    public Node[] Points = Array.Empty<Node>();
}
