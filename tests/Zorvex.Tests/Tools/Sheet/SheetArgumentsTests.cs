/*
 * Checks how the sheet tool reads its command line, both the values it fills in and the errors it
 * returns, and how the catalogue refuses an unknown figure.
 */
using Zorvex.Sheet;

namespace Zorvex.Tests.Tools.Sheet;

public sealed class SheetArgumentsTests
{
    [Theory]
    [InlineData("lirae --out a.png", "lirae", null, "lirae", "a.png")]
    [InlineData("motion up --figure gruum", "motion", "up", "gruum", "sheet.png")]
    [InlineData("--out p.png poses", "poses", null, "lirae", "p.png")]
    public void ReadsTheSubjectFigureAndPicture(string line, string subject, string? motion, string figure,
        string output)
    {
        // The rows also pin the defaults: without --out the picture is sheet.png, and the poses
        // row without --figure gets lirae. Options may stand before the subject.
        var parsed = SheetArguments.Parse(line.Split(' '));
        Assert.Null(parsed.Error);
        Assert.Equal((subject, motion, figure, output), (parsed.Subject, parsed.Motion, parsed.Figure, parsed.Out));
    }

    [Theory]
    [InlineData("", "usage")]
    [InlineData("lirae --out", "--out needs a value")]
    [InlineData("lirae --size 3", "unknown option --size")]
    [InlineData("motion", "motion needs one motion name")]
    [InlineData("lirae gruum", "one subject at a time")]
    public void ABadLineGetsOneErrorThatSaysWhy(string line, string error)
    {
        // Splitting an empty string gives one empty argument, not none, so the bare command line
        // is built by hand.
        var parsed = SheetArguments.Parse(line.Length == 0 ? Array.Empty<string>() : line.Split(' '));
        Assert.StartsWith(error, parsed.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Unlike a bad command line, which comes back in Error, an unknown figure is thrown by the
    /// catalogue as a SheetException.
    /// </summary>
    [Fact]
    public void AnUnknownFigureIsNamedInTheError() =>
        Assert.Contains("no figure named zed", Assert.Throws<SheetException>(() => SheetCatalog.Figure("zed")).Message);
}
