namespace Zorvex;

/// <summary>Numbers the tutorial music's beats from 1, for the posing lesson that adds it to its own object.</summary>
public sealed class TutorialBeatCounter : Component
{
    private TutorialBgm? bgm;

    public event Action<int>? onBeatUpdate;

    public int BeatCount { get; set; }

    public void SetTutorialBgm(TutorialBgm clock)
    {
        bgm = clock;
        bgm.beatCome += OnBeat;
    }

    protected override void Start() => BeatCount = 0;

    protected override void OnDestroy()
    {
        if (bgm is not null)
        {
            bgm.beatCome -= OnBeat;
        }
    }

    private void OnBeat()
    {
        BeatCount++;
        onBeatUpdate?.Invoke(BeatCount);
    }
}
