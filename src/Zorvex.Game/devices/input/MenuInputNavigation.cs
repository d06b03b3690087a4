namespace Zorvex;

/// <summary>Menu navigation timing for pads; the interface's navigator does the moving, so it reads nothing.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "menus: button and pointer input")]
public sealed class MenuInputNavigation : Component
{
    public float timeBetweenInputs = 0.15f;
    public float deadZone = 0.15f;
}
