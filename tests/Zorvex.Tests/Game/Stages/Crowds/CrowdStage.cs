/*
 * Hosts one "Stage" scene in its own World for the crowd tests. The constructor clears static
 * services and the log, installs audio, registers and loads the scene, and steps one frame; Build
 * fills in Scene, Signals and Root and then runs the test's callback. After that a test alternates
 * between firing signals and stepping frames.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Game.Stages.Crowds;

/// <summary>
/// A headless stage scene with the crowd services bound and the stage's signals declared; the test plays the
/// music clock and the judge by firing their signals.
/// </summary>
public sealed class CrowdStage : IDisposable
{
    public const int RescuePart = 3;
    public const double Fps = 60;

    private readonly Action<CrowdStage>? build;
    /// <summary>
    /// These signal objects are reused for each firing, so a handler that keeps the reference sees
    /// later values; it must copy what it needs.
    /// </summary>
    private readonly MainMusicSignals.MusicPartChanged partChanged = new();
    private readonly InGameSignals.ChapterEnd chapterEnd = new();
    private readonly MainMusicSignals.MeasureChangedWithOffset measure = new();
    private readonly MainMusicSignals.BeatCome beat = new();

    private readonly bool crowdServices;

    public CrowdStage(Action<CrowdStage>? build = null, bool crowdServices = true)
    {
        this.crowdServices = crowdServices;
        StaticServices.ResetAll();
        Log.Reset();
        // Set before the scene is loaded, because Build reads both the callback and the services
        // flag.
        this.build = build;
        var mixer = new AudioMixer();
        AudioSystem.Install(World, mixer, new PulledAudioOutput(mixer));
        World.Scenes.Register("Stage", Build);
        World.Scenes.Load("Stage");
        Step();
    }

    public World World { get; } = new();

    public Scene Scene { get; private set; } = null!;

    public Node Root { get; private set; } = null!;

    public SignalBus Signals { get; private set; } = null!;

    public TeleportEffectPool Teleports => Scene.Container.Resolve<TeleportEffectPool>();

    public QuadShadowProvider Shadows => Scene.Container.Resolve<QuadShadowProvider>();

    public void Step(int frames = 1, double dt = 1 / Fps)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(dt);
        }
    }

    /// <summary>
    /// Time is rounded to whole frames at 60 per second: 0.1 becomes 6 frames and 1.02 becomes 61.
    /// </summary>
    public void RunSeconds(double seconds) => Step((int)Math.Round(seconds * Fps));

    public void ChangePart(int id)
    {
        partChanged.PartId = id;
        Signals.Fire(partChanged);
    }

    public void EndChapter(float rate)
    {
        chapterEnd.SuccessRate = rate;
        Signals.Fire(chapterEnd);
    }

    public void Measure(int number, int part = RescuePart)
    {
        measure.Measure = new MainMusicSignals.MeasureArg { measure = number, id = part };
        Signals.Fire(measure);
    }

    public void Beat(int measureNumber, int beatInMeasure, int part = RescuePart)
    {
        beat.Beat = new MainMusicSignals.BeatComeArg { measure = measureNumber, beatInMeasure = beatInMeasure, id = part };
        Signals.Fire(beat);
    }

    public void Dispose() => World.Dispose();

    /// <summary>
    /// Order matters: signals are declared and services bound first, and the callback runs last, so
    /// it can use Signals, Root and the pools.
    /// </summary>
    private void Build(Scene scene)
    {
        Scene = scene;
        Signals = scene.Container.Signals;
        RhythmSignals.DeclareStageSignals(Signals);
        if (crowdServices)
        {
            CrowdTemplates.AddCrowdServices(scene);
        }

        Root = scene.CreateRoot("Stage");
        build?.Invoke(this);
    }
}
