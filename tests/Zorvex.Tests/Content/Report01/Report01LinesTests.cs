/*
 * Compares three sources: the stage recipe's spoken ids, the parsed lines file with its voice
 * files on disk, and the subtitle messages. One test goes from recipe to assets, the other from
 * the lines file back to the recipe.
 */
using Zorvex.Bake;
using Zorvex.Content;
using Zorvex.Tests.Engine.Music;

namespace Zorvex.Tests.Content.Report01;

/// <summary>Report 1's recipe and its voiced lines agree: what the show says is baked, subtitled and used.</summary>
public sealed class Report01LinesTests
{
    private static readonly AssetPaths Paths = new(Path.Combine(RepositoryFolder.Find(), "assets"));

    private static readonly MessageInstaller.MessageData[] Messages =
        CoreMessages.Load(Path.Combine(AppContext.BaseDirectory, CoreMessages.FolderName));

    private static readonly VoiceLine[] Lines =
        LinesFile.Parse(File.ReadAllText(Path.Combine(Paths.Lines, "report01.lines")), "report01.lines").ToArray();

    private static IEnumerable<string> Spoken() =>
        Report01Stage.Recipe.HostLines.Select(cue => cue.line).Append(Report01Stage.Recipe.TitleVoice);

    [Fact]
    public void EveryLineTheShowSpeaksIsBakedInBothVoicesWithItsSubtitleInEveryLanguage()
    {
        foreach (var id in Spoken())
        {
            // Sorting makes the order in the file irrelevant, while comparing the whole list
            // catches a missing voice as well as a doubled one.
            var baked = Lines.Where(line => line.Id == id).Select(line => line.Language).Order();
            Assert.Equal(new[] { "en", "ja" }, baked);
            Assert.All(Lines.Where(line => line.Id == id),
                line => Assert.True(File.Exists(Path.Combine(Paths.Voices, line.Key + ".ogg")), line.Key));
            var message = Assert.Single(Messages, m => m.key == "vo_" + id);
            // The language's enum value is the index into messages, so each message needs an entry
            // for every enum value.
            Assert.All(Enum.GetValues<Config.Language>(), language =>
                Assert.False(string.IsNullOrWhiteSpace(message.messages[(int)language]), $"{id} has no {language} text"));
        }
    }

    [Fact]
    public void EveryBakedLineIsOneTheShowSpeaks()
    {
        Assert.Empty(Lines.Select(line => line.Id).Distinct().Except(Spoken()));
    }
}
