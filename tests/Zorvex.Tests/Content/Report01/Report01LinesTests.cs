using Zorvex.Content;

namespace Zorvex.Tests.Content.Report01;

public sealed class Report01LinesTests
{
    private static readonly MessageInstaller.MessageData[] Messages =
        CoreMessages.Load(Path.Combine(AppContext.BaseDirectory, CoreMessages.FolderName));

    [Fact]
    public void EveryLineAndTheTitleCardHaveTheirTextInEveryLanguage()
    {
        var keys = Report01Lines.All.Select(Report01Lines.SubtitleKey)
            .Append(Report01Lines.TitleMessage).Append(Report01Lines.TitleNameMessage);
        foreach (var key in keys)
        {
            var message = Assert.Single(Messages, m => m.key == key);
            Assert.All(Enum.GetValues<Config.Language>(), language =>
                Assert.False(string.IsNullOrWhiteSpace(message.messages[(int)language]), $"{key} has no {language} text"));
        }
    }

    [Fact]
    public void OnlyTheTitleCardIsTheAnnouncersAndClipsFollowTheVoiceLanguage()
    {
        Assert.Equal(new[] { Report01Lines.TitleCard },
            Report01Lines.All.Where(id => Report01Lines.Character(id) == Report01Lines.Narrator));
        Assert.Equal(Path.Combine("audio", "voices", "lirae", "ja", "r01_finale.ogg"),
            Report01Lines.ClipPath(Report01Lines.Finale, Config.Language.ja));
        Assert.Equal(Path.Combine("audio", "voices", "narrator", "en", "r01_title_card.ogg"),
            Report01Lines.ClipPath(Report01Lines.TitleCard, Config.Language.de));
    }
}
