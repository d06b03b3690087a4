namespace Zorvex.Content;

/// <summary>
/// The crowd showcase's time base: a silent music part table played on game time, announcing each part after the
/// first as it begins, so the beat clock drives the crowd exactly as a stage's music would.
/// </summary>
public sealed class CrowdShowcaseClock : Component, IBgmPlayer
{
    private readonly MainMusicSignals.MusicPartChanged partChanged = new();
    private double time;
    private int currentPart;

    [Inject] private Music music = null!;
    [Inject] private SignalBus signals = null!;

    public float TimeSec => (float)time;

    public bool IsPlaying => true;

    public bool SkipCurrentBgmAboutToEnd() => false;

    protected override void Update()
    {
        time += Time.DeltaTime;
        if (currentPart + 1 < music.PartCount && time >= music.GetPartData(currentPart + 1).startSec)
        {
            currentPart++;
            partChanged.PartId = music.GetPartData(currentPart).id;
            signals.Fire(partChanged);
        }
    }
}
