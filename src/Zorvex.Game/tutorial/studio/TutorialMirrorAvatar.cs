namespace Zorvex;

/// <summary>
/// Hands the mirror's whole-headed copy of the avatar the body it copies. The player's avatar is made by the
/// calibration, after the tutorial scene is built, so the copy and its pose sync wake only once the tutorial's
/// objects are switched on and the avatar is there.
/// </summary>
public sealed class TutorialMirrorAvatar : Component
{
    [Inject(Optional = true)] private PlayerModelController? playerModelController = null;

    /// <summary>Authored inactive; carries the copy's <see cref="PlayerMirrorModel"/> beside it.</summary>
    public PlayerMirrorModelSync? sync;

    protected override void Start()
    {
        if (sync is null || playerModelController?.Model is not { } model)
        {
            Log.Once(LogLevel.Warning, "tutorial-mirror-avatar", "the mirror has no avatar to copy");
            return;
        }

        sync.srcRoot = model.Node;
        sync.Node.SetActive(true);
    }
}
