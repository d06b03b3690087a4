namespace Zorvex;

/// <summary>
/// The scene's 32 blob shadows, made when it wakes and handed to figures as they come on. With a batch renderer
/// the shadows in use are drawn together in one call, each at its quad's place: give the template's quad a node
/// named "Quad" and no renderer of its own.
/// </summary>
public sealed class QuadShadowProvider : Component
{
    public const int shadowPoolSize = 32;

    public const string QuadNodeName = "Quad";

    public required Prefab shadowTemplate;

    public InstancedMeshRenderer? batch;

    private readonly ObjectPool<QuadShadow> shadowObjectPool = new();

    public int AvailableCount => shadowObjectPool.AvailableCount;

    /// <summary>A free shadow, active; nothing when all are in use. Give it a target in the same frame.</summary>
    public QuadShadow? PopInstance() => shadowObjectPool.Pop();

    protected override void Awake() => shadowObjectPool.Create(World, shadowTemplate, shadowPoolSize, Node);

    protected override void Update() => shadowObjectPool.UpdateList();

    protected override void LateUpdate()
    {
        if (batch is null)
        {
            return;
        }

        batch.Resize(shadowPoolSize);
        var toLocal = batch.Node.WorldToLocal;
        var count = 0;
        var shadows = shadowObjectPool.Items;
        for (var i = 0; i < shadows.Count; i++)
        {
            var shadow = shadows[i];
            if (!shadow.IsUsed)
            {
                continue;
            }

            shadow.Follow();
            batch.Set(count++, shadow.Quad.LocalToWorld * toLocal, Color.White);
        }

        batch.Resize(count);
    }
}
