namespace Zorvex;

/// <summary>Sets the main camera's far clip distance as each listed music part begins.</summary>
public sealed class CameraFarController : Component
{
    [Inject] private SignalBus signals = null!;

    public Settings[] settings = Array.Empty<Settings>();

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        foreach (var entry in settings)
        {
            if (entry.partID == signal.PartId)
            {
                if (MainCameraLookup.Find(World) is { } camera)
                {
                    camera.Far = entry.farClip;
                }

                return;
            }
        }
    }

    /// <summary>A music part and the far clip distance, in metres, it needs.</summary>
    public readonly record struct Settings(int partID, float farClip);
}
