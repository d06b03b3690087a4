namespace Zorvex.Bake;

/// <summary>
/// One voice of a sound: a wave at a (possibly sweeping) pitch, shaped by an envelope and a filter, and
/// optionally struck several times with scattered pitch, as glitter or a crowd is.
/// </summary>
/// <param name="Attack">Seconds to full level.</param>
/// <param name="Hold">Seconds at full level.</param>
/// <param name="Decay">Seconds from full level to silence.</param>
/// <param name="Every">Seconds between repeats.</param>
/// <param name="SpreadCents">Each repeat's pitch lands at random within this many cents either side.</param>
/// <param name="Tremolo">Rate in hertz and depth from 0 to 1 of a wobble in level.</param>
internal sealed record SfxLayer(
    Wave Wave,
    Sweep Hertz,
    double Start,
    double Attack,
    double Hold,
    double Decay,
    FilterKind Filter,
    Sweep Cutoff,
    double Q,
    double GainDb,
    int Repeats,
    double Every,
    double SpreadCents,
    (double Hertz, double Depth) Vibrato,
    (double Hertz, double Depth) Tremolo)
{
    public double Length => Attack + Hold + Decay;
}
