/*
 * Drives a speaker built with two voices, one subtitle and a single beat cue, and follows it
 * through its sources, its last line and the subtitle requests it fires. The constructor prepares
 * the signals, the message table and the speaker in that order, then steps once. Tests speak
 * either directly through Say or by firing a beat, and the shown list keeps each requested text in
 * order, so its last entry is the current subtitle.
 */
using Zorvex.Content;
using Zorvex.Tests.Engine.Audio;

namespace Zorvex.Tests.Content.Report01;

/// <summary>Report 1's speaker with the baked clips of the checkout, on a mixer pulled by simulated time.</summary>
public sealed class ReportSpeakerTests : IDisposable
{
    private readonly AudioHarness audio = new();
    private readonly List<string> shown = new();
    private readonly ReportSpeaker speaker;

    public ReportSpeakerTests()
    {
        Config.LoadConfig(force: true);
        var container = audio.World.Container;
        container.Signals.Declare<SubtitleSignals.RequestShow>();
        container.Signals.Declare<SubtitleSignals.RequestHide>();
        MainMusicSignals.DeclareAll(container.Signals);
        // Subscribed before the speaker exists, so the list holds its requests from the very first
        // one.
        container.Signals.Subscribe<SubtitleSignals.RequestShow>(s => shown.Add(s.Text));
        var messages = container.Bind(new MessageInstaller.MessageDictionary(
            CoreMessages.Load(Path.Combine(AppContext.BaseDirectory, CoreMessages.FolderName))));
        messages.Rebuild();
        var node = audio.Root.AddChild("Voices");
        var subtitle = node.Add(new VoiceSubtitle());
        speaker = node.Add(new ReportSpeaker
        {
            hostVoice = audio.AddSource(null, AudioMixer.VoiceGroup),
            narratorVoice = audio.AddSource(null, AudioMixer.VoiceGroup),
            subtitle = subtitle,
            cues = new ReportSpeaker.Cue[]
            {
                new(new MainMusicSignals.BeatComeArg { measure = 2, beatInMeasure = 1, id = 3 }, Report01Lines.CheerCrowd),
            },
        });
        audio.Step();
    }

    public void Dispose() => audio.Dispose();

    [Fact]
    public void AHostLineSpeaksThroughHerVoiceWithItsSubtitleSpreadOverTheClip()
    {
        // Say returns how many seconds the line lasts, and the test uses that to place its later
        // check.
        var seconds = speaker.Say(Report01Lines.Entrance);
        audio.Step();

        Assert.InRange(seconds, 2f, 6f);
        Assert.True(speaker.hostVoice.IsPlaying);
        Assert.False(speaker.narratorVoice!.IsPlaying);
        // Assert.Single also proves that the second sentence has not been requested yet at the
        // start of the clip.
        Assert.Equal("Good evening, outer colonies!", Assert.Single(shown));

        // Three quarters into the clip the second sentence must have replaced the first; for a
        // four-second clip that is three seconds further on.
        audio.StepSeconds(seconds * 0.75);
        Assert.Equal("Lirae here, live from Port Seven.", shown[^1]);
    }

    [Fact]
    public void TheTitleCardIsTheAnnouncersAndACueSpeaksOnlyOnItsBeat()
    {
        speaker.Say(Report01Lines.TitleCard);
        audio.Step();
        Assert.True(speaker.narratorVoice!.IsPlaying);
        Assert.Equal("Report 1.", shown[^1]);

        // Two near misses come first: the right measure and part on beat 0, then the right measure
        // and beat in part 2. Neither may replace the title card; only measure 2, beat 1, part 3
        // matches the cue.
        Beat(measure: 2, beatInMeasure: 0, part: 3);
        Beat(measure: 2, beatInMeasure: 1, part: 2);
        Assert.Equal(Report01Lines.TitleCard, speaker.LastLine);
        Beat(measure: 2, beatInMeasure: 1, part: 3);
        Assert.Equal(Report01Lines.CheerCrowd, speaker.LastLine);
        Assert.Equal("Look, the crowd is dancing free!", shown[^1]);
    }

    [Fact]
    public void AnUnknownLineSaysNothingAndIsReportedOnce()
    {
        // The capture is given the line's name. Asking twice must return a length of zero both
        // times but log a single error.
        using var log = new LogCapture("r01_no_such_line");
        Assert.Equal(0f, speaker.Say("r01_no_such_line"));
        Assert.Equal(0f, speaker.Say("r01_no_such_line"));

        Assert.Empty(shown);
        Assert.Equal(1, log.Errors);
    }

    /// <summary>
    /// The part number travels in the beat's id field, which the cue is matched against together
    /// with the measure and beat.
    /// </summary>
    private void Beat(int measure, int beatInMeasure, int part) => audio.World.Container.Signals.Fire(
        new MainMusicSignals.BeatCome
        {
            Beat = new MainMusicSignals.BeatComeArg { measure = measure, beatInMeasure = beatInMeasure, id = part },
        });
}
