namespace Zorvex;

/// <summary>Menu navigation timing for pads; the interface's navigator does the moving, so it reads nothing.</summary>
[Unplaced(UnplacedReason.Dormant, "does nothing in this build: the interface's own navigator moves through the menus")]
public sealed class MenuInputNavigation : Component
{
    public float timeBetweenInputs = 0.15f;
    public float deadZone = 0.15f;
}
