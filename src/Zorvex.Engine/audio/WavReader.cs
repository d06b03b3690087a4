/*
 * Turns a whole WAVE stream into an AudioClip of interleaved float samples. Read buffers the
 * stream, checks the RIFF header and walks the chunks in file order, keeping the format fields
 * until it meets the data chunk. It hands both to Decode, which checks the fields and converts
 * sample by sample. No state outlives a call.
 */
using System.Buffers.Binary;

namespace Zorvex.Engine;

/// <summary>RIFF WAVE files: integer PCM of 8, 16, 24 or 32 bits and 32-bit float, plain or extensible.</summary>
internal static class WavReader
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    public static AudioClip Read(Stream stream, string name)
    {
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        // GetBuffer avoids a second copy of the file, but the array may be longer than its
        // content, hence the cut to Length.
        var bytes = memory.GetBuffer().AsSpan(0, (int)memory.Length);
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException($"{name}: not a RIFF WAVE file");
        }

        ushort format = 0, channels = 0, bits = 0;
        var rate = 0;
        var offset = 12;
        while (offset + 8 <= bytes.Length)
        {
            var id = bytes.Slice(offset, 4);
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(bytes[(offset + 4)..]), int.MaxValue);
            // A chunk that claims more than the file holds is cut to the bytes present, so a
            // truncated recording still yields its samples.
            var body = bytes.Slice(offset + 8, Math.Min(size, bytes.Length - offset - 8));
            if (id.SequenceEqual("fmt "u8))
            {
                if (body.Length < 16)
                {
                    throw new InvalidDataException($"{name}: WAVE format chunk is {body.Length} bytes, under 16");
                }

                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // Extensible files carry the real format code in the first two bytes of the
                // sub-format at offset 24. A shorter chunk keeps 0xFFFE, which Decode rejects.
                if (format == FormatExtensible && body.Length >= 26)
                {
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
                }
            }
            else if (id.SequenceEqual("data"u8))
            {
                // The first data chunk ends the walk. If no format chunk came before it, channels
                // and rate are still 0 and Decode throws.
                return Decode(name, body, format, channels, rate, bits);
            }

            // Chunks are padded to an even length: a size of 5 advances 8 + 5 + 1 = 14 bytes.
            offset += 8 + size + (size & 1);
        }

        throw new InvalidDataException($"{name}: WAVE file has no data chunk");
    }

    private static AudioClip Decode(
        string name, ReadOnlySpan<byte> data, ushort format, int channels, int rate, int bits)
    {
        if (channels < 1 || rate < 1)
        {
            throw new InvalidDataException($"{name}: WAVE data before a valid format chunk");
        }

        var valid = (format == FormatPcm && bits is 8 or 16 or 24 or 32) || (format == FormatFloat && bits == 32);
        if (!valid)
        {
            throw new InvalidDataException($"{name}: WAVE format {format} with {bits} bits is not supported");
        }

        var bytesPerSample = bits / 8;
        // Integer division drops an incomplete last frame: 10 bytes of 16-bit stereo give 2
        // frames.
        var frames = data.Length / (bytesPerSample * channels);
        var samples = new float[frames * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var at = data.Slice(i * bytesPerSample, bytesPerSample);
            // Eight-bit samples are unsigned, so 128 becomes 0. The 24-bit case fills the top
            // three bytes of an int and shifts back down to extend the sign: FF FF FF becomes -1
            // before scaling. Floats pass through unscaled.
            samples[i] = (format, bits) switch
            {
                (FormatFloat, _) => BinaryPrimitives.ReadSingleLittleEndian(at),
                (_, 8) => (at[0] - 128) / 128f,
                (_, 16) => BinaryPrimitives.ReadInt16LittleEndian(at) / 32768f,
                (_, 24) => ((at[0] << 8 | at[1] << 16 | at[2] << 24) >> 8) / 8388608f,
                _ => BinaryPrimitives.ReadInt32LittleEndian(at) / 2147483648f,
            };
        }

        return AudioClip.FromSamples(name, samples, channels, rate);
    }
}
