namespace Zorvex;

/// <summary>Keeps its object only on the newer headset generation.</summary>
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
