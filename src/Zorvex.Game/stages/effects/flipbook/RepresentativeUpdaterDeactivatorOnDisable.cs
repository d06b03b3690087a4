namespace Zorvex;

/// <summary>Stops the stage's shared flip-books when this is disabled.</summary>
public sealed class RepresentativeUpdaterDeactivatorOnDisable : Component
{
    protected override void OnDisable()
    {
        if (SerialTextureSheetAnimRepresentativeUpdater.Instance is { } updater)
        {
            updater.IsUpdating = false;
        }
    }
}
