/*
 * Checks the baked fonts, the baker, the font file format and the distance field under the glyphs.
 * Several tests count errors in the static Log, so they call Log.Reset first, and the collection
 * attribute keeps them from running in parallel with other classes in that collection.
 */
namespace Zorvex.Tests.Engine.Text;

[Collection(Zorvex.Tests.Engine.UI.LogCountingCollection.Name)]
public sealed class FontTests
{
    [Theory]
    [InlineData("latin")]
    [InlineData("ja")]
    [InlineData("zh-Hans")]
    [InlineData("zh-Hant")]
    [InlineData("ko")]
    public void EachShippedSubsetHasEveryCharacterOfItsStrings(string name)
    {
        var font = TestFonts.Get(name);
        Assert.Empty(font.MissingCharacters(TestFonts.SeedText(name)));
        Assert.True(font.Metrics.Ascender > 0.5f && font.Metrics.LineHeight > font.Metrics.Ascender);
    }

    [Fact]
    public void BakeTakesEachCharacterFromTheFirstFaceThatHasItAndReportsTheRest()
    {
        var subset = FontSubset.Standard().Single(s => s.Name == "ja");
        // U+E000 is a private-use code point, here the one character that no face is expected to
        // supply.
        var options = new FontBakeOptions("probe", subset.Faces, new[] { (int)' ', 'A', 'é', '日', 0xe000 });
        Log.Reset();
        var result = FontBaker.Bake(options);
        Assert.Equal(new[] { 0xe000 }, result.Missing);
        Assert.Equal(1, Log.ErrorCount);
        var absent = FontBaker.Bake(options with { Faces = new[] { FontFace.Installed("No Such Family") } });
        Assert.Equal(options.Characters.Count, absent.Missing.Count);
        // The count runs on from the first bake without a reset: a family that isn't installed,
        // with all five characters missing, adds two errors.
        Assert.Equal(3, Log.ErrorCount);
        var font = result.Font;
        Assert.True(font.TryGetGlyph(' ', out var space) && space.IsEmpty && space.Advance > 0.1f);
        Assert.True(font.TryGetGlyph('日', out var han));
        Assert.Equal(1f, han.Advance, 2);
        // X and Z are the left and right edges in both rectangles. Uv.Y is larger than Uv.W, so v
        // falls from the Y edge to the W edge.
        Assert.True(han.Plane.Z > han.Plane.X && han.Uv.Z > han.Uv.X && han.Uv.Y > han.Uv.W);

        var directory = Path.Combine(Path.GetTempPath(), "zorvex-font-" + Guid.NewGuid().ToString("N"));
        FontFile.Save(font, directory);
        var loaded = FontFile.Load(directory, "probe")!;
        Assert.Equal(font.Metrics, loaded.Metrics);
        // Sorted on both sides, since the file need not keep the glyph order.
        Assert.Equal(font.Glyphs.OrderBy(g => g.Codepoint), loaded.Glyphs.OrderBy(g => g.Codepoint));
        Assert.Equal(font.Atlas.Pixels, loaded.Atlas.Pixels);
        Directory.Delete(directory, recursive: true);
    }

    [Fact]
    public void ABrokenFontFileIsOneErrorAndNoFont()
    {
        var directory = Path.Combine(Path.GetTempPath(), "zorvex-font-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(directory);
        File.WriteAllText(Path.Combine(directory, "bad.font.json"), "{ not json");
        Log.Reset();
        Assert.Null(FontFile.Load(directory, "bad"));
        Assert.Null(FontFile.Load(directory, "absent"));
        // One error for the malformed file and one for the absent file; neither throws.
        Assert.Equal(2, Log.ErrorCount);
        Directory.Delete(directory, recursive: true);
    }

    [Fact]
    public void DistanceFieldIsSignedAndEuclidean()
    {
        var coverage = new byte[25];
        // Index 12 is the centre of the 5 by 5 grid, the only covered pixel. It gets -1, as the
        // nearest empty pixel is one away. Index 13 is next to it, 14 is two to the right, and
        // corner 0 is two across and two down, so sqrt(8).
        coverage[12] = 255;
        var distance = new float[25];
        SignedDistance.FromCoverage(coverage, 5, 5, distance);
        Assert.Equal(-1f, distance[12]);
        Assert.Equal(1f, distance[13]);
        Assert.Equal(MathF.Sqrt(8f), distance[0], 4);
        Assert.Equal(2f, distance[14], 4);
    }
}
