using System.Globalization;

namespace Zorvex;

/// <summary>Ratings in tenths of a percent written as "87.5%", the way every result panel shows them.</summary>
public static class RateText
{
    public const string rateTextFormat = "{0}.{1}%";

    /// <summary>Negative ratings (no result) show as 0.0%.</summary>
    public static string Format(int rateX10)
    {
        var rate = Math.Max(0, rateX10);
        return string.Format(CultureInfo.InvariantCulture, rateTextFormat, rate / 10, rate % 10);
    }

    /// <summary>Kilocalories with one decimal, through a message that holds {0}.</summary>
    public static string Calories(MessageInstaller.MessageDictionary? messages, string key, float kiloCalories)
    {
        var value = float.IsFinite(kiloCalories) ? Math.Max(0f, kiloCalories) : 0f;
        var format = messages?.Message(key) is { Length: > 0 } text ? text : "{0}";
        return string.Format(CultureInfo.InvariantCulture, format, value.ToString("F1", CultureInfo.InvariantCulture));
    }
}
