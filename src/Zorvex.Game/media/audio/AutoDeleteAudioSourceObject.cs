/*
 * Gathers the object's sources once at Start, then checks them each frame and destroys the whole
 * object when all are silent.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>Destroys its object as soon as none of its sources plays.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage audio: pause and volume")]
public sealed class AutoDeleteAudioSourceObject : Component
{
    private readonly List<AudioSource> sources = new();

    protected override void Start()
    {
        Node.GetComponents(sources);
        if (sources.Count == 0)
        {
            // With no source to wait for, only this component goes and the object stays.
            Destroy(this);
        }
    }

    protected override void Update()
    {
        if (sources.Count == 0)
        {
            // Without this check an empty list would fall through the loop and destroy the object.
            return;
        }

        foreach (var source in sources)
        {
            if (source.IsPlaying)
            {
                return;
            }
        }

        Destroy(Node);
    }
}
