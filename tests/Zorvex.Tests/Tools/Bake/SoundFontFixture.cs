using MeltySynth;
using Zorvex.Bake;

namespace Zorvex.Tests.Tools.Bake;

/// <summary>The General MIDI sound font, loaded once for the tests that render music.</summary>
public sealed class SoundFontFixture
{
    private readonly Lazy<SoundFont> soundFont = new(() => new SoundFont(MusicBaker.SoundFontPath));

    internal PartRenderer Renderer => new(soundFont.Value);
}
