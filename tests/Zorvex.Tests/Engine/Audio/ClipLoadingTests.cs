/*
 * Checks how AudioClipLoader turns files into clips and how it reports files it cannot read. WAV
 * files are built in memory by Wav, so each sample format and fault can be spelt out byte by byte,
 * while Ogg decoding uses a fixture on disk. LoadWav throws on bad input; TryLoad returns null and
 * logs instead.
 */
using System.Runtime.CompilerServices;
using System.Text;

namespace Zorvex.Tests.Engine.Audio;

public sealed class ClipLoadingTests
{
    /// <summary>
    /// The compiler fills in here with this source file's path, so the fixtures are read from the
    /// source tree, which must be present when the tests run.
    /// </summary>
    private static string Fixture(string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "Fixtures", name);

    /// <summary>
    /// Builds a plain 44-byte header followed by the data. The size field counts what follows it: 4
    /// bytes of "WAVE", 24 of format chunk and 8 of data header make 36, plus the data.
    /// </summary>
    private static byte[] Wav(ushort format, ushort channels, int rate, ushort bits, byte[] data)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.ASCII);
        writer.Write("RIFF"u8);
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(format);
        writer.Write(channels);
        writer.Write(rate);
        // Bytes per second, multiplied before dividing to stay exact: 22050 × 1 × 24 / 8 = 66150.
        writer.Write(rate * channels * bits / 8);
        writer.Write((ushort)(channels * bits / 8));
        writer.Write(bits);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return stream.ToArray();
    }

    /// <summary>
    /// 8-bit samples are unsigned around 128, so 192 gives 64 / 128 = 0.5. Wider ones are signed
    /// and little-endian: 0x4000 is 16384 / 32768 = 0.5. The 24-bit 0x3FFFFF is one step short of
    /// 0.5, which the comparison's tolerance absorbs.
    /// </summary>
    public static TheoryData<string, ushort, ushort, byte[], float[]> WavFormats => new()
    {
        { "8-bit", 1, 8, new byte[] { 128, 255, 0, 192 }, new[] { 0f, 127 / 128f, -1f, 0.5f } },
        { "16-bit", 1, 16, new byte[] { 0, 0x40, 0, 0x80 }, new[] { 0.5f, -1f } },
        { "24-bit", 1, 24, new byte[] { 0, 0, 0xC0, 0xFF, 0xFF, 0x3F }, new[] { -0.5f, 0.5f } },
        { "float", 3, 32, BitConverter.GetBytes(0.25f).Concat(BitConverter.GetBytes(-0.75f)).ToArray(),
            new[] { 0.25f, -0.75f } },
    };

    [Theory]
    [MemberData(nameof(WavFormats))]
    public void WavSamplesReadAsFloats(string kind, ushort format, ushort bits, byte[] data, float[] expected)
    {
        var clip = AudioClipLoader.LoadWav(new MemoryStream(Wav(format, 1, 22050, bits, data)), kind);
        Assert.Equal(expected, clip.Samples.ToArray(), (a, b) => Math.Abs(a - b) < 1e-6f);
        Assert.Equal((1, 22050, expected.Length), (clip.Channels, clip.SampleRate, (int)clip.LengthSamples));
        Assert.True(clip.IsLoaded);
    }

    /// <summary>
    /// Cutting the second file at 36 bytes leaves the RIFF header (12) and format chunk (24) whole
    /// and ends just before the data chunk.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles => new()
    {
        { "not a RIFF WAVE file", Encoding.ASCII.GetBytes("OggS and some more bytes") },
        { "no data chunk", Wav(1, 1, 8000, 16, Array.Empty<byte>())[..36] },
        { "format 2 with 4 bits is not supported", Wav(2, 1, 8000, 4, new byte[4]) },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void BadWavGivesOneClearError(string reason, byte[] file)
    {
        var error = Assert.Throws<InvalidDataException>(() => AudioClipLoader.LoadWav(new MemoryStream(file), "cue"));
        Assert.StartsWith("cue: ", error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public async Task OggKnowsItsExactLengthAtOnceAndDecodesOffTheMainThread()
    {
        var clip = AudioClipLoader.Load(Fixture("tone-12345.ogg"));
        // Read before Loaded is awaited: the format and length must be known as soon as Load
        // returns, while the samples have to wait.
        Assert.Equal(("tone-12345", 2, 44100, 12345L), (clip.Name, clip.Channels, clip.SampleRate, clip.LengthSamples));
        await clip.Loaded;
        Assert.True(clip.IsLoaded);
        var peak = 0f;
        foreach (var sample in clip.Samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        // A range, since lossy coding does not give back exact sample values.
        Assert.InRange(peak, 0.45f, 0.56f);
    }

    [Fact]
    public void FileThatCannotLoadIsLoggedOnceWithItsPath()
    {
        // The process id keeps test runs going on at the same time from sharing the file.
        var path = Path.Combine(Path.GetTempPath(), $"zorvex-broken-{Environment.ProcessId}.ogg");
        File.WriteAllText(path, "this is not audio");
        var errors = new List<string>();
        void Sink(LogEntry entry)
        {
            // The log is shared across the process, so entries are matched by path to leave out
            // errors from elsewhere.
            if (entry.Level == LogLevel.Error && entry.Message.StartsWith(path, StringComparison.Ordinal))
            {
                errors.Add(entry.Message);
            }
        }

        Log.AddSink(Sink);
        try
        {
            Assert.Null(AudioClipLoader.TryLoad(path));
            // The second try must fail in the same way but add no second log entry.
            Assert.Null(AudioClipLoader.TryLoad(path));
        }
        finally
        {
            Log.RemoveSink(Sink);
            File.Delete(path);
        }

        Assert.Single(errors);
    }
}
