using Zorvex.Engine;

namespace Zorvex;

/// <summary>Binds a created character's body to the tracks listed for it in the timeline on this object.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage timelines: report 1 authors no timeline yet")]
public sealed class CharacterBindingResolver : Component
{
    public BindInfo[] bindings = Array.Empty<BindInfo>();

    public struct BindInfo
    {
        public CharacterSetupData.SetupCharacterID charaID;
        public string trackName;
    }

    public void OnCharacterBodyCreated(CharacterSetupData.SetupCharacterID id, Node body)
    {
        if (GetComponent<TimelineDirector>() is not { } director)
        {
            return;
        }

        foreach (var binding in bindings)
        {
            if (binding.charaID == id)
            {
                TimelineOutputs.BindFirst(director, binding.trackName, body);
            }
        }
    }
}
