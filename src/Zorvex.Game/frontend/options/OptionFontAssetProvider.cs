/*
 * Searches the list anew on each call and keeps no result, so a changed text language counts from
 * the next call.
 */
namespace Zorvex;

/// <summary>The font for help texts in the current text language.</summary>
public sealed class OptionFontAssetProvider : Component
{
    public Font? defaultFontAsset;
    public LangFont[] langFontAssets = Array.Empty<LangFont>();

    public Font? GetFontAsset()
    {
        var language = Config.Data?.languageConfig.text ?? Config.Language.en;
        foreach (var entry in langFontAssets)
        {
            // The first matching entry wins, even with a null font; defaultFontAsset serves only
            // languages without an entry.
            if (entry.language == language)
            {
                return entry.fontAsset;
            }
        }

        return defaultFontAsset;
    }

    public sealed record LangFont(Config.Language language, Font? fontAsset);
}
