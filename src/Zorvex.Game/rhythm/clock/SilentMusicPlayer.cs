using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// The music's time line without its sound, on game time (a paused game holds it): for rehearsals and scenes
/// that show the rhythm without a score. Announces each part after the first as it begins.
/// </summary>
public sealed class SilentMusicPlayer : Component, IBgmPlayer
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
