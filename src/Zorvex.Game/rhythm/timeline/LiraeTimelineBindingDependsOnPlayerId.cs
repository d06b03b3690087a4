/*
 * Routes one body-created event through the inherited Bind, which searches the directors on child
 * objects, first to the shared body track and then to at most one seat track picked by the
 * configured client id.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>The host's body tracks, plus the one for the local seat: "_p01" on seat 0, "_p02" on seat 1.</summary>
[Unplaced(UnplacedReason.SceneToCome, "two-player exhibition play: per-seat looks and roles")]
public sealed class LiraeTimelineBindingDependsOnPlayerId : LiraeTimelineBinding
{
    public const string bodyAnimTrackName_p01 = "lirae_animation_p01";
    public const string bodyAnimTrackName_p02 = "lirae_animation_p02";

    public override void OnCharacterBodyCreated(CharacterSetupData.SetupCharacterID id, Node body) =>
        OnCharacterBodyCreatedDependsOnPlayerID(id, body);

    public void OnCharacterBodyCreatedDependsOnPlayerID(CharacterSetupData.SetupCharacterID id, Node body)
    {
        Bind(bodyAnimTrackName, body);
        // An id other than 0 or 1 matches no case, so 2 leaves just the shared track bound.
        switch (Seats.ConfiguredClientId)
        {
            case 0:
                Bind(bodyAnimTrackName_p01, body);
                break;
            case 1:
                Bind(bodyAnimTrackName_p02, body);
                break;
        }
    }
}
