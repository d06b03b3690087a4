namespace Zorvex;

/// <summary>A full-view wash of colour on every hit the player feels, fading in a third of a second.</summary>
public sealed class HitScreenFlash : Component
{
    /// <summary>Seconds of real time for the flash to fade out.</summary>
    public const float fadeSeconds = 0.35f;

    /// <summary>Opacity at the instant of the hit.</summary>
    public const float peakAlpha = 0.45f;

    private float left;
    private Color color;

    public required Image image;
    public required EnemyAttackReceiveActionController reaction;

    protected override void Start()
    {
        color = image.Color;
        image.Color = color.WithAlpha(0f);
        reaction.onReaction += Flash;
    }

    protected override void OnDestroy()
    {
        if (reaction.IsAlive())
        {
            reaction.onReaction -= Flash;
        }
    }

    protected override void Update()
    {
        if (left <= 0f)
        {
            return;
        }

        left = MathF.Max(0f, left - Time.UnscaledDeltaTime);
        image.Color = color.WithAlpha(peakAlpha * left / fadeSeconds);
    }

    private void Flash() => left = fadeSeconds;
}
