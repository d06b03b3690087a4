namespace Zorvex.Content;

/// <summary>
/// Speaks a report's lines: Lirae's through her voice source, so her mouth moves with them, the announcer's
/// through his, each with its subtitle spread over the clip. Every clip of the voice language is read when the
/// stage starts, so speaking never waits on the disc. Lines can also be cued on heard beats.
/// </summary>
public sealed class ReportSpeaker : Component
{
    [Inject] private SignalBus signals = null!;

    public required AudioSource hostVoice;
    public AudioSource? narratorVoice;
    public required VoiceSubtitle subtitle;

    /// <summary>Lines to say on heard beats, in any order.</summary>
    public Cue[] cues = Array.Empty<Cue>();

    /// <summary>The lines this speaker knows; report 1's unless set.</summary>
    public string[] lines = Report01Lines.All;

    /// <summary>Where the game's assets are; found above the program's folder unless set.</summary>
    public string? assetsFolder;

    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    /// <summary>The line said last, or nothing yet.</summary>
    public string? LastLine { get; private set; }

    /// <summary>Says a line now; gives its length in seconds, or 0 when the line has no clip.</summary>
    public float Say(string id)
    {
        if (!clips.TryGetValue(id, out var clip))
        {
            Log.Once(LogLevel.Error, "report-line-" + id, $"no voice clip for the line {id}");
            return 0f;
        }

        var source = Report01Lines.Character(id) == Report01Lines.Narrator && narratorVoice is not null
            ? narratorVoice
            : hostVoice;
        source.Clip = clip;
        source.Play();
        var seconds = (float)clip.LengthSeconds;
        subtitle.Play(Report01Lines.SubtitleKey(id), seconds);
        LastLine = id;
        return seconds;
    }

    protected override void Awake()
    {
        var folder = assetsFolder ?? FindAssets();
        var voice = Config.Data?.languageConfig.voice ?? Config.Language.en;
        foreach (var id in lines)
        {
            var path = folder is null ? null : Path.Combine(folder, Report01Lines.ClipPath(id, voice));
            if (path is not null && File.Exists(path) && AudioClipLoader.TryLoad(path) is { } clip)
            {
                clips[id] = clip;
            }
        }
    }

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.BeatCome>(OnBeat);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);

    private void OnBeat(MainMusicSignals.BeatCome signal)
    {
        var beat = signal.Beat;
        foreach (var cue in cues)
        {
            if (cue.timing.Equals(beat.measure, beat.beatInMeasure, beat.id))
            {
                Say(cue.line);
            }
        }
    }

    private static string? FindAssets()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "audio", "voices")))
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>A line and the heard beat it is said on.</summary>
    public readonly record struct Cue(MainMusicSignals.BeatComeArg timing, string line);
}
