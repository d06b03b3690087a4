using System.Text;

namespace Zorvex.Engine;

/// <summary>
/// Reads the files under one source folder. Asset factories get one on a worker thread; it holds no state
/// but the folder, so it is safe to use from any thread.
/// </summary>
public sealed class AssetFiles
{
    private static readonly UTF8Encoding StrictUtf8 =
        new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public AssetFiles(string sourceFolder)
    {
        SourceFolder = sourceFolder;
    }

    public string SourceFolder { get; }

    /// <summary>
    /// The nearest folder of that name in the start folder or one of its parents (a checkout's "assets" seen from
    /// the program's own folder); null when none is found.
    /// </summary>
    public static string? FindFolderAbove(string name, string? startFolder = null)
    {
        for (var folder = new DirectoryInfo(startFolder ?? AppContext.BaseDirectory); folder is not null;
            folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, name);
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>The full path of a file named relative to the source folder, with '/' between folders.</summary>
    public string FullPath(string relativePath) => Path.Combine(SourceFolder, relativePath);

    public byte[] ReadBytes(string relativePath) => File.ReadAllBytes(FullPath(relativePath));

    /// <summary>Reads a text file: UTF-8 unless a UTF-16 byte-order mark says otherwise; the mark is dropped.</summary>
    public string ReadText(string relativePath) => DecodeText(ReadBytes(relativePath));

    /// <summary>
    /// Decodes text with its byte-order mark removed: UTF-8 (marked or not), UTF-16 little- or big-endian when
    /// marked. Bytes that are not valid in the encoding throw, so a damaged file is reported, not garbled.
    /// </summary>
    public static string DecodeText(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]))
        {
            return StrictUtf8.GetString(bytes[3..]);
        }

        if (bytes.StartsWith((ReadOnlySpan<byte>)[0xFF, 0xFE]))
        {
            return new UnicodeEncoding(bigEndian: false, byteOrderMark: false, throwOnInvalidBytes: true)
                .GetString(bytes[2..]);
        }

        if (bytes.StartsWith((ReadOnlySpan<byte>)[0xFE, 0xFF]))
        {
            return new UnicodeEncoding(bigEndian: true, byteOrderMark: false, throwOnInvalidBytes: true)
                .GetString(bytes[2..]);
        }

        return StrictUtf8.GetString(bytes);
    }
}
