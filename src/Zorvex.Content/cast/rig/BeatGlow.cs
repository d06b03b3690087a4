namespace Zorvex.Content;

/// <summary>
/// Makes a figure's glow slot flare on each beat and fade before the next: the Gruum's crest, the loader's eyes.
/// The show calls <see cref="Pulse"/> on every heard beat.
/// </summary>
public sealed class BeatGlow : Component
{
    /// <summary>Emission between beats, as a share of the glow colour.</summary>
    public const float RestShare = 0.35f;

    /// <summary>Emission at the instant of the beat.</summary>
    public const float PeakShare = 1.6f;

    /// <summary>Seconds for the flare to fade back to rest.</summary>
    public const float FadeSeconds = 0.3f;

    private Material? material;
    private Color color;
    private float sinceBeat = FadeSeconds;

    public required SkinnedMeshRenderer Renderer { get; init; }

    public float Brightness => Maths.Lerp(PeakShare, RestShare, sinceBeat / FadeSeconds);

    public void Pulse() => sinceBeat = 0f;

    protected override void Start()
    {
        var slot = (int)FigureSlot.Glow;
        if (slot < Renderer.Materials.Length)
        {
            material = Renderer.OwnMaterial(slot);
            color = material.Color;
        }
    }

    protected override void Update()
    {
        if (material is null || sinceBeat >= FadeSeconds)
        {
            return;
        }

        sinceBeat = MathF.Min(sinceBeat + Time.DeltaTime, FadeSeconds);
        material.SetColor("_EmissionColor", color * Brightness);
    }
}
