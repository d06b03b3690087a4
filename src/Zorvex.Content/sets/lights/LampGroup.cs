namespace Zorvex.Content;

/// <summary>
/// The lamps that flash together: their cores and their halos, two materials whose colour the light show
/// raises on a cued beat and lets fall back to rest.
/// </summary>
public sealed class LampGroup
{
    /// <summary>Brightness between flashes and at the instant of one, as a share of the lamps' own colour.</summary>
    public const float RestShare = 0.35f;
    public const float PeakShare = 1.5f;

    /// <summary>Seconds a flash takes to fall back to rest: shorter than a beat at 144 per minute.</summary>
    public const float FadeSeconds = 0.32f;

    private float sinceFlash = FadeSeconds;
    private Color tint = Color.White;

    public LampGroup(LampCue cue, Material core, Material halo, bool followsTurns = false)
    {
        Cue = cue;
        Core = core;
        Halo = halo;
        FollowsTurns = followsTurns;
        Apply();
    }

    public LampCue Cue { get; }

    /// <summary>Lamps of white glass whose colour says whose turn it is; the light show sets <see cref="Tint"/>.</summary>
    public bool FollowsTurns { get; }

    public Color Tint
    {
        get => tint;
        set
        {
            tint = value;
            Apply();
        }
    }

    public Material Core { get; }

    public Material Halo { get; }

    /// <summary>0 at rest, 1 at the instant of a flash.</summary>
    public float Level => 1f - (sinceFlash / FadeSeconds);

    public bool HearsBeat(int beatInMeasure) => beatInMeasure is >= 0 and < 4 && ((int)Cue & (1 << beatInMeasure)) != 0;

    public void Flash()
    {
        sinceFlash = 0f;
        Apply();
    }

    public void Advance(float seconds)
    {
        if (sinceFlash >= FadeSeconds)
        {
            return;
        }

        sinceFlash = MathF.Min(FadeSeconds, sinceFlash + seconds);
        Apply();
    }

    private void Apply()
    {
        // Eased so the flash snaps on and lingers a little before it drops.
        var level = Level * Level;
        var share = RestShare + ((PeakShare - RestShare) * level);
        var color = new Color(share, share, share) * tint;
        Core.Color = color;
        Halo.Color = color * (0.5f + (0.5f * level));
    }
}
