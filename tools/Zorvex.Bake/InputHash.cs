using System.Security.Cryptography;
using System.Text;

namespace Zorvex.Bake;

/// <summary>A short stable digest of the text that describes an output (its source and the bake settings).</summary>
internal static class InputHash
{
    private const int HexDigits = 16;

    public static string Of(string description) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(description)))[..HexDigits];
}
