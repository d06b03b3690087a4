/*
 * Selects which biquad SfxSynth builds for a layer, or none.
 */
namespace Zorvex.Bake;

internal enum FilterKind
{
    None,
    LowPass,
    HighPass,
    BandPass,
}
