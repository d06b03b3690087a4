namespace Zorvex;

/// <summary>Opens a face's shapes with band levels of a voice's spectrum, late in the frame.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's spectrum lip sync")]
public sealed class AudioSourceSpectrumLipSync : Component
{
    public sealed record Param(int blendShapeIndex, int spectrumIndex, float levelScale);

    /// <summary>With ten bands: shapes 3, 5 and 7 follow 2000 Hz, 500 Hz and 63 Hz.</summary>
    public Param[] parameters = { new(3, 6, 1000f), new(5, 4, 1000f), new(7, 1, 1000f) };

    public SkinnedMeshRenderer? targetRenderer;
    public AudioSourceSpectrum? spectrum;

    public void SetSkinnedMeshRenderer(SkinnedMeshRenderer renderer) => targetRenderer = renderer;

    public void SetAudioSourceSpectrum(AudioSourceSpectrum source) => spectrum = source;

    protected override void LateUpdate()
    {
        if (targetRenderer?.Mesh is not { } mesh || spectrum is null)
        {
            return;
        }

        foreach (var param in parameters)
        {
            if (param.blendShapeIndex < mesh.BlendShapes.Count && param.spectrumIndex < spectrum.Levels.Length)
            {
                targetRenderer.SetBlendShapeWeight(param.blendShapeIndex, param.levelScale * spectrum.Levels[param.spectrumIndex]);
            }
        }
    }
}
