using NVorbis;

namespace Zorvex.Engine;

/// <summary>
/// Reads clips from Ogg Vorbis and WAV files. An Ogg clip is returned as soon as its header is read: its length
/// is exact from the start, and its samples are decoded on a worker thread (the decoder runs about 100 times
/// faster than playback, so it stays ahead of any source that plays the clip at once).
/// </summary>
public static class AudioClipLoader
{
    /// <summary>Frames decoded between two publications of progress.</summary>
    private const int DecodeChunkFrames = 8192;

    /// <summary>Loads by extension (.ogg or .wav); a bad file throws <see cref="InvalidDataException"/>.</summary>
    public static AudioClip Load(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var extension = Path.GetExtension(path).ToLowerInvariant();
        return extension switch
        {
            ".ogg" => LoadOgg(File.OpenRead(path), name),
            ".wav" => LoadWavFile(path, name),
            _ => throw new InvalidDataException($"{path}: not a sound file this game reads (.ogg or .wav)"),
        };
    }

    /// <summary>Loads, or logs one error naming the file and the reason and returns null.</summary>
    public static AudioClip? TryLoad(string path)
    {
        try
        {
            return Load(path);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException
            or UnauthorizedAccessException or ArgumentException)
        {
            Log.Once(LogLevel.Error, "audio-load:" + path, $"{path}: cannot load sound: {exception.Message}");
            return null;
        }
    }

    /// <summary>Reads an Ogg Vorbis stream; the stream is owned and closed by the decoder.</summary>
    public static AudioClip LoadOgg(Stream stream, string name)
    {
        VorbisReader reader;
        try
        {
            reader = new VorbisReader(stream, closeOnDispose: true);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            stream.Dispose();
            throw new InvalidDataException($"{name}: not an Ogg Vorbis stream ({exception.Message})", exception);
        }

        var frames = reader.TotalSamples;
        if (reader.Channels < 1 || reader.SampleRate < 1 || frames <= 0)
        {
            reader.Dispose();
            throw new InvalidDataException($"{name}: Ogg Vorbis stream has no samples");
        }

        return AudioClip.Streaming(name, reader.Channels, reader.SampleRate, frames, (clip, samples) =>
        {
            using (reader)
            {
                try
                {
                    DecodeOgg(reader, clip, samples);
                }
                catch (Exception exception) when (exception is not OutOfMemoryException)
                {
                    // The rest of the clip stays silent; the file is named once in the log.
                    clip.PublishDecoded(clip.LengthSamples);
                    Log.Error($"{name}: Ogg Vorbis stream is damaged: {exception.Message}");
                    throw new InvalidDataException($"{name}: Ogg Vorbis stream is damaged", exception);
                }
            }
        });
    }

    public static AudioClip LoadWav(Stream stream, string name) => WavReader.Read(stream, name);

    private static AudioClip LoadWavFile(string path, string name)
    {
        using var stream = File.OpenRead(path);
        return WavReader.Read(stream, name);
    }

    private static void DecodeOgg(VorbisReader reader, AudioClip clip, float[] samples)
    {
        var channels = clip.Channels;
        long frame = 0;
        while (frame < clip.LengthSamples)
        {
            var want = (int)Math.Min(DecodeChunkFrames, clip.LengthSamples - frame);
            var read = reader.ReadSamples(samples.AsSpan((int)(frame * channels), want * channels));
            if (read <= 0)
            {
                break;
            }

            frame += read / channels;
            clip.PublishDecoded(frame);
        }

        // A stream shorter than its header said plays the rest as silence rather than stalling the source.
        clip.PublishDecoded(clip.LengthSamples);
        if (frame < clip.LengthSamples)
        {
            Log.Warn($"{clip.Name}: Ogg Vorbis stream ended {clip.LengthSamples - frame} frames early");
        }
    }
}
