using Zorvex.Engine;

namespace Zorvex;

/// <summary>Puts a clip of the stage's table on its object's source by name; it plays nothing.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage audio")]
public sealed class AudioClipSetter : Component
{
    [Inject] private InGameAudio inGameAudio = null!;

    public string clipName = "";

    protected override void Start()
    {
        if (GetComponent<AudioSource>() is { } source)
        {
            source.Clip = inGameAudio.GetClip(clipName);
        }
    }
}
