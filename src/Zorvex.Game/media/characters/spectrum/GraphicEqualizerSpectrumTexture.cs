namespace Zorvex;

/// <summary>
/// A decorative equalizer: a row of bars in a one-pixel-high texture that jump to random heights once a second
/// and sink in between. It follows no sound.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's spectrum lip sync")]
public sealed class GraphicEqualizerSpectrumTexture : Component
{
    public const string textureName = "_SpectrumTexture";

    /// <summary>Seconds between jumps; share of each bar kept per frame while sinking.</summary>
    public const float beatInterval = 1f;
    private const float SinkPerFrame = 0.99f;

    public Material? material;
    public int width = 16;
    public Random random = Random.Shared;

    private Material? mat;
    private Texture2D? tex;
    private float[] spectrums = Array.Empty<float>();
    private float counter;

    protected override void Start()
    {
        if (material is null || GetComponent<Renderer>() is not { } renderer)
        {
            return;
        }

        mat = new Material(material.Shader, material.Name);
        tex = new Texture2D(width, 1, "equalizer") { Filter = TextureFilter.Point };
        mat.SetTexture(textureName, tex);
        renderer.Material = mat;
        spectrums = new float[width];
        Fill();
    }

    protected override void Update()
    {
        if (tex is null)
        {
            return;
        }

        counter += Time.DeltaTime;
        if (counter > beatInterval)
        {
            counter -= beatInterval;
            Fill();
            return;
        }

        for (var i = 0; i < spectrums.Length; i++)
        {
            spectrums[i] *= SinkPerFrame;
        }

        Paint();
    }

    private void Fill()
    {
        for (var i = 0; i < spectrums.Length; i++)
        {
            spectrums[i] = random.NextSingle();
        }

        Paint();
    }

    private void Paint()
    {
        for (var i = 0; i < spectrums.Length; i++)
        {
            tex!.SetPixel(i, 0, new Color(spectrums[i], spectrums[i], spectrums[i], 1f));
        }

        tex!.MarkChanged();
    }
}
