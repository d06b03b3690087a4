namespace Zorvex.Content;

/// <summary>The host's opening patter for the showcase: each line's key, English and Japanese text.</summary>
public static class HostLines
{
    public static readonly (string Key, string En, string Ja)[] Lines =
    {
        ("vo_show_lirae_001",
            "Good evening, outer colonies!\nThis is Lirae, live from the dance deck.",
            "外縁コロニーのみなさん、こんばんは！\nダンスデッキから生放送、リレイです。"),
        ("vo_show_lirae_002",
            "Tonight the Gruum brought a rhythm\nnobody can stop dancing to.",
            "今夜グルームが持ち込んだのは、\n誰にも止められないリズム。"),
        ("vo_show_lirae_003",
            "So we answer it, move for move.\nReady, co-host?",
            "だから一手ずつ、踊り返すの。\n準備はいい、相棒？"),
    };

    /// <summary>The messages in the table's eight language columns; the others fall back to English for now.</summary>
    public static MessageInstaller.MessageData[] Messages() => Array.ConvertAll(Lines, line =>
        new MessageInstaller.MessageData(line.Key, new[] { line.En, line.Ja, line.En, line.En, line.En, line.En,
            line.En, line.En }));
}
