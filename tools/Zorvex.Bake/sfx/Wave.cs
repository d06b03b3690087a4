/*
 * Wave shapes for SfxSynth; recipes spell these names, ignoring case.
 */
namespace Zorvex.Bake;

internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
