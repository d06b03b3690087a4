namespace Zorvex;

/// <summary>
/// Hands the lip sync whichever of its node's voice sources is playing; when several play, the last in order
/// wins, and the copy is not restarted for the others.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's lip sync")]
public sealed class LipSyncSourceMulti : Component
{
    public LipSync? lipSync;

    private AudioSource[] audioSources = Array.Empty<AudioSource>();
    private AudioClip? audioClip;
    private double audioTime;

    protected override void Awake() => audioSources = Node.GetComponents<AudioSource>().ToArray();

    protected override void Update()
    {
        if (lipSync is null)
        {
            return;
        }

        AudioSource? heard = null;
        foreach (var source in audioSources)
        {
            if (source.IsAlive() && source.IsPlaying)
            {
                heard = source;
            }
        }

        if (heard is null)
        {
            audioClip = null;
            return;
        }

        var position = heard.PlaybackTime;
        if (heard.Clip is { } clip && (!ReferenceEquals(clip, audioClip) || audioTime > position))
        {
            lipSync.PlayLipSyncAudio(clip, position);
            audioClip = clip;
        }

        audioTime = position;
    }
}
