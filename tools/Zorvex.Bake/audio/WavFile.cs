/*
 * Moves audio between AudioBuffer's separate channels and the interleaved samples of a WAV file.
 * Write emits one fixed header followed by float samples. Read walks the chunks until it meets the
 * data, then hands the bytes to Decode with the format gathered on the way.
 */
using System.Text;

namespace Zorvex.Bake;

/// <summary>Reads and writes the WAV files passed to and from the command-line audio tools.</summary>
internal static class WavFile
{
    private const short FloatFormat = 3;
    private const short PcmFormat = 1;

    /// <summary>Writes 32-bit float samples, interleaved.</summary>
    public static void Write(string path, AudioBuffer audio)
    {
        using var stream = File.Create(path);
        using var writer = new BinaryWriter(stream);
        var channels = (short)audio.Channels.Length;
        var dataBytes = audio.Frames * channels * sizeof(float);
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        // Counts what follows this field: 4 bytes of form type, 24 of format chunk and 8 of data
        // header, then the samples. For 100 stereo frames that is 36 + 800 = 836.
        writer.Write(36 + dataBytes);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(16);
        writer.Write(FloatFormat);
        writer.Write(channels);
        writer.Write(audio.SampleRate);
        // Bytes per second, then bytes per frame: 48 kHz stereo gives 384000 and 8.
        writer.Write(audio.SampleRate * channels * sizeof(float));
        writer.Write((short)(channels * sizeof(float)));
        writer.Write((short)32);
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(dataBytes);
        for (var n = 0; n < audio.Frames; n++)
        {
            foreach (var channel in audio.Channels)
            {
                writer.Write(channel[n]);
            }
        }
    }

    /// <summary>Reads 16-bit PCM or 32-bit float WAV, as the speech tools and sox write it.</summary>
    public static AudioBuffer Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        if (Encoding.ASCII.GetString(reader.ReadBytes(4)) != "RIFF")
        {
            throw new InvalidDataException($"{path} is not a WAV file");
        }

        // Steps over the size and the form type, to the first chunk at byte 12.
        reader.ReadInt32();
        reader.ReadBytes(4);
        short format = 0, channels = 0, bits = 0;
        var rate = 0;
        // The format chunk must come before the data, which is decoded as soon as it is met.
        // Without one the fields stay zero and Decode throws.
        while (reader.BaseStream.Position < reader.BaseStream.Length)
        {
            var id = Encoding.ASCII.GetString(reader.ReadBytes(4));
            var size = reader.ReadInt32();
            if (id == "fmt ")
            {
                format = reader.ReadInt16();
                channels = reader.ReadInt16();
                rate = reader.ReadInt32();
                // Skips the byte rate (4) and the frame size (2), which follow from the other
                // fields.
                reader.ReadBytes(6);
                bits = reader.ReadInt16();
                // The fields above take 16 bytes; a longer chunk, say 18, has its last 2 skipped
                // so the next header lines up.
                reader.ReadBytes(size - 16);
            }
            else if (id == "data")
            {
                // Tools that stream to a pipe leave the size unset; take the rest of the file.
                var available = (int)(reader.BaseStream.Length - reader.BaseStream.Position);
                // An unset size may be zero, read as negative (0xFFFFFFFF is -1), or exceed what
                // is left.
                var bytes = size <= 0 || size > available ? available : size;
                return Decode(reader.ReadBytes(bytes), format, channels, bits, rate, path);
            }
            else
            {
                // Chunks are padded to an even length, so a size of 5 skips 6 bytes.
                reader.ReadBytes(size + (size & 1));
            }
        }

        throw new InvalidDataException($"{path} has no data chunk");
    }

    private static AudioBuffer Decode(byte[] data, short format, short channels, short bits, int rate, string path)
    {
        var isFloat = format == FloatFormat && bits == 32;
        var isPcm = format == PcmFormat && bits == 16;
        if (!isFloat && !isPcm || channels < 1)
        {
            throw new InvalidDataException($"{path}: only 16-bit PCM and 32-bit float WAV are read");
        }

        var width = bits / 8;
        // Whole division drops an incomplete last frame: 10 bytes of 16-bit stereo make 2 frames.
        var frames = data.Length / (width * channels);
        var audio = new AudioBuffer(rate, channels, frames);
        for (var n = 0; n < frames; n++)
        {
            for (var c = 0; c < channels; c++)
            {
                var at = (n * channels + c) * width;
                // Dividing by 32768 maps -32768 to exactly -1 and 32767 to just under 1.
                audio.Channels[c][n] = isFloat
                    ? BitConverter.ToSingle(data, at)
                    : BitConverter.ToInt16(data, at) / 32768f;
            }
        }

        return audio;
    }
}
