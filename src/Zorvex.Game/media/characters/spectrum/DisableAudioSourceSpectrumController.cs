namespace Zorvex;

/// <summary>Authored switch-off timing for spectra; kept for the scenes that carry it, it acts on nothing.</summary>
[Unplaced(UnplacedReason.Dormant, "nothing in the game reads or calls it")]
public sealed class DisableAudioSourceSpectrumController : Component
{
    public int partId = -1;
    public int measure;
    public bool turnEnable;
    public AudioSourceSpectrum[] disableList = Array.Empty<AudioSourceSpectrum>();
}
