namespace Zorvex;

/// <summary>Keeps its object only on the newer headset generation.</summary>
[Unplaced(UnplacedReason.Dormant, "the standalone headset's newer generation; this build runs on the desktop")]
public sealed class DelMarOnlyObject : Component
{
    protected override void Awake()
    {
        if (!OculusQuest.QuestSetup.IsDelMarOrNewer())
        {
            Destroy(Node);
        }
    }
}
