/*
 * Bakes one call and one spoken line into a temporary folder, then checks the clips and the table
 * written beside them. The call must fit the time limit for calls, keep its accent inside the clip
 * and reach the voice loudness. This runs the real speech and encoding path of VoiceBaker, so the
 * measured values are given ranges.
 */
using System.Globalization;
using Zorvex.Bake;

namespace Zorvex.Tests.Tools.Bake;

public sealed class VoiceBakerTests : IDisposable
{
    private readonly AssetPaths paths = new(Directory.CreateTempSubdirectory("zorvex-voices-").FullName);

    public void Dispose() => Directory.Delete(paths.Root, recursive: true);

    [Fact]
    public void ALongCallIsSqueezedUnderTheLimitAndBakedOnce()
    {
        Directory.CreateDirectory(paths.Lines);
        // Each row holds kind, id, character, language and text; the clip's key puts them as
        // character/language/id, such as "gruum/en/spin".
        File.WriteAllText(Path.Combine(paths.Lines, "test.lines"), """
            call spin gruum en Spin all the way around and back again!
            line hello lirae en Hello there.
            """);
        var baker = new VoiceBaker(paths, TextWriter.Null);

        Assert.Equal(2, baker.Run(force: false));
        // Nothing has changed since the first run, so neither clip is baked again.
        Assert.Equal(0, baker.Run(force: false));

        var manifest = BakeManifest.Open(Path.Combine(paths.Voices, "voices.tsv"));
        var clip = OggFile.Decode(Path.Combine(paths.Voices, "gruum", "en", "spin.ogg"));
        var accent = double.Parse(manifest.Get("gruum/en/spin", "accent_seconds")!, CultureInfo.InvariantCulture);
        // The lower bound catches a call squeezed or trimmed to almost nothing, which the upper
        // limit alone would accept.
        Assert.InRange(clip.Seconds, 0.2, VoiceBaker.MaxCallSeconds);
        Assert.InRange(accent, 0, clip.Seconds);
        Assert.InRange(Loudness.IntegratedLufs(clip), VoiceBaker.VoiceLufs - 2, VoiceBaker.VoiceLufs + 2);
        Assert.Equal("", manifest.Get("lirae/en/hello", "accent_seconds"));
        Assert.True(OggFile.Decode(Path.Combine(paths.Voices, "lirae", "en", "hello.ogg")).Seconds > 0.5);
    }
}
