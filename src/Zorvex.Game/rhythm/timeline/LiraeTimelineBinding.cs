using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Binds the host's created body and face to the tracks named for them in the timelines of its child objects:
/// every output of that name, not only the first.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage timelines: report 1 authors no timeline yet")]
public class LiraeTimelineBinding : Component
{
    public const string bodyAnimTrackName = "lirae_animation";
    public const string faceAnimTrackName = "lirae_facial";

    /// <summary>Wired to the host's body-created event.</summary>
    public virtual void OnCharacterBodyCreated(CharacterSetupData.SetupCharacterID id, Node body) =>
        Bind(bodyAnimTrackName, body);

    public void OnCharacterFaceCreated(CharacterSetupData.SetupCharacterID id, Node face) =>
        Bind(faceAnimTrackName, face);

    /// <summary>Binds every output of a stream name in every child director, in child order.</summary>
    protected void Bind(string trackName, Node target)
    {
        foreach (var child in Node.Children)
        {
            child.GetComponent<TimelineDirector>()?.SetBinding(trackName, target);
        }
    }
}
