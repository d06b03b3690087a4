namespace Zorvex;

/// <summary>The sung lines of a stage by key, in Japanese and English; other voice languages sing none.</summary>
public sealed class KaraokeTextScriptableObject
{
    public const string fallbackString = "";

    public TextData[] textData = Array.Empty<TextData>();

    public sealed record TextData(string key, string jaText, string enText);

    /// <summary>The line for the configured voice language; the empty text when there is none.</summary>
    public string GetText(string key)
    {
        var voice = Config.Data?.languageConfig.voice ?? Config.Language.en;
        foreach (var entry in textData)
        {
            if (entry.key != key)
            {
                continue;
            }

            if (voice == Config.Language.ja)
            {
                return entry.jaText;
            }

            if (voice == Config.Language.en)
            {
                return entry.enText;
            }
        }

        return fallbackString;
    }
}
