namespace Zorvex;

/// <summary>Holds whether the console's on-screen keyboard is open; it never opens off the console.</summary>
public sealed class SceImeDialogManager : AutoSingletonComponent<SceImeDialogManager>
{
    public bool bIsDialogOpen;
}
