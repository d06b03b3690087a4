namespace Zorvex.Engine;

/// <summary>Play, pause, stop, schedule and seek, and the source's position on the heard time line.</summary>
public sealed partial class AudioSource
{
    private SourceState state;
    private int serial;

    /// <summary>Clip frame the last command put the source at; shown until the mixer has applied it.</summary>
    private double commandedPosition;

    /// <summary>Clip frame the next <see cref="Play"/> starts from; set by seeking a stopped source.</summary>
    private double startPosition;

    private double pausedPosition;

    /// <summary>The mixer's recent block anchors, copied here to place the source at the heard time.</summary>
    private readonly VoiceAnchors anchors = new();

    /// <summary>True from the frame play or a schedule is asked for until stopped, paused or finished.</summary>
    public bool IsPlaying
    {
        get
        {
            Refresh();
            return state == SourceState.Playing;
        }
    }

    public bool IsPaused => state == SourceState.Paused;

    /// <summary>Position in clip frames; setting it seeks.</summary>
    public long TimeSamples
    {
        get => (long)Position;
        set => Seek(value);
    }

    /// <summary>Position in seconds of the clip; setting it seeks.</summary>
    public double PlaybackTime
    {
        get => clip is null ? 0 : Position / clip.SampleRate;
        set => Seek(clip is null ? 0 : value * clip.SampleRate);
    }

    /// <summary>Starts the clip from the start (or from a position set while stopped), now.</summary>
    public void Play() => Begin(AudioCommandKind.Play, 0);

    /// <summary>
    /// Starts the clip exactly at <paramref name="dspTime"/> on the audio clock, to the sample; a time already
    /// past starts it at once. Until then the source counts as playing, at position 0.
    /// </summary>
    public void PlayScheduled(double dspTime) =>
        Begin(AudioCommandKind.Schedule, (long)Math.Round(dspTime * AudioMixer.SampleRate));

    /// <summary>Starts the clip <paramref name="seconds"/> from now on the audio clock; 0 or less starts it now.</summary>
    public void PlayDelayed(float seconds)
    {
        if (seconds <= 0f || system is null)
        {
            Play();
            return;
        }

        PlayScheduled(system.DspTime + seconds);
    }

    /// <summary>Stops and cancels any scheduled start; the position goes back to 0.</summary>
    public void Stop()
    {
        var wasActive = state != SourceState.Stopped;
        state = SourceState.Stopped;
        startPosition = 0;
        if (wasActive)
        {
            Send(AudioCommandKind.Stop, 0, 0);
        }
    }

    /// <summary>Holds the position; a scheduled start that has not come yet waits too.</summary>
    public void Pause()
    {
        if (state != SourceState.Playing)
        {
            return;
        }

        pausedPosition = Position;
        state = SourceState.Paused;
        Send(AudioCommandKind.Pause, 0, pausedPosition);
    }

    /// <summary>Resumes a paused source; does nothing to one that is stopped or was never played.</summary>
    public void UnPause() => UnPause(0);

    /// <summary>
    /// Resumes a paused source at an exact time on the audio clock, where <see cref="UnPause()"/> resumes at the
    /// next block the mixer renders, which lies ahead of the heard time by the output's buffer. Sounds scheduled
    /// against the same time then keep their distance to the sample. A time already rendered resumes at once.
    /// </summary>
    public void UnPauseScheduled(double dspTime) =>
        UnPause(Math.Max(1, (long)Math.Round(dspTime * AudioMixer.SampleRate)));

    private void UnPause(long frame)
    {
        if (state != SourceState.Paused)
        {
            return;
        }

        state = SourceState.Playing;
        ApplyLevels();
        Send(AudioCommandKind.Unpause, frame, pausedPosition);
    }

    private void Begin(AudioCommandKind kind, long frame)
    {
        if (clip is null)
        {
            Log.Once(LogLevel.Warning, "audio-no-clip:" + Describe(), $"{Describe()}: play asked with no clip");
            return;
        }

        if (!IsActiveAndEnabled)
        {
            Log.Once(LogLevel.Warning, "audio-disabled:" + Describe(), $"{Describe()}: cannot play while disabled");
            return;
        }

        state = SourceState.Playing;
        ApplyLevels();
        var from = startPosition;
        startPosition = 0;
        Send(kind, frame, from);
    }

    private void Seek(double frames)
    {
        var length = clip?.LengthSamples ?? 0;
        var target = Math.Clamp(double.IsNaN(frames) ? 0 : frames, 0, length);
        switch (state)
        {
            case SourceState.Stopped:
                startPosition = target;
                return;
            case SourceState.Paused:
                pausedPosition = target;
                break;
        }

        Send(AudioCommandKind.Seek, 0, target);
    }

    private void Send(AudioCommandKind kind, long frame, double position)
    {
        commandedPosition = position;
        if (voice is null)
        {
            return;
        }

        serial++;
        system!.Mixer.Send(new AudioCommand
        {
            Kind = kind,
            Voice = voice,
            Clip = clip,
            Frame = frame,
            Position = position,
            Serial = serial,
        });
    }

    /// <summary>Clip frames at the heard time of this frame.</summary>
    private double Position
    {
        get
        {
            Refresh();
            switch (state)
            {
                case SourceState.Stopped:
                    return startPosition;
                case SourceState.Paused:
                    return pausedPosition;
            }

            if (voice is null || clip is null)
            {
                return commandedPosition;
            }

            var report = voice.ReadReport(anchors);
            if (report.Serial != serial || !report.Started)
            {
                return commandedPosition;
            }

            return Extrapolate(report, clip.LengthSamples);
        }
    }

    private double Extrapolate(in VoiceReport report, long length)
    {
        var heard = system!.DspTime * AudioMixer.SampleRate;
        if (heard <= report.SegmentFrame)
        {
            return Math.Min(report.SegmentStart, length);
        }

        if (report.Ended && heard >= report.EndFrame)
        {
            return length;
        }

        if (!anchors.TryPlace(heard, out var raw))
        {
            raw = report.AnchorPosition + ((heard - report.AnchorFrame) * report.Speed);
        }

        if (loop && length > 0)
        {
            raw %= length;
            return raw < 0 ? raw + length : raw;
        }

        return Math.Clamp(raw, Math.Min(report.SegmentStart, length), length);
    }

    /// <summary>Once a frame, from the audio system: finished sounds and 3D levels.</summary>
    internal void Tick()
    {
        Refresh();
        if (state == SourceState.Playing)
        {
            ApplyLevels();
        }
    }

    /// <summary>Notices a clip that has run out once the heard time passes its end.</summary>
    private void Refresh()
    {
        if (state != SourceState.Playing || voice is null)
        {
            return;
        }

        var report = voice.ReadReport();
        if (report.Serial == serial && report.Ended
            && system!.DspTime * AudioMixer.SampleRate >= report.EndFrame)
        {
            state = SourceState.Stopped;
            startPosition = 0;
        }
    }

    private enum SourceState : byte
    {
        Stopped,
        Playing,
        Paused,
    }
}
