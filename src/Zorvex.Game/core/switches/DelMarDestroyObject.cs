namespace Zorvex;

/// <summary>Removes its object on the newer headset generation.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: authored switches")]
public sealed class DelMarDestroyObject : Component
{
    protected override void Awake()
    {
        if (OculusQuest.QuestSetup.IsDelMarOrNewer())
        {
            Destroy(Node);
        }
    }
}
