namespace Zorvex.Porting.PS4;

/// <summary>The console's trophies: no service off the console, and nothing to do.</summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class TrophyManager : Component
{
}
