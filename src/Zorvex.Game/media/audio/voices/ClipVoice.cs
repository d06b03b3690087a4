/*
 * Looks up a clip by name once at Start, puts it on the node's source, plays it if asked to, and
 * runs the subtitle for the clip's length. PlayVoice replays the sound alone.
 */
namespace Zorvex;

/// <summary>One named line from the stage's clip table, with its subtitle; animation and timeline events replay it.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's voices")]
public sealed class ClipVoice : Component
{
    public string clipName = "";
    public bool playOnAwake;
    public VoiceSubtitle? subtitle;

    [Inject] private InGameAudio inGameAudio = null!;

    private AudioSource? source;

    protected override void Start()
    {
        source = Node.GetComponent<AudioSource>();
        if (source is null)
        {
            Log.Error($"{Node.Path}: a clip voice needs an audio source on its node");
            return;
        }

        // The table gives null for an unknown name; the source then has no clip, and the subtitle,
        // which needs the clip's length, is skipped.
        source.Clip = inGameAudio.GetClip(clipName);
        if (source.Clip is null)
        {
            Log.Error($"{Node.Path}: the stage has no clip {clipName}");
        }

        if (playOnAwake)
        {
            source.Play();
        }

        if (subtitle is not null && source.Clip is not null)
        {
            subtitle.Play(clipName, (float)source.Clip.LengthSeconds);
        }
    }

    /// <summary>Plays the line again.</summary>
    public void PlayVoice() => source?.Play();
}
