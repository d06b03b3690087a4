namespace Zorvex;

/// <summary>
/// Dims a particle system's colour over its life: the alpha keys taken when it starts, each scaled by the
/// intensity (0 to 1), with the colour keys and all key times left as they are.
/// </summary>
public sealed class ParticleColorIntencity : Component
{
    private float intencity = 1f;
    private ParticleSystem? particle;
    private GradientAlphaKey[] alphaKeys = Array.Empty<GradientAlphaKey>();

    public float Intencity
    {
        get => intencity;
        set
        {
            intencity = Math.Clamp(value, 0f, 1f);
            Apply();
        }
    }

    protected override void Start()
    {
        particle = GetComponent<ParticleSystem>();
        if (particle?.ColorOverLifetime is { } gradient)
        {
            alphaKeys = gradient.AlphaKeys.ToArray();
        }

        Apply();
    }

    private void Apply()
    {
        if (particle?.ColorOverLifetime is not { } gradient)
        {
            return;
        }

        var scaled = new GradientAlphaKey[alphaKeys.Length];
        for (var i = 0; i < scaled.Length; i++)
        {
            scaled[i] = alphaKeys[i] with { Alpha = alphaKeys[i].Alpha * intencity };
        }

        particle.ColorOverLifetime = new ColorGradient(gradient.ColorKeys.ToArray(), scaled);
    }
}
