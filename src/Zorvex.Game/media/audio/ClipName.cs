namespace Zorvex;

/// <summary>
/// The stable name hash that clip tables are keyed by; never stored or sent, so only stability matters.
/// </summary>
public static class ClipName
{
    private const uint OffsetBasis = 2166136261;
    private const uint Prime = 16777619;

    /// <summary>FNV-1a over the name's UTF-16 code units.</summary>
    public static int Hash(string name)
    {
        var hash = OffsetBasis;
        foreach (var c in name)
        {
            hash = (hash ^ c) * Prime;
        }

        return unchecked((int)hash);
    }
}
