namespace Zorvex.Engine;

/// <summary>
/// Where a line may break: after spaces and hyphens in alphabetic text, and between any two characters of
/// Chinese, Japanese or Korean, except before closing punctuation and small kana or after opening brackets.
/// </summary>
public static class LineBreaking
{
    private const string NoLineStart = "、。，．・：；？！ー」』）】〕〉》〙〗’”ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々…,.:;!?)]}%";
    private const string NoLineEnd = "「『（【〔〈《〘〖‘“([{";

    public static bool IsWide(int c) => c is (>= 0x1100 and <= 0x11ff) or (>= 0x2e80 and <= 0x9fff)
        or (>= 0xac00 and <= 0xd7af) or (>= 0xf900 and <= 0xfaff) or (>= 0xff00 and <= 0xffef)
        or (>= 0x20000 and <= 0x3ffff);

    public static bool CanBreakBetween(int before, int after)
    {
        if (before == ' ' || before == '-')
        {
            return after != ' ';
        }

        if (!IsWide(before) && !IsWide(after))
        {
            return false;
        }

        return after != ' ' && !Contains(NoLineStart, after) && !Contains(NoLineEnd, before);
    }

    private static bool Contains(string set, int c) => c <= char.MaxValue && set.Contains((char)c);
}
