/*
 * Compares the time scale with the source's state each frame and pauses or resumes the source to
 * match; without a source the component removes itself.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>Holds its object's source while the game's time stands still.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage audio: pause and volume")]
public sealed class TimeScalePauseAudio : Component
{
    private AudioSource? source;
    private bool isPaused;

    protected override void Awake()
    {
        source = GetComponent<AudioSource>();
        if (source is null)
        {
            Destroy(this);
        }
    }

    protected override void Update()
    {
        if (source is null)
        {
            return;
        }

        if (Time.TimeScale <= 0 && source.IsPlaying)
        {
            source.Pause();
            // Marks a pause made here, so a source that was silent when time stopped is left alone
            // on resume.
            isPaused = true;
        }
        else if (isPaused && Time.TimeScale > 0)
        {
            source.UnPause();
            isPaused = false;
        }
    }
}
