namespace Zorvex;

/// <summary>Lets a field of star pictures breathe, each on its own phase, in unscaled time.</summary>
public sealed class StarTwinkle : Component
{
    /// <summary>Radians per second of the slowest star; each star runs up to twice as fast.</summary>
    private const float BaseSpeed = 1.3f;

    /// <summary>The dimmest a star gets, as a fraction of its own brightness.</summary>
    private const float Floor = 0.35f;

    public Image[] stars = Array.Empty<Image>();

    private Color[] colors = Array.Empty<Color>();
    private float clock;

    protected override void Start() => colors = stars.Select(s => s.Color).ToArray();

    protected override void Update()
    {
        clock += Time.UnscaledDeltaTime;
        for (var i = 0; i < stars.Length; i++)
        {
            // The golden ratio spreads phases and speeds so that no two neighbours pulse together.
            var phase = i * 2.39996f;
            var speed = BaseSpeed * (1f + ((i * 0.618034f) % 1f));
            var glow = Floor + ((1f - Floor) * 0.5f * (1f + MathF.Sin((clock * speed) + phase)));
            stars[i].Color = colors[i].WithAlpha(colors[i].A * glow);
        }
    }
}
