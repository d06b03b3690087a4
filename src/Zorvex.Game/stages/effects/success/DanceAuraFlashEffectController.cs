namespace Zorvex;

/// <summary>
/// Flashes the dancers' aura materials on authored beats, walking its table once in playing order: only the next
/// entry is compared, so an entry whose beat has passed holds back the rest.
/// </summary>
public class DanceAuraFlashEffectController : Component
{
    /// <summary>Seconds from the beat to the flash.</summary>
    private const float FlashDelay = 0.01f;

    public readonly record struct Setting(MainMusicSignals.BeatComeArg timing, float duration);

    [Inject] private SignalBus signals = null!;

    public Setting[] settingTable = Array.Empty<Setting>();
    public FlashMaterialEffectSetup[] targets = Array.Empty<FlashMaterialEffectSetup>();
    public float flashInTime;
    public float flashOutTime;

    private int currentIndex;

    public int CurrentIndex => currentIndex;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.BeatCome>(OnBeat);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);

    private void OnBeat(MainMusicSignals.BeatCome signal)
    {
        var beat = signal.Beat;
        if (currentIndex >= settingTable.Length
            || !settingTable[currentIndex].timing.Equals(beat.measure, beat.beatInMeasure, beat.id))
        {
            return;
        }

        foreach (var target in targets)
        {
            target.SetFlash(flashInTime, settingTable[currentIndex].duration, flashOutTime, FlashDelay);
        }

        currentIndex++;
    }
}
