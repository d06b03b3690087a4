namespace Zorvex;

/// <summary>
/// Owns the player's avatar and its IK target tree. The tree is made when the controller starts and replaced by
/// <see cref="ResetTree"/>; the avatar comes from the spawner and outlives scenes with the controller.
/// </summary>
public sealed class PlayerModelController : Component
{
    public const string spineNodeName = "Spine";

    public Prefab? ikTargetTreeTemplate;
    public Prefab? bodyCollider;
    private PlayerModel? playerModel;
    private IKTargets? ikTargetTree;

    public PlayerModel? Model => playerModel.IsAlive() ? playerModel : null;

    public IKTargets? IKTargetTree => ikTargetTree.IsAlive() ? ikTargetTree : null;

    /// <summary>Takes a spawned avatar as the player's; the body collider rides on its spine.</summary>
    public PlayerModel EntryPlayerModel(Node avatar)
    {
        var model = avatar.GetComponent<PlayerModel>() ?? avatar.Add(new PlayerModel());
        playerModel = model;
        avatar.SetParent(Node, keepWorldPose: false);
        if (bodyCollider is not null && avatar.FindDescendant(spineNodeName) is { } spine)
        {
            var collider = World.Spawn(bodyCollider, spine);
            var authored = collider.LocalPosition;
            collider.Position = authored;
        }

        return model;
    }

    public void RemoveModel()
    {
        if (playerModel.IsAlive())
        {
            World.Destroy(playerModel.Node);
        }

        playerModel = null;
    }

    public void ResetTree()
    {
        if (ikTargetTree.IsAlive())
        {
            World.DestroyImmediate(ikTargetTree.Node);
        }

        ikTargetTree = null;
        if (ikTargetTreeTemplate is null)
        {
            Log.Error("the player model controller has no IK target tree template");
            return;
        }

        var tree = World.Spawn(ikTargetTreeTemplate, Node);
        ikTargetTree = tree.GetComponent<IKTargets>();
        if (ikTargetTree is null)
        {
            Log.Error($"IK target tree template {ikTargetTreeTemplate.Name} has no IKTargets at its root");
        }
    }

    /// <summary>Binds the avatar's solver to the tree; it does not switch the solver on.</summary>
    public void SetupIK()
    {
        if (Model?.Solver is { } solver && IKTargetTree is { } tree)
        {
            tree.Reset(solver);
        }
    }

    public void SetIKTargetObjectsStayWorldPosition(bool stay)
    {
        if (IKTargetTree is not { } tree)
        {
            return;
        }

        foreach (var target in tree.TargetObjects)
        {
            target.SetStayWorldPosition(stay);
        }
    }

    protected override void Start() => ResetTree();
}
