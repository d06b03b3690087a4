namespace Zorvex;

/// <summary>
/// A demo's subtitles, keyed to the video's own clock: each entry's message comes up when the video reaches its
/// time and its lines share the entry's length, as a voice's do. The standby loop has none; a stopped video hides
/// the line on show. An entry with no text is passed over, so it cannot hold back the ones after it. Where a
/// voice is given, each entry's spoken line plays as the entry comes up, in the voice of the demo on show.
/// </summary>
public sealed class DemoVideoSubtitle : Component
{
    public static readonly string[] seperatorLineEndings = { "\n" };

    [Inject] private SignalBus signals = null!;
    [Inject] private MessageInstaller.MessageDictionary messageDic = null!;

    public VideoPlayer? videoPlayer;

    /// <summary>In time order.</summary>
    public SubtitleTimeKeyData[] timeKeyData = [];

    /// <summary>Where the entries' spoken lines play; none, and the demo stays silent.</summary>
    public AudioSource? voice;

    private readonly SubtitleSignals.RequestShow show = new();
    private readonly SubtitleSignals.RequestHide hide = new();
    private DemoVideoPlayer? demoVideoPlayer;
    private string[] subtitleTextArray = [];
    private int dataIndex = -1;
    private int textIndex = -1;
    private float perTextSec;
    private float counter;
    private bool isPlaying;

    public sealed class SubtitleTimeKeyData
    {
        /// <summary>Seconds of video time.</summary>
        public float videoTimeKey;

        public SubtitleData subtitleData = new();
    }

    public sealed class SubtitleData
    {
        /// <summary>Seconds the entry's lines share.</summary>
        public float timeLength;

        /// <summary>A message id.</summary>
        public string textKey = "";

        /// <summary>The entry's spoken line by the demo's key (0 English, 1 Japanese); a missing one is silent.</summary>
        public AudioClip?[] voices = [];
    }

    /// <summary>The last entry shown; -1 before the first.</summary>
    public int DataIndex => dataIndex;

    protected override void Start()
    {
        isPlaying = false;
        dataIndex = -1;
        demoVideoPlayer = videoPlayer?.Node.GetComponent<DemoVideoPlayer>();
    }

    protected override void Update()
    {
        if (videoPlayer is null)
        {
            World.Destroy(this);
            return;
        }

        if (!isPlaying)
        {
            isPlaying = videoPlayer.IsPlaying && demoVideoPlayer?.IsPlayingStatic() != true;
            if (!isPlaying)
            {
                return;
            }
        }
        else if (!videoPlayer.IsPlaying)
        {
            isPlaying = false;
            dataIndex = -1;
            textIndex = -1;
            voice?.Stop();
            signals.Fire(hide);
            return;
        }

        ShowDueEntry(videoPlayer.ClipTime);
        AdvanceLines();
    }

    private void ShowDueEntry(double videoTime)
    {
        while (dataIndex + 1 < timeKeyData.Length && videoTime >= timeKeyData[dataIndex + 1].videoTimeKey)
        {
            dataIndex++;
            var data = timeKeyData[dataIndex].subtitleData;
            var lines = messageDic.Message(data.textKey)
                .Split(seperatorLineEndings, StringSplitOptions.RemoveEmptyEntries);
            if (lines.Length == 0)
            {
                continue;
            }

            subtitleTextArray = lines;
            textIndex = 0;
            counter = 0f;
            perTextSec = data.timeLength / lines.Length;
            Speak(data);
            Show(lines[0]);
            return;
        }
    }

    private void AdvanceLines()
    {
        if (textIndex < 0)
        {
            return;
        }

        counter += Time.DeltaTime;
        if (counter <= perTextSec)
        {
            return;
        }

        counter = 0f;
        textIndex++;
        if (textIndex < subtitleTextArray.Length)
        {
            Show(subtitleTextArray[textIndex]);
            return;
        }

        textIndex = -1;
        signals.Fire(hide);
    }

    private void Speak(SubtitleData data)
    {
        if (voice is null)
        {
            return;
        }

        voice.Stop();
        var key = demoVideoPlayer?.PlayingIndex ?? -1;
        if (key >= 0 && key < data.voices.Length && data.voices[key] is { } line)
        {
            voice.Clip = line;
            voice.Play();
        }
    }

    private void Show(string line)
    {
        show.Text = line;
        signals.Fire(show);
    }
}
