namespace Zorvex;

/// <summary>
/// Chooses at start between a shared flip-book and an alternative: with a receiver below it, the alternative's
/// own animator is removed so only the shared flip-book plays.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage flip-book effects")]
public sealed class TextureSheetAnimSwitcher : Component
{
    public SerialTextureSheetAnimReceiver? altReceiver;

    private SerialTextureSheetAnimReceiver? srcReceiver;

    protected override void Start()
    {
        srcReceiver = Node.GetComponentInChildren<SerialTextureSheetAnimReceiver>(includeInactive: true);
        if (srcReceiver is null)
        {
            Destroy(this);
            return;
        }

        if (altReceiver?.Node.GetComponent<Animator>() is { } animator)
        {
            Destroy(animator);
        }
    }
}
