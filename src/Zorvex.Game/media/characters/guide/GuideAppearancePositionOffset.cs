namespace Zorvex;

/// <summary>
/// Moves a costume's body so that its hips stay where the guide should stand: once the hips drift further than
/// <see cref="OffsetData.minDistance"/> from this node, the body shifts by the costume's offset per metre beyond.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's guide behaviours")]
public sealed class GuideAppearancePositionOffset : Component
{
    public OffsetData[] offsetDataArray = Array.Empty<OffsetData>();

    private Node? hipNode;
    private Node? offsetNode;
    private OffsetData? offsetData;

    public sealed record OffsetData(int costumeID, float minDistance, Vector3 baseOffset);

    public void OnBodyCreated(CharacterSetupData.SetupCharacterID id, Node body)
    {
        offsetNode = body;
        hipNode = body.Find("lirae_root/Hips") ?? body.FindNode("Hips");
    }

    protected override void Start()
    {
        var costume = Storage.GetCostumeNo();
        offsetData = Array.Find(offsetDataArray, data => data.costumeID == costume);
    }

    protected override void LateUpdate()
    {
        if (offsetData is null || hipNode is null || offsetNode is null)
        {
            return;
        }

        var d = Vector3.Distance(hipNode.Position, Node.Position);
        offsetNode.LocalPosition = d < offsetData.minDistance ? Vector3.Zero
            : offsetData.baseOffset * (d - offsetData.minDistance);
    }
}
