namespace Zorvex;

/// <summary>Adds a twist relaxer to each listed limb node below it, so forearms and shins do not candy-wrap.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's skeleton in the stages")]
public sealed class TwistRelaxerCaster : Component
{
    /// <summary>Paths below this node.</summary>
    public string[] targetPaths = Array.Empty<string>();

    public float weight = 1f;
    public float parentChildCrossfade = 0.5f;

    protected override void Start()
    {
        foreach (var path in targetPaths)
        {
            if (Node.Find(path) is not { } node)
            {
                Log.Warn($"{Node.Path}: no node {path} to relax");
                continue;
            }

            node.Add(new TwistRelaxer
            {
                Bone = node,
                Child = node.Children.Count > 0 ? node.Children[0] : null,
                Weight = weight,
                Crossfade = parentChildCrossfade,
            });
        }
    }
}
