namespace Zorvex;

/// <summary>
/// The node that stands for the player's head: late in every frame it takes the headset camera's pose. When the
/// show is only watched, it sits once at the stage's first seat instead, at standing eye height.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the stage scenes: the head the enemies aim at, or a watching seat")]
public sealed class PlayerHeadTransform : Component
{
    /// <summary>Eye height above a watching seat, metres.</summary>
    public const float defaultHeightOffset = 1.7f;

    [Inject(Optional = true)]
    private PlayerRig? rig = null;

    [Inject(Optional = true)]
    private BattleSettings? battleSettings = null;

    [Inject(Optional = true)]
    private StageDataInstaller.StageRecord? stageData = null;

    private bool follows = true;

    public Node GetHeadTransform() => Node;

    protected override void Start()
    {
        if (battleSettings?.playMode != BattleSettings.PlayMode.ViewingShow || stageData is null)
        {
            return;
        }

        follows = false;
        var locator = stageData.Data.locator;
        var rotation = Maths.FromEuler(locator.rootPosition.eulerRotation);
        var seat = locator.rootPosition.position + Vector3.Transform(locator.localPosition_1p, rotation);
        Node.SetWorldPose(seat + new Vector3(0f, defaultHeightOffset, 0f), rotation);
    }

    protected override void LateUpdate()
    {
        if (follows && rig?.HeadTransform is { } head)
        {
            Node.SetWorldPose(head.Position, head.Rotation);
        }
    }
}
