namespace Zorvex;

/// <summary>The host's lettering, by text language: her name cards and speech panels use it.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "subtitles and credits")]
public sealed class LiraeFontAssetProvider : Component
{
    private static LiraeFontAssetProvider? instance;

    static LiraeFontAssetProvider()
    {
        StaticServices.Register(static () => instance = null);
    }

    public Font? defaultFontAsset;
    public LangFontAsset[] langFontAssets = Array.Empty<LangFontAsset>();

    public sealed record LangFontAsset(Config.Language language, Font fontAsset);

    /// <summary>The font for the configured text language, else the default; nothing without a provider.</summary>
    public static Font? GetFontAsset()
    {
        if (!instance.IsAlive())
        {
            return null;
        }

        var language = Config.Data?.languageConfig.text ?? Config.Language.en;
        return Array.Find(instance.langFontAssets, entry => entry.language == language)?.fontAsset
            ?? instance.defaultFontAsset;
    }

    protected override void Awake()
    {
        if (!instance.IsAlive())
        {
            instance = this;
        }
    }
}
