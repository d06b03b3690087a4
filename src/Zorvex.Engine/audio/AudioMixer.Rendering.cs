/*
 * Mixes one block at a time for Render, whose lock admits one caller at a time. RenderBlock first
 * drains the command ring, so Apply has changed the voices before RenderVoice adds each one to the
 * cleared output; the limiter then works on the sum and the frame count moves on. A voice starts
 * by way of Scheduled, even for an immediate Play, and Start turns it to Playing once its frame
 * falls before the block's end. Stream frames count output frames, while Position counts clip
 * frames and may be fractional.
 */
namespace Zorvex.Engine;

/// <summary>The mixing thread's side: commands in, voices mixed, the limiter, reports out.</summary>
public sealed partial class AudioMixer
{
    /// <summary>
    /// Slots 0 to voiceCount - 1 are kept filled without gaps, each voice's Slot being its index;
    /// the render loop relies on this.
    /// </summary>
    private readonly MixerVoice?[] voices = new MixerVoice?[MaxVoices];
    /// <summary>
    /// Shared by the voices in turn, and the reason a block may not exceed BlockFrames.
    /// </summary>
    private readonly float[] tapScratch = new float[BlockFrames];
    private readonly PeakLimiter limiter;
    private int voiceCount;
    private long renderedFrames;
    private int voicesRefused;

    private void RenderBlock(Span<float> output)
    {
        var blockStart = renderedFrames;
        while (commands.TryDequeue(out var command))
        {
            Apply(command, blockStart);
        }

        output.Clear();
        var frames = output.Length / Channels;
        for (var i = 0; i < voiceCount; i++)
        {
            RenderVoice(voices[i]!, output, blockStart, frames);
        }

        limiter.Process(output);
        Volatile.Write(ref renderedFrames, blockStart + frames);
    }

    /// <summary>
    /// Attach and Detach return early and leave AppliedSerial alone; the other kinds record their
    /// serial after their changes are made.
    /// </summary>
    private void Apply(in AudioCommand command, long blockStart)
    {
        var voice = command.Voice;
        switch (command.Kind)
        {
            case AudioCommandKind.Attach:
                AttachVoice(voice);
                return;
            case AudioCommandKind.Detach:
                DetachVoice(voice);
                return;
            case AudioCommandKind.Play:
                voice.Clip = command.Clip;
                voice.Position = command.Position;
                // Due at this block's first frame, so RenderVoice starts it in the same block.
                voice.StartFrame = blockStart;
                voice.State = VoiceState.Scheduled;
                voice.Started = false;
                voice.Ended = false;
                break;
            case AudioCommandKind.Schedule:
                voice.Clip = command.Clip;
                voice.Position = command.Position;
                voice.StartFrame = command.Frame;
                voice.State = VoiceState.Scheduled;
                voice.Started = false;
                voice.Ended = false;
                break;
            case AudioCommandKind.Stop:
                voice.State = VoiceState.Idle;
                voice.Position = 0;
                voice.Started = false;
                voice.Ended = false;
                break;
            case AudioCommandKind.Pause:
                if (voice.State == VoiceState.Playing && voice.Clip is not null)
                {
                    // Back to the heard position: what was rendered ahead of it plays again on resume.
                    voice.Position = Math.Clamp(command.Position, 0, voice.Clip.LengthSamples);
                }

                if (voice.State is VoiceState.Playing or VoiceState.Scheduled)
                {
                    // Remembered so that Unpause can return the voice to waiting for its original
                    // StartFrame; if that frame has passed, it starts with the block.
                    voice.PausedWhileScheduled = voice.State == VoiceState.Scheduled;
                    voice.State = VoiceState.Paused;
                }

                break;
            case AudioCommandKind.Unpause:
                // A Frame of 0 means resume at once, in the branch below.
                if (voice.State == VoiceState.Paused && command.Frame > 0 && !voice.PausedWhileScheduled)
                {
                    // Resumes from the paused position when the given frame comes round.
                    voice.State = VoiceState.Scheduled;
                    voice.StartFrame = command.Frame;
                }
                else if (voice.State == VoiceState.Paused)
                {
                    voice.State = voice.PausedWhileScheduled ? VoiceState.Scheduled : VoiceState.Playing;
                    voice.BeginSegment(blockStart);
                }

                break;
            case AudioCommandKind.Seek:
                voice.Position = Math.Clamp(command.Position, 0, voice.Clip?.LengthSamples ?? 0);
                voice.BeginSegment(blockStart);
                break;
        }

        voice.AppliedSerial = command.Serial;
    }

    private void AttachVoice(MixerVoice voice)
    {
        if (voice.Slot >= 0)
        {
            return;
        }

        // A refused voice gets no slot, so it is not rendered and a later Detach ignores it;
        // Update logs the count.
        if (voiceCount == MaxVoices)
        {
            voicesRefused++;
            return;
        }

        voice.Slot = voiceCount;
        voices[voiceCount++] = voice;
    }

    private void DetachVoice(MixerVoice voice)
    {
        if (voice.Slot < 0)
        {
            return;
        }

        // The last voice fills the hole: with 5 voices, removing slot 1 moves slot 4 there. Slot
        // is set to -1 last because the removed voice may itself be the last one.
        var last = voices[--voiceCount]!;
        voices[voice.Slot] = last;
        last.Slot = voice.Slot;
        voices[voiceCount] = null;
        voice.Slot = -1;
        voice.State = VoiceState.Idle;
    }

