namespace Zorvex;

/// <summary>Gives any figure a blob shadow while it is enabled: under itself, or under one named node.</summary>
public sealed class QuadShadowCastObject : Component
{
    [Inject(Optional = true)] public QuadShadowProvider? shadowProvider;

    /// <summary>World height of the shadow, metres: just above the floor so it never fights with it.</summary>
    public float height = 0.005f;

    public float scale = 1f;

    public string targetNodeName = "";

    private QuadShadow? quadShadow;

    public QuadShadow? Shadow => quadShadow;

    protected override void OnEnable()
    {
        if (shadowProvider?.PopInstance() is not { } shadow)
        {
            return;
        }

        quadShadow = shadow;
        var target = Node.FindNode(targetNodeName) ?? Node;
        shadow.SetTargetTransform(target);
        shadow.SetHeight(height);
        shadow.SetScale(scale);
    }

    protected override void OnDisable()
    {
        if (quadShadow is null)
        {
            return;
        }

        if (!quadShadow.IsDestroyed)
        {
            quadShadow.Clear();
            quadShadow.Node.SetActive(false);
        }

        quadShadow = null;
    }
}
