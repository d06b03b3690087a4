/*
 * Checks the parser of the tab-separated message files: its header rule, skipped notes and blank
 * lines, escapes, and the errors it collects instead of throwing. Most tests join lines in memory
 * and go through MessageTable.Parse; the others use Load for a text asset and ParseAll for several
 * files merged into one table. Errors carry the file and a line number starting at 1, with notes
 * and the header counted, so the position of each line in a test matters.
 */
using System.Text;

namespace Zorvex.Tests.Game.Core;

public sealed class MessageTableTests
{
    private const string Path = "messages.tsv";
    private const string Header = "id\ten\tja\tct\tcs\tkr\tde\tfr\tptbr";

    /// <summary>
    /// Pads with "x" up to the cell count: the default 9 gives the id, the English text and seven
    /// fillers, which matches the header's width.
    /// </summary>
    private static string Row(string id, string english, int cells = 9) =>
        string.Join('\t', new[] { id, english }.Concat(Enumerable.Repeat("x", cells - 2)));

    private static MessageTable Parse(params string[] lines) => MessageTable.Parse(string.Join('\n', lines), Path);

    [Fact]
    public void RowsLoadInLanguageOrderWithNotesSkippedAndEscapesTurnedIntoText()
    {
        // In the file text, backslash-n becomes a line break and a double backslash a single one,
        // while the unknown escape \x stays as written. The trailing \r stands for Windows line
        // ends and must not stick to the last cell.
        var table = Parse("# a note for translators", Header + "\r",
            "HELLO\tHi\\nthere\tやあ\t嗨\t嗨\t안녕\tHallo\tSalut\tOi\r", "", "# another note", Row("PATH", "C:\\\\dir\\x"));

        Assert.Empty(table.Errors);
        Assert.Equal(new[] { "HELLO", "PATH" }, table.Messages.Select(m => m.key));
        Assert.Equal(new[] { "Hi\nthere", "やあ", "嗨", "嗨", "안녕", "Hallo", "Salut", "Oi" }, table.Messages[0].messages);
        Assert.Equal("C:\\dir\\x", table.Messages[1].messages[0]);
    }

    [Theory]
    [InlineData("A\tHi\tja\tct", "messages.tsv:3: message A has 4 cells")]
    [InlineData("FIRST\tagain\tx\tx\tx\tx\tx\tx\tx", "messages.tsv:3: message FIRST was already given on line 2")]
    [InlineData("B\t \tx\tx\tx\tx\tx\tx\tx", "messages.tsv:3: message B has no English text")]
    [InlineData("\tHi\tx\tx\tx\tx\tx\tx\tx", "messages.tsv:3: the row has no id")]
    public void ABadRowIsOneErrorWithFileAndLineAndTheOthersStillLoad(string bad, string error)
    {
        var table = Parse(Header, Row("FIRST", "one"), bad, Row("LAST", "three"));

        Assert.StartsWith(error, Assert.Single(table.Errors));
        Assert.Equal(new[] { "FIRST", "LAST" }, table.Messages.Select(m => m.key));
    }

    /// <summary>
    /// The first case only swaps cs and ct; the second has no header at all. Texts are stored by
    /// position, so a swapped column would show one language's texts for another.
    /// </summary>
    [Theory]
    [InlineData("id\ten\tja\tcs\tct\tkr\tde\tfr\tptbr")]
    [InlineData("HELLO\tHi\tx\tx\tx\tx\tx\tx\tx")]
    public void AFileWhoseColumnsAreNotTheLanguagesInOrderLoadsNothing(string firstRow)
    {
        var table = Parse("# note", firstRow, Row("HELLO", "Hi"));

        Assert.StartsWith("messages.tsv:2: the first row must be the header", Assert.Single(table.Errors));
        Assert.Empty(table.Messages);
    }

    [Fact]
    public void AFileSavedWithAByteOrderMarkReadsTheSame()
    {
        // GetBytes does not write the byte order mark, so it is put in front by hand. Left in the
        // decoded text, it would become part of the header's first cell.
        var bytes = Encoding.UTF8.GetPreamble().Concat(Encoding.UTF8.GetBytes(Header + "\n" + Row("A", "Hi")));
        var asset = new TextAsset("messages", Path, AssetFiles.DecodeText(bytes.ToArray()));

        Assert.Equal("A", Assert.Single(MessageTable.Load(asset)).key);
    }

    [Fact]
    public void FilesOfOneFolderLoadAsOneTableAndAnIdGivenTwiceNamesTheFirstFile()
    {
        var table = MessageTable.ParseAll([
            ("messages.tsv", string.Join('\n', Header, Row("TITLE", "Zorvex"))),
            ("stage.tsv", string.Join('\n', "# the stage's texts", Header, Row("GO", "Go!"), Row("TITLE", "again"))),
        ]);

        // Lines are counted per file: in stage.tsv the note is 1, the header 2, GO 3 and TITLE 4.
        Assert.Equal("stage.tsv:4: message TITLE was already given in messages.tsv:2", Assert.Single(table.Errors));
        Assert.Equal(new[] { "TITLE", "GO" }, table.Messages.Select(m => m.key));
    }
}
