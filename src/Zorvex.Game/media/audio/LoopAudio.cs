using Zorvex.Engine;

namespace Zorvex;

/// <summary>Plays its object's clip again <see cref="interval"/> seconds after each time it ends.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage audio: pause and volume")]
public sealed class LoopAudio : Component
{
    private AudioSource? source;
    private float intervalCounter = -1;

    /// <summary>Seconds of silence between plays; 0 or less never replays.</summary>
    public float interval;

    protected override void Start()
    {
        source = GetComponent<AudioSource>();
        if (source is null)
        {
            Destroy(this);
            return;
        }

        source.Loop = false;
    }

    protected override void Update()
    {
        if (source is null)
        {
            return;
        }

        if (intervalCounter > 0)
        {
            intervalCounter -= Time.DeltaTime;
            if (intervalCounter < 0)
            {
                source.Play();
            }
        }
        else if (!source.IsPlaying)
        {
            intervalCounter = interval;
        }
    }
}
