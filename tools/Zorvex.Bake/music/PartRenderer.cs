using MeltySynth;

namespace Zorvex.Bake;

/// <summary>
/// Plays one score part through a General MIDI sound font into exactly as many samples as its measure table.
/// Notes still sounding at the end are faded out over the last few milliseconds rather than left to ring into
/// the next part, and the first millisecond fades in, so parts join end to end without a click.
/// </summary>
internal sealed class PartRenderer
{
    public const int SampleRate = 48000;
    public const double FadeInSeconds = 0.001;
    public const double FadeOutSeconds = 0.015;
    private const int DrumChannel = 9;
    private const int BlockFrames = 64;

    private readonly SoundFont soundFont;

    public PartRenderer(SoundFont soundFont) => this.soundFont = soundFont;

    public AudioBuffer Render(ScorePart part)
    {
        var frames = part.Measures.SampleCount(SampleRate);
        var audio = new AudioBuffer(SampleRate, 2, frames);
        var synth = new Synthesizer(soundFont, new SynthesizerSettings(SampleRate) { BlockSize = BlockFrames });
        var channels = AssignChannels(part, synth);
        var events = Events(part, channels, frames);
        var at = 0;
        foreach (var e in events)
        {
            RenderTo(synth, audio, ref at, (int)e.Frame);
            if (e.Velocity > 0)
            {
                synth.NoteOn(e.Channel, e.Key, e.Velocity);
            }
            else
            {
                synth.NoteOff(e.Channel, e.Key);
            }
        }

        RenderTo(synth, audio, ref at, (int)frames);
        var fadeOut = Math.Max(FadeOutSeconds, part.Measures.BeatToSeconds(part.FadeBeats));
        Fade(audio, (int)(fadeOut * SampleRate));
        return audio;
    }

    private static Dictionary<ScoreTrack, int> AssignChannels(ScorePart part, Synthesizer synth)
    {
        var channels = new Dictionary<ScoreTrack, int>();
        var next = 0;
        foreach (var track in part.Lanes.Select(lane => lane.Track).Distinct())
        {
            var channel = track.IsDrums ? DrumChannel : next++;
            next += next == DrumChannel ? 1 : 0;
            channels[track] = channel;
            if (!track.IsDrums)
            {
                synth.ProcessMidiMessage(channel, 0xC0, track.Program, 0);
            }

            synth.ProcessMidiMessage(channel, 0xB0, 7, track.Volume);
            synth.ProcessMidiMessage(channel, 0xB0, 10, Math.Clamp(64 + track.Pan * 63 / 100, 0, 127));
            synth.ProcessMidiMessage(channel, 0xB0, 91, track.Reverb);
        }

        return channels;
    }

    /// <summary>Note offs sort before note ons on the same frame, so a repeated note strikes again.</summary>
    private static List<SynthEvent> Events(ScorePart part, Dictionary<ScoreTrack, int> channels, long frames)
    {
        var events = new List<SynthEvent>();
        foreach (var note in part.Timeline())
        {
            var channel = channels[note.Track];
            var on = MeasureTable.SecondsToSample(note.StartSeconds, SampleRate);
            var off = Math.Max(on + 1, MeasureTable.SecondsToSample(note.EndSeconds, SampleRate));
            if (on < frames)
            {
                events.Add(new SynthEvent(on, channel, note.Key, note.Velocity));
                events.Add(new SynthEvent(Math.Min(off, frames), channel, note.Key, 0));
            }
        }

        events.Sort((a, b) => a.Frame != b.Frame ? a.Frame.CompareTo(b.Frame) : a.Velocity.CompareTo(b.Velocity));
        return events;
    }

    private static void RenderTo(Synthesizer synth, AudioBuffer audio, ref int at, int frame)
    {
        if (frame <= at)
        {
            return;
        }

        synth.Render(audio.Channels[0].AsSpan(at, frame - at), audio.Channels[1].AsSpan(at, frame - at));
        at = frame;
    }

    private static void Fade(AudioBuffer audio, int fadeOut)
    {
        var fadeIn = (int)(FadeInSeconds * SampleRate);
        var frames = audio.Frames;
        foreach (var channel in audio.Channels)
        {
            for (var i = 0; i < fadeIn && i < frames; i++)
            {
                channel[i] *= (float)i / fadeIn;
            }

            for (var i = 0; i < fadeOut && i < frames; i++)
            {
                // Raised cosine from 1 to 0, reaching 0 on the very last sample.
                var shape = 0.5 - 0.5 * Math.Cos(Math.PI * i / (fadeOut - 1));
                channel[frames - 1 - i] *= (float)shape;
            }
        }
    }

    private readonly record struct SynthEvent(long Frame, int Channel, int Key, int Velocity);
}
