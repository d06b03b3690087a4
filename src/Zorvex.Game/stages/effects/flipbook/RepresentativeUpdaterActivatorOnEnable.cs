namespace Zorvex;

/// <summary>Sets the stage's shared flip-books running while this is enabled.</summary>
public sealed class RepresentativeUpdaterActivatorOnEnable : Component
{
    protected override void OnEnable()
    {
        if (SerialTextureSheetAnimRepresentativeUpdater.Instance is { } updater)
        {
            updater.IsUpdating = true;
        }
    }
}
