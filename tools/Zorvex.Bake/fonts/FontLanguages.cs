namespace Zorvex.Bake;

/// <summary>Which shipped font subset draws each text language's column of the message table.</summary>
internal static class FontLanguages
{
    public static string SubsetOf(Config.Language language) => language switch
    {
        Config.Language.ja => "ja",
        Config.Language.ct => "zh-Hant",
        Config.Language.cs => "zh-Hans",
        Config.Language.kr => "ko",
        _ => "latin",
    };
}
