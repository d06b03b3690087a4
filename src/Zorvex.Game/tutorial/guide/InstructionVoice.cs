/*
 * Plays one short clip per call through a single shared source. Each public play method hands its
 * own clip to PlayClip, which loads it into playSource and starts it. SetAudioSource has to run
 * before SetLipSyncSource, because the lip-sync link is built from whichever source is set at that
 * moment.
 */
namespace Zorvex;

/// <summary>The short spoken names of the calls, played on the tutorial audio's output.</summary>
public sealed class InstructionVoice : Component
{
    public AudioSource? playSource;
    public AudioClip? instructionUpAudio;
    public AudioClip? instructionDownAudio;
    public AudioClip? instructionChooAudio;
    public AudioClip? instructionRightAudio;
    public AudioClip? instructionLeftAudio;
    public AudioClip? instructionPoseAudio;

    public void PlayUp() => PlayClip(instructionUpAudio);

    public void PlayDown() => PlayClip(instructionDownAudio);

    public void PlayChoo() => PlayClip(instructionChooAudio);

    public void PlayRight() => PlayClip(instructionRightAudio);

    public void PlayLeft() => PlayClip(instructionLeftAudio);

    public void PlayPose() => PlayClip(instructionPoseAudio);

    public void SetAudioSource(AudioSource source) => playSource = source;

    /// <summary>
    /// With either side null nothing is added, and setting a source later does not add the link by
    /// itself.
    /// </summary>
    public void SetLipSyncSource(LipSync? lipSync)
    {
        if (lipSync is null || playSource is null)
        {
            return;
        }

        playSource.Node.Add(new LipSyncSource { lipSync = lipSync, audioSource = playSource });
    }

    /// <summary>
    /// A call without a clip, or one made before a source is set, stays silent and leaves the
    /// source as it was.
    /// </summary>
    private void PlayClip(AudioClip? clip)
    {
        if (clip is null || playSource is null)
        {
            return;
        }

        playSource.Clip = clip;
        playSource.Play();
    }
}
