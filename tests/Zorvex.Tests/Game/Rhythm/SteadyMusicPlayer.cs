namespace Zorvex.Tests.Game.Rhythm;

/// <summary>
/// A music time base that runs on game time, so a paused game (time scale 0) holds the music; announces each
/// part after the first as it begins.
/// </summary>
public sealed class SteadyMusicPlayer : Component, IBgmPlayer
{
    private readonly MainMusicSignals.MusicPartChanged partChanged = new();
    private double time;
    private int currentPart;

    [Inject] private Music music = null!;
    [Inject] private SignalBus signals = null!;

    public bool Playing { get; set; }

    public float TimeSec => (float)time;

    public bool IsPlaying => Playing;

    public bool SkipCurrentBgmAboutToEnd() => false;

    protected override void Update()
    {
        if (!Playing)
        {
            return;
        }

        time += Time.DeltaTime;
        if (currentPart + 1 < music.PartCount && time >= music.GetPartData(currentPart + 1).startSec)
        {
            currentPart++;
            partChanged.PartId = music.GetPartData(currentPart).id;
            signals.Fire(partChanged);
        }
    }
}
