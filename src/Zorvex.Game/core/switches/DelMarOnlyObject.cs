namespace Zorvex;

/// <summary>Keeps its object only on the newer headset generation.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: authored switches")]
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
