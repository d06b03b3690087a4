namespace Zorvex.Engine;

/// <summary>
/// Plays a timeline on a node. Bindings belong to the director, by output, and may be changed while it plays:
/// a track bound to nothing stops driving its object at once. <see cref="IsPlaying"/> holds while the time is
/// below the duration, so a held timeline that has reached its end reads as finished.
/// </summary>
public sealed partial class TimelineDirector : Component
{
    private readonly Dictionary<TimelineTrack, object?> bindings = new();
    private readonly List<TimelineOutput> outputs = new();
    private TimelineAsset? asset;
    private TrackPlayer[] players = Array.Empty<TrackPlayer>();
    private bool firstFrame;
    private bool jumped;
    private double time;
    private double playDuration;

    public TimelineAsset? Asset
    {
        get => asset;
        set
        {
            if (ReferenceEquals(asset, value))
            {
                return;
            }

            Stop();
            asset = value;
            outputs.Clear();
            if (value is not null)
            {
                foreach (var track in value.Tracks)
                {
                    outputs.Add(new TimelineOutput(track.StreamName, track.TargetKind, track));
                }
            }
        }
    }

    public DirectorWrap Wrap { get; set; }

    public DirectorUpdateMode UpdateMode { get; set; }

    /// <summary>Starts playing when the director is enabled, if it is not playing already.</summary>
    public bool PlayOnEnable { get; set; }

    public DirectorState State { get; private set; }

    /// <summary>Seconds. Setting it jumps: markers between the old and new time do not fire.</summary>
    public double CurrentTime
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0, Duration);
            jumped = true;
        }
    }

    /// <summary>Seconds; fixed for the length of a play.</summary>
    public double Duration => State == DirectorState.Stopped ? asset?.Duration ?? 0 : playDuration;

    public bool IsPlaying => State == DirectorState.Playing && Duration > time;

    public IReadOnlyList<TimelineOutput> Outputs => outputs;

    /// <summary>Raised when a play stops, by <see cref="Stop"/> or by reaching the end with no wrap.</summary>
    public event Action<TimelineDirector>? Stopped;

    public void Play(TimelineAsset timeline)
    {
        Asset = timeline;
        Play();
    }

    /// <summary>Starts from 0 when stopped, or resumes when paused; the first frame includes time 0.</summary>
    public void Play()
    {
        if (asset is null)
        {
            Log.Once(LogLevel.Warning, $"director-empty:{Node?.Path}",
                $"director on {Node?.Path} has no timeline to play");
            return;
        }

        if (State == DirectorState.Stopped)
        {
            CreatePlayers();
            firstFrame = true;
            jumped = false;
        }

        State = DirectorState.Playing;
    }

    public void Pause()
    {
        if (State == DirectorState.Playing)
        {
            State = DirectorState.Paused;
        }
    }

    /// <summary>Ends the play: tracks let go (activation tracks restore their nodes), the time returns to 0.</summary>
    public void Stop()
    {
        if (State == DirectorState.Stopped)
        {
            return;
        }

        foreach (var player in players)
        {
            try
            {
                player.Stop();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{player.Track} on {Describe()}");
            }
        }

        players = Array.Empty<TrackPlayer>();
        State = DirectorState.Stopped;
        time = 0;
        Stopped?.Invoke(this);
    }

    /// <summary>Applies the current time at once, firing nothing between; for manual directors and scrubbing.</summary>
    public void Evaluate()
    {
        if (State == DirectorState.Stopped)
        {
            return;
        }

        RunTracks(time, time, includeFrom: true);
        ApplyAnimation();
    }

    protected internal override void OnEnable()
    {
        AnimationSystem.Of(World).Add(this);
        if (PlayOnEnable && State == DirectorState.Stopped)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => AnimationSystem.Of(World).Remove(this);

    protected internal override void OnDestroy() => Stop();
}
