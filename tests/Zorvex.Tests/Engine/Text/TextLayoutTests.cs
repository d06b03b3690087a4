/*
 * Checks line breaking, alignment, sizing and font fallback in TextLayout, with y pointing up. Lay
 * builds a layout in one call and Width gives the expected width of a run from the font's own
 * advances, so box sizes follow the font instead of fixed numbers. Tests that count errors reset
 * the static Log first, and the collection attribute keeps them apart from other classes that
 * count.
 */
namespace Zorvex.Tests.Engine.Text;

[Collection(Zorvex.Tests.Engine.UI.LogCountingCollection.Name)]
public sealed class TextLayoutTests
{
    private const float Size = 20f;

    /// <summary>
    /// Adds the advance of each UTF-16 unit, so it suits only text without tags or surrogate pairs.
    /// </summary>
    private static float Width(Font font, string text) => text.Sum(c => font.GlyphOrFallback(c).Advance) * Size;

    private static TextLayout Lay(Font font, string text, Vector2 box, TextSettings? settings = null)
    {
        var layout = new TextLayout();
        layout.Build(font, text, settings ?? new TextSettings { Size = Size }, box);
        return layout;
    }

    [Fact]
    public void LatinWrapsAtSpacesAndTrailingSpacesTakeNoWidth()
    {
        var font = TestFonts.Latin;
        // One unit wider than the first two words, so glow must wrap. The zero height sets no
        // limit, as Fits is true below.
        var box = new Vector2(Width(font, "colony lights") + 1f, 0f);
        var layout = Lay(font, "colony lights glow", box);
        Assert.Equal(2, layout.LineCount);
        Assert.True(layout.Fits);
        // Index 14 is the g of glow, after 13 characters and the space where the line breaks.
        Assert.Equal(0f, layout.Caret(14).X);
        Assert.True(layout.Caret(14).Y < layout.Caret(0).Y);
        Assert.Equal(Width(font, "colony lights"), layout.Extent.X, 3);
    }

    [Fact]
    public void HardBreaksStartNewLinesAndAWordWiderThanTheBoxIsBrokenButDoesNotFit()
    {
        var font = TestFonts.Latin;
        // Three lines, as the empty one between the two breaks counts. With no width given, only
        // hard breaks split the text.
        Assert.Equal(3, Lay(font, "one\n\ntwo", Vector2.Zero).LineCount);
        var narrow = Lay(font, "extraordinarily", new Vector2(Width(font, "extra"), 0f));
        Assert.True(narrow.LineCount > 1);
        Assert.False(narrow.Fits);
    }

    [Fact]
    public void JapaneseBreaksBetweenCharactersButNeverBeforeClosingPunctuation()
    {
        var font = TestFonts.Get("ja");
        var em = font.GlyphOrFallback('あ').Advance * Size;
        var layout = Lay(font, "あいう。えお", new Vector2((em * 3f) + 0.5f, 0f));
        // Three characters fit, but the full stop at index 3 may not start a line, so う moves down
        // with it. The lines are あい, う。え and お, starting at indexes 0, 2 and 5.
        Assert.Equal(3, layout.LineCount);
        Assert.Equal(0f, layout.Caret(2).X);
        Assert.True(layout.Caret(3).X > 0f);
        Assert.Equal(0f, layout.Caret(5).X);
    }

    [Theory]
    [InlineData(TextAlign.Left, 0f)]
    [InlineData(TextAlign.Center, 0.5f)]
    [InlineData(TextAlign.Right, 1f)]
    public void AlignmentPlacesTheLineInTheBox(TextAlign align, float share)
    {
        var font = TestFonts.Latin;
        var layout = Lay(font, "Lirae", new Vector2(300f, 100f), new TextSettings { Size = Size, Align = align });
        // The free width goes to the left of the line in full, by half or not at all. The first
        // baseline lies one ascender below the top edge at 100.
        Assert.Equal((300f - layout.Extent.X) * share, layout.Caret(0).X, 3);
        Assert.Equal(100f - (font.Metrics.Ascender * Size), layout.Caret(0).Y, 3);
    }

    [Fact]
    public void AutoSizeShrinksUntilTheTextFitsWithoutBreakingAWord()
    {
        var font = TestFonts.Latin;
        var box = new Vector2(160f, 60f);
        var settings = new TextSettings { Size = 40f, MinSize = 8f, AutoSize = true };
        var layout = Lay(font, "Schöne Grüße aus der äußeren Kolonie", box, settings);
        Assert.True(layout.Fits);
        Assert.InRange(layout.Size, 8f, 39f);
        Assert.True(layout.Extent.Y <= box.Y + 0.01f);
        // One unit larger must fail, which shows that shrinking stopped within 1 of the largest
        // size that fits instead of dropping straight to MinSize.
        var larger = settings with { Size = layout.Size + 1f, AutoSize = false };
        Assert.False(Lay(font, "Schöne Grüße aus der äußeren Kolonie", box, larger).Fits);
    }

    [Fact]
    public void BoldAndSizeTagsChangeGlyphsAndMissingCharactersAreLoggedOnce()
    {
        var font = TestFonts.Latin;
        var layout = Lay(font, "<b>H</b><size=40>H</size>", Vector2.Zero);
        var glyphs = layout.Glyphs.ToArray();
        Assert.True(glyphs[0].Bold);
        // W minus Y is the quad's height, and size 40 against the base of 20 doubles it.
        Assert.Equal(2f, (glyphs[1].Quad.W - glyphs[1].Quad.Y) / (glyphs[0].Quad.W - glyphs[0].Quad.Y), 3);

        Log.Reset();
        Lay(font, "日日", Vector2.Zero);
        Lay(font, "日", Vector2.Zero);
        // Three uses of the character over two layouts give a single error.
        Assert.Equal(1, Log.ErrorCount);
    }

    [Fact]
    public void CharactersAFontLacksComeFromItsFallbackChainAndALoopingChainStillEnds()
    {
        // Loaded afresh because Fallback is changed below, and fonts from TestFonts.Get are shared
        // with other tests.
        var latin = FontFile.Load(TestFonts.FontsDirectory, "latin")!;
        var japanese = FontFile.Load(TestFonts.FontsDirectory, "ja")!;
        latin.Fallback = japanese;
        japanese.Fallback = latin;
        Log.Reset();

        var layout = Lay(latin, "Lirae ライラ", Vector2.Zero);
        Assert.Equal(0, Log.ErrorCount);
        Assert.Equal(new[] { latin, japanese }, layout.Glyphs.ToArray().Select(g => g.Font).Distinct());
        Assert.Same(japanese, layout.Glyphs[^1].Font);

        // Neither font has this character, so the search goes through the loop of two and must
        // still end, with one error.
        Lay(latin, "한", Vector2.Zero);
        Assert.Equal(1, Log.ErrorCount);

        using var world = new World();
        var canvas = world.CreateNode("Canvas").Add(new Canvas());
        canvas.Node.AddChild("Name").Add(new Label { Font = latin }).SetText("Lirae ライラ");
        canvas.Refresh();
        // Each font has its own atlas texture, so one label needs two batches, Latin first.
        Assert.Equal(2, canvas.BatchCount);
        Assert.Same(japanese.Atlas, canvas.BatchMaterial(1).MainTexture);
    }
}
