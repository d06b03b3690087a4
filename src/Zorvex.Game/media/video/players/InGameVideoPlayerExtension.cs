/*
 * Subscribes to the static pause events only while enabled, and carries one flag from the pause
 * handler to the resume handler.
 */
namespace Zorvex;

/// <summary>Pauses its node's video with the game and resumes it only if the game was what paused it.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage monitors: video")]
public sealed class InGameVideoPlayerExtension : Component
{
    private VideoPlayer? player;
    private bool isPaused;

    private bool IsActive => player is not null && Node.ActiveInHierarchy;

    protected override void Awake() => player = Node.GetComponent<VideoPlayer>();

    protected override void OnEnable()
    {
        InGameVideoPlayerEventManager.OnPause += OnPause;
        InGameVideoPlayerEventManager.OnUnPause += OnUnPause;
    }

    protected override void OnDisable()
    {
        InGameVideoPlayerEventManager.OnPause -= OnPause;
        InGameVideoPlayerEventManager.OnUnPause -= OnUnPause;
    }

    private void OnPause()
    {
        // A video that isn't playing leaves the flag as it was, so a repeated pause doesn't lose
        // the pending resume.
        if (IsActive && player!.IsPlaying)
        {
            player.Pause();
            isPaused = true;
        }
    }

    private void OnUnPause()
    {
        // The flag clears only when playback restarts; a resume that finds the node inactive
        // leaves it set.
        if (isPaused && IsActive)
        {
            player!.Play();
            isPaused = false;
        }
    }
}
