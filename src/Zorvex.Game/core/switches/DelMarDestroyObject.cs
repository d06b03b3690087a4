namespace Zorvex;

/// <summary>Removes its object on the newer headset generation.</summary>
[Unplaced(UnplacedReason.Dormant, "the standalone headset's newer generation; this build runs on the desktop")]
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