    private void RenderVoice(MixerVoice voice, Span<float> output, long blockStart, int frames)
    {
        var tap = voice.Tap;
        var tapSpan = tapScratch.AsSpan(0, frames);
        tapSpan.Clear();
        var blockEnd = blockStart + frames;
        if (voice.State == VoiceState.Scheduled && voice.StartFrame < blockEnd)
        {
            // For a block of frames 1024 to 1535, a StartFrame of 1200 begins 176 frames in, while
            // an overdue 900 begins at 1024.
            Start(voice, Math.Max(voice.StartFrame, blockStart));
        }

        if (voice.State == VoiceState.Playing && voice.Clip is not null)
        {
            var offset = (int)Math.Max(0, voice.SegmentFrame - blockStart);
            voice.Speed = SpeedOf(voice, voice.Clip);
            Mix(voice, voice.Clip, output, tapSpan, offset, blockStart, voice.Speed);
        }

        // Written even when the voice is not playing, so the tap receives silence for those
        // frames.
        tap?.Write(tapSpan);
        // A voice that ran out is Idle but still reports its last speed through Ended; a paused,
        // waiting or stopped one reports 0.
        voice.Publish(blockEnd, voice.State == VoiceState.Playing || voice.Ended ? voice.Speed : 0);
    }

    private void Start(MixerVoice voice, long frame)
    {
        voice.State = VoiceState.Playing;
        voice.Started = true;
        voice.BeginSegment(frame);
        var groupGain = voice.Group?.EffectiveGain ?? 1f;
        // Begins at the target gain, so the first block does not ramp from a level left by earlier
        // playback.
        voice.AppliedLeft = voice.GainLeft * groupGain;
        voice.AppliedRight = voice.GainRight * groupGain;
    }

    /// <summary>
    /// Clip frames per output frame: a 44100 Hz clip at pitch 1 advances 0.91875. A negative pitch
    /// becomes 0, which holds the position.
    /// </summary>
    private static double SpeedOf(MixerVoice voice, AudioClip clip) =>
        Math.Clamp(voice.Pitch, 0f, AudioSource.MaxPitch) * clip.SampleRate / SampleRate;

    private static void Mix(
        MixerVoice voice,
        AudioClip clip,
        Span<float> output,
        Span<float> tap,
        int offset,
        long blockStart,
        double speed)
    {
        var frames = tap.Length;
        var groupGain = voice.Group?.EffectiveGain ?? 1f;
        var left = voice.AppliedLeft;
        var right = voice.AppliedRight;
        // Gain changes are spread over the block's remaining frames to avoid a jump: from 0 to 1
        // over 512 frames adds 1/512 each.
        var stepLeft = ((voice.GainLeft * groupGain) - left) / Math.Max(1, frames - offset);
        var stepRight = ((voice.GainRight * groupGain) - right) / Math.Max(1, frames - offset);
        var tapGain = voice.TapGain;
        var loop = voice.Loop;
        var length = clip.LengthSamples;
        var decoded = clip.DecodedSamples;
        var position = voice.Position;
        voice.MarkBlock(blockStart + offset, position, speed);
        for (var k = offset; k < frames; k++)
        {
            if (position >= length)
            {
                // The length test keeps an empty looping clip from reaching the remainder below,
                // which would give NaN.
                if (!loop || length == 0)
                {
                    voice.State = VoiceState.Idle;
                    voice.Ended = true;
                    voice.EndFrame = blockStart + k;
                    position = length;
                    break;
                }

                // Keeps the overshoot, so a loop stays in time: 1000.5 in a clip of 1000 frames
                // becomes 0.5.
                position %= length;
            }

            var index = (long)position;
            var fraction = (float)(position - index);
            var first = ReadFrame(clip, index, fraction, length, decoded, loop, 0);
            var second = clip.Channels > 1 ? ReadFrame(clip, index, fraction, length, decoded, loop, 1) : first;
            left += stepLeft;
            right += stepRight;
            output[k * Channels] += first * left;
            output[(k * Channels) + 1] += second * right;
            // Taken before voice and group gain, so a voice in a silent group still feeds its tap.
            tap[k] = first * tapGain;
            position += speed;
        }

        voice.Position = position;
        // Stores the exact target rather than the summed steps, so rounding does not build up from
        // block to block.
        voice.AppliedLeft = voice.GainLeft * groupGain;
        voice.AppliedRight = voice.GainRight * groupGain;
    }

    /// <summary>One channel at a fractional frame, interpolated linearly; undecoded frames are silence.</summary>
    private static float ReadFrame(
        AudioClip clip, long index, float fraction, long length, long decoded, bool loop, int channel)
    {
        var a = index < decoded ? clip.Read(index, channel) : 0f;
        if (fraction == 0f)
        {
            return a;
        }

        var next = index + 1;
        if (next >= length)
        {
            // A loop blends its last frame into frame 0; otherwise -1 selects silence, so 0.8 at
            // fraction 0.5 gives 0.4.
            next = loop ? 0 : -1;
        }

        var b = next >= 0 && next < decoded ? clip.Read(next, channel) : 0f;
        return a + ((b - a) * fraction);
    }
}
