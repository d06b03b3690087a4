/*
 * Checks voices and sounds that react to how a stage is going: chapter grades, turn changes,
 * missed turns and the closing rating. A test builds one component on a VoiceStage, fires the
 * signals it listens to, and looks at the clip or start time of its AudioSource. Build comes
 * before any signal, as it creates the bus and steps the scene once.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media.Audio;

[Collection(StaticStateCollection.Name)]
public sealed class ReactionVoiceTests : IDisposable
{
    private readonly VoiceStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The pass rate is won / turns in percent, and the first line whose rate is reached wins: 13 /
    /// 20 = 65 misses 80 but reaches 50. The limit itself counts, as 16 / 20 = 80 shows, and the
    /// line at 0 catches the rest.
    /// </summary>
    [Theory]
    [InlineData(13, 20, "good")]
    [InlineData(16, 20, "great")]
    [InlineData(0, 20, "poor")]
    public void AChaptersGradePicksTheFirstLineItReachesAtItsBeatOnce(int won, int turns, string line)
    {
        AudioSource voice = null!;
        stage.Build(144f, ["great", "good", "poor"], node =>
        {
            voice = node.Add(new AudioSource());
            node.Add(new SuccessNgVoice
            {
                chapterIndex = 2,
                measure = 9,
                beat = 1,
                partId = 3,
                voices = [Line(80, "great"), Line(50, "good"), Line(0, "poor")],
            });
        });

        stage.Signals.Fire(new DanceTurnSignalController.FinishCheckChapter
        {
            ChapterNo = 2,
            SuccessTurnCount = won,
            InstrucitonTurnCount = turns,
        });
        // Measure and beat match but the part does not, so the voice must stay silent until the
        // same beat comes in part 3.
        stage.Beat(9, 1, 2);
        stage.Step();
        Assert.False(voice.IsPlaying);
        stage.Beat(9, 1, 3);
        stage.Step();

        Assert.Equal(line, voice.Clip?.Name);
        Assert.True(voice.IsPlaying);
        // The component takes itself off the node once it has spoken, so a later matching beat
        // cannot trigger it again.
        Assert.Null(voice.Node.GetComponent<SuccessNgVoice>());
    }

    [Fact]
    public void AnOpponentCueAnnouncedWhileThePlayersTurnEndsIsHeldBack()
    {
        AudioSource opponent = null!;
        stage.Build(144f, [], node =>
        {
            var cue = node.AddChild("Opponent");
            opponent = cue.Add(new AudioSource { Clip = VoiceStage.Clip("opponent") });
            node.Add(new TurnChangeAudio { opponentTurnAudio = cue.Add(new InGameAudioSourceExtension()) });
        });

        stage.Signals.Fire(new DanceTurnSignalController.MyTurnWillEndInSec { Sec = 0.5f });
        // 38 frames are about 0.3 seconds, so the player's turn, ending in 0.5, is still closing
        // when the cue arrives.
        stage.Step(38);
        stage.Signals.Fire(new DanceTurnSignalController.OpponentTurnWillComeInSec { Sec = 1f });
        // The cue is dropped, not postponed: StartsAfter listens for nearly two seconds. That wait
        // also carries the stage past the turn's end, so the next cue is accepted.
        Assert.True(double.IsNaN(stage.StartsAfter(opponent)));

        stage.Signals.Fire(new DanceTurnSignalController.OpponentTurnWillComeInSec { Sec = 1f });
        // The sound starts one beat before the opponent's turn, and a beat at 144 BPM lasts 60 /
        // 144 = 0.417 seconds, leaving 0.583.
        Assert.Equal(1 - 60.0 / 144, stage.StartsAfter(opponent), 2);
    }

    [Theory]
    [InlineData(BattleSettings.PlayMode.Story, "success", "failure")]
    [InlineData(BattleSettings.PlayMode.Arcade, "turn", "turn")]
    public void EveryTurnIsAnsweredBySuccessOrFailureOrInArcadeByTheTurnSound(
        BattleSettings.PlayMode mode, string success, string failure)
    {
        // The mode is set before Build, which binds the settings and starts the component that
        // picks its clips by them.
        stage.Settings.playMode = mode;
        TurnInstructionResultAudio result = null!;
        stage.Build(144f, [], node => result = node.Add(new TurnInstructionResultAudio
        {
            successAudioClip = VoiceStage.Clip("success"),
            failureAudioClip = VoiceStage.Clip("failure"),
            turnChangeAudioClip = VoiceStage.Clip("turn"),
        }));

        stage.Signals.Fire(new DanceTurnSignalController.MissTurn());

        Assert.Equal((success, failure), (result.SuccessAudio?.Clip?.Name, result.FailureAudio?.Clip?.Name));
        Assert.True(result.FailureAudio!.IsPlaying);
        Assert.False(result.SuccessAudio!.IsPlaying);
    }

    /// <summary>
    /// Ratings are in tenths of a percent and the fraction is dropped: 899 counts as 89 and gets
    /// the normal line. Rounding would make it 90, which already earns the good one.
    /// </summary>
    [Theory]
    [InlineData(899, ZarkoVoiceInRenzokuEnd.renzokuRateNormalVoice)]
    [InlineData(900, ZarkoVoiceInRenzokuEnd.renzokuRateGoodVoice)]
    [InlineData(99, ZarkoVoiceInRenzokuEnd.renzokuRateBadVoice)]
    public void TheContinuousStageClosesWithTheLineOfItsWholePercent(int ratingX10, string line)
    {
        AudioSource voice = null!;
        var end = new MainMusicSignals.MeasureArg { measure = 40, id = 7 };
        stage.Build(144f, [ZarkoVoiceInRenzokuEnd.renzokuRateGoodVoice, ZarkoVoiceInRenzokuEnd.renzokuRateNormalVoice,
            ZarkoVoiceInRenzokuEnd.renzokuRateBadVoice], node =>
        {
            voice = node.Add(new AudioSource());
            node.Add(new ZarkoVoiceInRenzokuEnd { resultTriggerMeasure = end });
        });

        // The rating reaches the component through this signal, and it must come before the
        // measure that triggers the line.
        stage.Signals.Fire(new InGameSignals.ViewingRateUpdated { ViewingRate = ratingX10 });
        stage.Signals.Fire(new MainMusicSignals.MeasureChangedWithOffset { Measure = end });

        Assert.Equal(line, voice.Clip?.Name);
    }

    private static SuccessNgVoice.VoiceData Line(float passRate, string clip) => new() { passRate = passRate, clipName = clip };
}
