/*
 * Plays a report's title card in a headless world, in steps of 0.1 s, and follows its state from
 * StartPlay to Done. The constructor builds a stage with an English title, a fallback title and a
 * voice line, all inactive, and then adds the card that must activate them. Config has to be
 * loaded before StartPlay, as the language decides which title is shown. The tests check the
 * timing, the choice of title and the effect of a pause.
 */
namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class ReportTitleControllerTests : IDisposable
{
    private const float Frame = 0.1f;

    /// <summary>Seconds of the title's animation and of its spoken title.</summary>
    private const float AnimationSeconds = 1f;
    private const float VoiceSeconds = 0.8f;

    private readonly HeadlessWorld headless = new();
    private readonly ScratchSave save = new();
    private readonly Node fallback;
    private readonly Node english;
    private readonly AudioSource voice;
    private ReportTitleController card = null!;

    public ReportTitleControllerTests()
    {
        headless.World.Signals.Declare<InGameSignals.ChangePauseState>();
        var mixer = AudioMixer.CreateStandard();
        AudioSystem.Install(headless.World, mixer, new PulledAudioOutput(mixer));
        save.Open();
        var stage = headless.Scene.CreateRoot("Stage");
        english = TitleObject(stage, "Title_en");
        fallback = TitleObject(stage, "Title_fallback");
        var audio = stage.AddChild("Voice");
        // Silence of the right length is enough, since only the playing time matters.
        var line = new float[(int)(VoiceSeconds * AudioMixer.SampleRate)];
        voice = audio.Add(new AudioSource { Clip = AudioClip.FromSamples("TitleVoice", line, 1, AudioMixer.SampleRate) });
        audio.SetActive(false);
        AddCard(stage, audio);
    }

    public void Dispose()
    {
        headless.Dispose();
        save.Dispose();
    }

    /// <summary>
    /// Also points the card field at the new controller, so a test that calls it again goes on with
    /// the second card. Only English gets a title of its own.
    /// </summary>
    private void AddCard(Node stage, Node audio) => card = stage.AddChild("TitleCard").Add(new ReportTitleController
    {
        localizedObjects = new ReportTitleController.LocalizedObject[] { new(Config.Language.en, english) },
        fallbackTitleObject = fallback,
        introWaitTime = 0.2f,
        minimumPlayingWaitTime = 0.5f,
        audioSource = audio,
    });

    private static Node TitleObject(Node parent, string name)
    {
        var title = parent.AddChild(name);
        title.Add(new Animator { Controller = TitleAnimation() });
        title.AddChild(ReportTitleController.flashEffRootPath);
        // Starts hidden, so that a title found active must have been shown by the card.
        title.SetActive(false);
        return title;
    }

    private void Step(int frames) => headless.Step(frames, Frame);

    private void Pause(InGameSignals.PauseState state) =>
        headless.World.Signals.Fire(new InGameSignals.ChangePauseState { State = state });

    [Fact]
    public void CardShowsAfterTheIntroWaitStaysForAnimationVoiceAndMinimumTimeThenShrinksAway()
    {
        Config.LoadConfig(force: true);
        card.StartPlay();
        // Two steps of 0.1 s make up the intro wait of 0.2 s.
        Step(2);
        Assert.Equal(ReportTitleController.State.Ready, card.state);
        Assert.True(english.ActiveSelf && voice.IsPlaying);

        // The animation needs 1 s, the voice 0.8 s, the minimum 0.5 s: the animation decides.
        var frames = 0;
        while (card.state != ReportTitleController.State.MonitorExit && frames < 30)
        {
            Step(1);
            frames++;
        }

        // One second takes 10 frames; the range leaves up to two more for changes of state.
        Assert.InRange(frames, 10, 12);

        var scales = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            Step(1);
            scales.Add(english.LocalScale.X);
        }

        // The scale is the square of the remaining fraction: (2/3)² = 0.444, (1/3)² = 0.111, then
        // 0, so the title is gone in three frames.
        Assert.Equal(new[] { 0.444f, 0.111f, 0f }, scales.Select(s => MathF.Round(s, 3)));
        Assert.False(english.ActiveSelf);
        Assert.False(card.IsPlaying());
    }

    [Fact]
    public void LanguageWithoutATitleShowsTheFallback()
    {
        // Saved before the forced reload, which carries it into Config; ct has no entry among the
        // localized titles.
        Storage.SaveSettingData(100, 100, 100, true, false, Config.Language.ct, Config.Language.en);
        Config.LoadConfig(force: true);
        AddCard(headless.Scene.Roots.First(r => r.Name == "Stage"), voice.Node);
        card.StartPlay();
        Step(3);
        Assert.Same(fallback, card.TitleObject);
        Assert.True(fallback.ActiveSelf);
    }

    [Fact]
    public void PauseHoldsAnimationVoiceAndTheMinimumTime()
    {
        Config.LoadConfig(force: true);
        card.StartPlay();
        Step(4);
        Pause(InGameSignals.PauseState.PauseOn);
        // Three seconds, longer than animation, voice and minimum time together, so any clock
        // still running would end the Playing state.
        Step(30);
        Assert.Equal(ReportTitleController.State.Playing, card.state);
        Assert.True(voice.IsPaused);
        Pause(InGameSignals.PauseState.PauseOff);
        // No step lies between the signal and this check, so the voice must resume at once.
        Assert.True(voice.IsPlaying);
        // 1.5 s covers the rest of the 1 s animation and the 0.3 s of shrinking.
        Step(15);
        Assert.Equal(ReportTitleController.State.Done, card.state);
    }

    /// <summary>A title animation that plays once.</summary>
    private static AnimatorController TitleAnimation()
    {
        var controller = new AnimatorController("Title");
        controller.AddLayer("Base").AddState("Show", new AnimationClip("Show")
            .Position("", Vector3Curve.Linear((0f, Vector3.Zero), (AnimationSeconds, Vector3.UnitY))));
        return controller;
    }
}
