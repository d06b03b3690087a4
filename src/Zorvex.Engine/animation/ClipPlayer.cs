namespace Zorvex.Engine;

/// <summary>
/// Plays one clip at a time from a set of named clips, with no state machine. With <see cref="AutoAdvance"/>
/// off it never moves by itself: a fader sets <see cref="NormalizedTime"/> and calls <see cref="Sample"/>.
/// It fires no clip events; those belong to animator states.
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);
    private PoseBuffer? pose;

    public AnimationClip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays of the current clip: 1 is its end, past 1 a looping clip starts again.</summary>
    public float NormalizedTime { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>Whether the system advances the time each frame; off for players driven by hand.</summary>
    public bool AutoAdvance { get; set; } = true;

    public AnimatorUpdateMode UpdateMode { get; set; }

    public IReadOnlyDictionary<string, AnimationClip> Clips => clips;

    public ClipPlayer AddClip(AnimationClip clip, string? name = null)
    {
        clips[name ?? clip.Name] = clip;
        return this;
    }

    /// <summary>Starts a clip by name from a normalised time; an unknown name is ignored with one warning.</summary>
    public void Play(string name, float normalizedTime = 0f)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            Log.Once(LogLevel.Warning, $"clip-player:{Node?.Path}:{name}",
                $"clip player on {Node?.Path} has no clip {name}");
            return;
        }

        Current = clip;
        NormalizedTime = normalizedTime;
        IsPlaying = true;
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Writes the current clip's pose at the current time, whether or not it is playing.</summary>
    public void Sample()
    {
        if (Current is null || Node is null)
        {
            return;
        }

        pose ??= new PoseBuffer(Node);
        var binding = pose.Bind(Current, false);
        var time = Current.Loop
            ? (NormalizedTime - MathF.Floor(NormalizedTime)) * Current.Length
            : Math.Clamp(NormalizedTime, 0f, 1f) * Current.Length;
        pose.BeginFrame();
        pose.BeginLayer();
        binding.Sample(pose, time, 1f);
        pose.EndLayer(1f);
        pose.Write();
    }

    protected internal override void OnEnable() => AnimationSystem.Of(World).Add(this);

    protected internal override void OnDisable() => AnimationSystem.Of(World).Remove(this);

    internal void Tick()
    {
        if (!AutoAdvance || !IsPlaying || Current is null)
        {
            return;
        }

        var delta = UpdateMode == AnimatorUpdateMode.Unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
        NormalizedTime += delta * Speed / Current.Length;
        Sample();
        if (!Current.Loop && NormalizedTime >= 1f)
        {
            IsPlaying = false;
        }
    }
}
