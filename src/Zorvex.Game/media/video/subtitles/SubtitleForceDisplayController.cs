namespace Zorvex;

/// <summary>
/// Forces subtitles on while enabled, unless the voices are already in <see cref="excludeVoiceLanguage"/>: a
/// scene spoken in one language shows its lines to everyone who hears another.
/// </summary>
public sealed class SubtitleForceDisplayController : Component
{
    [Inject] private SignalBus signals = null!;

    public Config.Language excludeVoiceLanguage = Config.Language.ja;

    private readonly SubtitleSignals.SwitchForceDisplay payload = new();
    private bool forced;

    protected override void OnEnable()
    {
        if ((Config.Data?.languageConfig.voice ?? Config.Language.en) != excludeVoiceLanguage)
        {
            forced = true;
            Send(true);
        }
    }

    protected override void OnDisable()
    {
        if (forced)
        {
            forced = false;
            Send(false);
        }
    }

    private void Send(bool display)
    {
        payload.display = display;
        signals.Fire(payload);
    }
}
