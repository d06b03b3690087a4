using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// The head-up karaoke line: shows each requested line and wipes it over its duration of real time, so it goes on
/// while the game is paused. Overlapping lines share the text, and the first to end hides it.
/// </summary>
public sealed class KaraokeSubtitleEventCanvas : Component
{
    [Inject] private SignalBus signals = null!;

    private WorldText? textUI;
    private Node? uiCanvas;

    public string ShownText => textUI?.Text ?? "";

    public bool IsShown => uiCanvas?.ActiveSelf ?? false;

    protected override void Start()
    {
        textUI = Node.GetComponentInChildren<WorldText>(includeInactive: true);
        uiCanvas = textUI?.Node;
        uiCanvas?.SetActive(false);
    }

    protected override void OnEnable() => signals.Subscribe<SubtitleSignals.RequestKaraoke>(OnRequest);

    protected override void OnDisable() => signals.Unsubscribe<SubtitleSignals.RequestKaraoke>(OnRequest);

    private void OnRequest(SubtitleSignals.RequestKaraoke request) =>
        StartRoutine(Sing(request.Text, request.TextColor, request.Duration));

    private IEnumerator<Wait> Sing(string text, Color color, float duration)
    {
        if (textUI is null || uiCanvas is null)
        {
            yield break;
        }

        uiCanvas.SetActive(true);
        textUI.Text = text;
        textUI.Settings = textUI.Settings with { Color = color };
        KaraokeWipe.Set(textUI, 0f);
        yield return Wait.Frame;
        var start = Time.RealTime;
        while (Time.RealTime < start + duration)
        {
            KaraokeWipe.Set(textUI, (float)((Time.RealTime - start) / duration));
            yield return Wait.Frame;
        }

        uiCanvas.SetActive(false);
    }
}
