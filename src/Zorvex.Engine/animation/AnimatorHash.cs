namespace Zorvex.Engine;

/// <summary>
/// The stable hash of a state, parameter or layer name: 32-bit FNV-1a over the UTF-16 code units, the same in
/// every process and on every machine, so hashes may be stored and sent over the network.
/// </summary>
public static class AnimatorHash
{
    private const uint OffsetBasis = 2166136261;
    private const uint Prime = 16777619;

    public static int Of(string name)
    {
        var hash = OffsetBasis;
        foreach (var c in name)
        {
            hash = (hash ^ (c & 0xFFu)) * Prime;
            hash = (hash ^ (uint)(c >> 8)) * Prime;
        }

        return unchecked((int)hash);
    }
}
