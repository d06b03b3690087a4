namespace Zorvex;

/// <summary>Help texts made once per language: only the current text language's is shown.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "menus: help windows")]
public sealed class HelpWindowLangTextGroup : Component
{
    public LangObject[] langObjectData = Array.Empty<LangObject>();

    public void SetupLang()
    {
        var language = Config.Data?.languageConfig.text ?? Config.Language.en;
        foreach (var entry in langObjectData)
        {
            entry.textObject?.SetActive(entry.lang == language);
        }
    }

    public sealed record LangObject(Config.Language lang, Node? textObject);
}
