namespace Zorvex;

/// <summary>Keeps its object on a background node, late in every frame; removes itself when there is none.</summary>
public sealed class FollowToBackgroundNode : Component
{
    [Inject] private BattleSettings battleSettings = null!;

    public string nodeName = "";

    public Node? targetNode { get; private set; }

    protected override void Start()
    {
        targetNode = BackgroundUtil.GetObject(World, battleSettings.stageIdx, nodeName);
        if (targetNode is null)
        {
            Destroy(this);
        }
    }

    protected override void LateUpdate()
    {
        if (targetNode.IsAlive())
        {
            Node.SetWorldPose(targetNode.Position, targetNode.Rotation);
        }
    }
}
