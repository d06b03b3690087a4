namespace Zorvex;

/// <summary>
/// Shows a voice's message line by line: the lines of the message (split at line ends, empty ones dropped)
/// share the clip's length equally, and the subtitle hides after the last.
/// </summary>
public sealed class VoiceSubtitle : Component
{
    public static readonly string[] seperatorLineEndings = { "\n" };

    [Inject] private MessageInstaller.MessageDictionary messageDic = null!;
    [Inject] private SignalBus signals = null!;

    private readonly SubtitleSignals.RequestShow show = new();
    private readonly SubtitleSignals.RequestHide hide = new();
    private string[] subtitleTextArray = Array.Empty<string>();
    private float perTextSec;
    private float counter;

    /// <summary>The line on show; -1 when idle.</summary>
    public int textIndex { get; private set; } = -1;

    /// <summary>
    /// Shows the message of <paramref name="key"/> over <paramref name="audioLength"/> seconds. A key with no
    /// message, or one of only line ends, shows nothing and leaves a running subtitle as it is.
    /// </summary>
    public void Play(string key, float audioLength)
    {
        var lines = messageDic.Message(key).Split(seperatorLineEndings, StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length == 0)
        {
            return;
        }

        subtitleTextArray = lines;
        textIndex = 0;
        counter = 0f;
        perTextSec = audioLength / lines.Length;
        Show(lines[0]);
    }

    protected override void Update()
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

    protected override void OnDisable() => signals.Fire(hide);

    private void Show(string line)
    {
        show.Text = line;
        signals.Fire(show);
    }
}
