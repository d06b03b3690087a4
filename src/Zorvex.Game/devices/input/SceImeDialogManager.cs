namespace Zorvex;

/// <summary>Holds whether the console's on-screen keyboard is open; it never opens off the console.</summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class SceImeDialogManager : AutoSingletonComponent<SceImeDialogManager>
{
    public bool bIsDialogOpen;
}
