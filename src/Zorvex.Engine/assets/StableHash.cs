namespace Zorvex.Engine;

/// <summary>
/// FNV-1a over the UTF-8 bytes of a name: the same value on every machine and every run, unlike the
/// runtime's string hash, which is randomised per process. Use it for ids baked into data or sent over the net.
/// </summary>
public static class StableHash
{
    public const uint OffsetBasis = 2166136261;
    public const uint Prime = 16777619;

    public static uint Fnv1a32(ReadOnlySpan<byte> bytes)
    {
        var hash = OffsetBasis;
        foreach (var b in bytes)
        {
            hash = (hash ^ b) * Prime;
        }

        return hash;
    }

    /// <summary>Hashes the UTF-8 form of the text without allocating; a lone surrogate counts as U+FFFD.</summary>
    public static uint Fnv1a32(ReadOnlySpan<char> text)
    {
        Span<byte> utf8 = stackalloc byte[4];
        var hash = OffsetBasis;
        foreach (var rune in text.EnumerateRunes())
        {
            var length = rune.EncodeToUtf8(utf8);
            for (var i = 0; i < length; i++)
            {
                hash = (hash ^ utf8[i]) * Prime;
            }
        }

        return hash;
    }

    public static uint Fnv1a32(string text) => Fnv1a32(text.AsSpan());
}
