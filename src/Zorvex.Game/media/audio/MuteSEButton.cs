/*
 * Sets the mixer's sound-effect volume to the silent level on a click; with no mixer assigned the
 * click does nothing.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>A button that silences the sound effects.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage audio: pause and volume")]
public sealed class MuteSEButton : Component
{
    public const string volumeKey = AudioMixerAccessor.SoundVolume;

    public AudioMixer? mixer;

    public void OnMuteButtonClicked() => mixer?.SetFloat(volumeKey, AudioMixerAccessor.Silent);
}
