/*
 * Reads the real assets folder of the repository, so a fault in a message or font file fails here
 * without any code change. Both tests parse the messages with the reader the font bake uses, then
 * go through the values of Config.Language.
 */
using Zorvex.Bake;
using Zorvex.Content;
using Zorvex.Tests.Engine.Music;

namespace Zorvex.Tests.Game.Core;

/// <summary>The message files as shipped: whole, translated, and drawable by the shipped fonts.</summary>
public sealed class ShippedMessagesTests
{
    private static readonly string Assets = Path.Combine(RepositoryFolder.Find(), "assets");

    private static MessageTable Shipped() => FontsBaker.ReadAll(Path.Combine(Assets, "messages"));

    [Fact]
    public void EveryMessageLoadsWithATextInEveryLanguage()
    {
        var table = Shipped();

        Assert.Empty(table.Errors);
        // The language's enum value is the index into the texts, so the enum must keep the order
        // of the file's columns. A text of blanks counts as untranslated.
        var untranslated = table.Messages
            .SelectMany(m => Enum.GetValues<Config.Language>().Where(l => m.messages[(int)l].Trim().Length == 0)
                .Select(l => $"{m.key} ({l})"));
        Assert.Empty(untranslated);
        Assert.All(HostLines.Keys, key => Assert.Contains(table.Messages, m => m.key == key));
    }

    [Fact]
    public void EveryCharacterOfEveryLanguageIsInItsShippedFontSubset()
    {
        var fonts = Path.Combine(Assets, "fonts");
        // Gaps are gathered over all languages before the assert, so one run lists every character
        // to add.
        var missing = new List<string>();
        foreach (var language in Enum.GetValues<Config.Language>())
        {
            var subset = FontLanguages.SubsetOf(language);
            var font = FontFile.Load(fonts, subset);
            Assert.NotNull(font);
            foreach (var message in Shipped().Messages)
            {
                missing.AddRange(font.MissingCharacters([message.messages[(int)language]])
                    .Select(c => $"{message.key} ({language}): U+{c:X4} not in {subset}"));
            }
        }

        Assert.Empty(missing);
    }
}
