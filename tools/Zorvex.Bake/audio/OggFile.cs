using NVorbis;

namespace Zorvex.Bake;

/// <summary>Encodes with oggenc and reads finished files back for checking.</summary>
internal static class OggFile
{
    /// <summary>Vorbis quality: 3 keeps a minute of stereo music near 800 kB with no audible loss in a mix.</summary>
    public const int MusicQuality = 3;

    public static void Encode(AudioBuffer audio, string path, int quality)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var wav = Path.Combine(Path.GetTempPath(), $"zorvex-bake-{Guid.NewGuid():N}.wav");
        try
        {
            WavFile.Write(wav, audio);
            var culture = System.Globalization.CultureInfo.InvariantCulture;

            // The stream serial is random unless given; naming it after the file makes a re-bake of unchanged
            // samples byte for byte the same, so it never shows up as a change to commit.
            var serial = (int)(StableHash.Fnv1a32(Path.GetFileName(path)) & int.MaxValue);
            Tools.Run("oggenc", "-Q", "-q", quality.ToString(culture), "-s", serial.ToString(culture),
                "-o", path, wav);
        }
        finally
        {
            File.Delete(wav);
        }
    }

    public static AudioBuffer Decode(string path)
    {
        using var reader = new VorbisReader(path);
        var channels = reader.Channels;
        var interleaved = new float[reader.TotalSamples * channels];
        var read = reader.ReadSamples(interleaved, 0, interleaved.Length);
        var frames = read / channels;
        var audio = new AudioBuffer(reader.SampleRate, channels, frames);
        for (var n = 0; n < frames; n++)
        {
            for (var c = 0; c < channels; c++)
            {
                audio.Channels[c][n] = interleaved[n * channels + c];
            }
        }

        return audio;
    }

    /// <summary>Length in samples as the stream's final granule position states it.</summary>
    public static long SampleCount(string path)
    {
        using var reader = new VorbisReader(path);
        return reader.TotalSamples;
    }
}
