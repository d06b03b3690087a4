namespace Zorvex.Content;

/// <summary>Starts the music at once and the beam lesson as its groove begins, and keeps the monitor open.</summary>
public sealed class BeamRoomDirector : Component
{
    public TutorialBgm? bgm;
    public BeamTutorialController? lesson;

    protected override void Start() => StartRoutine(Run());

    private IEnumerator<Wait> Run()
    {
        yield return Wait.Frame;
        if (World.Scenes.Active?.Find("MonitorRoot/Monitor") is { } monitor)
        {
            monitor.LocalScale = Vector3.One;
        }

        bgm?.Play(0.1f);
        yield return Wait.Until(() => bgm?.IsIntroEnd() != false);
        lesson?.StartTutorial();
    }
}
