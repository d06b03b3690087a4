/*
 * Sets the starting visibility of the listed objects in Awake, then checks every unfinished entry
 * in each Update against the frame reached so far. An entry becomes Enabled when its object is
 * switched on and Finished when nothing is left to do, after which it is skipped.
 */
namespace Zorvex;

/// <summary>
/// Switches objects on, and optionally off again, at frames counted since it was created: 60 frames to a second
/// of scaled game time, whatever the real frame rate.
/// </summary>
public sealed class ActiveAtTimingController : Component
{
    public const float FramesPerSecond = 60f;

    public ActivateTiming[] timingList = Array.Empty<ActivateTiming>();

    private float elapsedDeltaTime;

    protected override void Awake()
    {
        elapsedDeltaTime = 0f;
        foreach (var timing in timingList)
        {
            if (timing.targetObject is null)
            {
                continue;
            }

            // Objects due at frame 0 or earlier show at once, without waiting for the first
            // Update.
            if (timing.frame <= 0)
            {
                timing.targetObject.SetActive(true);
                timing.Enabled = true;
                timing.Finished = timing.endFrame < 0;
            }
            else
            {
                timing.targetObject.SetActive(false);
            }
        }
    }

    protected override void Update()
    {
        elapsedDeltaTime += Time.DeltaTime;
        // 0.5 s of game time is frame 30; the value is fractional, hence the comparisons with >=
        // below.
        var frame = elapsedDeltaTime * FramesPerSecond;
        foreach (var timing in timingList)
        {
            if (timing.Finished || timing.targetObject is null)
            {
                continue;
            }

            // One branch runs per update, so even a long frame that passes both times leaves the
            // object on until the next update.
            if (!timing.Enabled && frame >= timing.frame)
            {
                timing.targetObject.SetActive(true);
                timing.Enabled = true;
                timing.Finished = timing.endFrame < 0;
            }
            else if (timing.Enabled && frame >= timing.endFrame)
            {
                timing.targetObject.SetActive(false);
                timing.Finished = true;
            }
        }
    }

    public sealed class ActivateTiming
    {
        public Node? targetObject;
        public float frame;

        /// <summary>-1: stays on.</summary>
        public float endFrame = -1f;

        /// <summary>
        /// Means the object has been switched on once; it stays true after the object goes off.
        /// </summary>
        public bool Enabled { get; internal set; }

        public bool Finished { get; internal set; }
    }
}
