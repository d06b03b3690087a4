/*
 * Checks how the dictionary that MessageInstaller binds picks its texts by the configured
 * language, and what it answers for absent and repeated keys. Build sends rows through a real
 * install into a fresh container, so the tests read what the game would resolve. The configuration
 * and the log are static, so they are reset before each test opens its scratch save, and the
 * services are reset again before that save is disposed.
 */
namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class MessageDictionaryTests : IDisposable
{
    /// <summary>
    /// One text per language, in the order en, ja, ct, cs, kr, de, fr, ptbr; fr therefore reads
    /// index 6, "Bonjour".
    /// </summary>
    private static readonly string[] Greeting = { "Hello", "こんにちは", "哈囉", "你好", "안녕", "Hallo", "Bonjour", "Olá" };

    private readonly ScratchSave save = new();

    public MessageDictionaryTests()
    {
        StaticServices.ResetAll();
        Log.Reset();
        save.Open();
    }

    public void Dispose()
    {
        StaticServices.ResetAll();
        save.Dispose();
    }

    private static MessageInstaller.MessageData Row(string key) => new(key, Greeting);

    private static MessageInstaller.MessageDictionary Build(params MessageInstaller.MessageData[] rows)
    {
        var container = new Container();
        new MessageInstaller { messages = rows }.InstallBindings(container);
        return container.Resolve<MessageInstaller.MessageDictionary>();
    }

    [Fact]
    public void TextsFollowTheConfiguredLanguageAndAnAbsentKeyIsEmpty()
    {
        Storage.SaveSettingData(100, 100, 100, true, false, Config.Language.fr, Config.Language.en);
        Config.LoadConfig(force: true);
        var dictionary = Build(new MessageInstaller.MessageData("HELLO", Greeting));

        Assert.Equal("Bonjour", dictionary.Message("HELLO"));
        Assert.Equal("", dictionary.Message("NOT_THERE"));
        Config.Data!.languageConfig.text = Config.Language.ja;
        dictionary.Rebuild();
        Assert.Equal("こんにちは", dictionary.Message("HELLO"));
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void DuplicateKeyStopsTheTableThereWithAnError()
    {
        Config.LoadConfig(force: true);
        // The second A logs the error and ends the loading, so B after it reads as empty, just
        // like an absent key.
        var dictionary = Build(Row("A"), Row("A"), Row("B"));

        Assert.Equal("Hello", dictionary.Message("A"));
        Assert.Equal("", dictionary.Message("B"));
        Assert.Equal(1, Log.ErrorCount);
    }
}
