/*
 * Plays the small rhythm stage with the perfect, idle and masher players and compares their
 * ratings and turn results. Play builds the stage, a view and an event sender around one world,
 * then steps them together frame by frame. The players see the stage only through RhythmStageView.
 */
using Zorvex.Playtest;
using Zorvex.Tests.Game.Core;
using Zorvex.Tests.Game.Rhythm;

namespace Zorvex.Tests.Tools.Playtest;

/// <summary>The stage players on the small rhythm stage, acting only through key events.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class StagePlayerTests
{
    private const double SongSeconds = 30.0;

    [Theory]
    [InlineData(60, 0)]
    [InlineData(60, 60)]
    [InlineData(60, -60)]
    [InlineData(30, 0)]
    [InlineData(144, 0)]
    public void PerfectReachesTheStagesBestRatingOnAnyFrameRateAndAFairOffset(int fps, int offsetMs)
    {
        var (rating, max, turns) = Play(new PerfectPlayer(offsetMs), fps);

        Assert.Equal(["SuccessTurn", "SuccessTurn", "SuccessTurn"], turns);
        Assert.Equal(max, rating);
    }

    [Fact]
    public void IdleMissesEveryTurnAndMasherFallsShortOfTheBest()
    {
        var (idleRating, max, idleTurns) = Play(new IdlePlayer(), 60);
        var (masherRating, _, masherTurns) = Play(new MasherPlayer(seed: 3), 60);

        Assert.Equal(["MissTurn", "MissTurn", "MissTurn"], idleTurns);
        Assert.True(idleRating < max, $"idle rated {idleRating} of {max}");
        Assert.Equal(3, masherTurns.Count);
        Assert.True(masherRating < max, $"masher rated {masherRating} of {max}");
    }

    private static (int Rating, int Max, List<string> Turns) Play(IPlayer player, int fps)
    {
        using var stage = new RhythmStage(keys: true);
        // Both signals are recorded before the stage starts, so no turn is missed; their names
        // gather in stage.Events, which the tests compare.
        stage.Record<DanceTurnSignalController.SuccessTurn>();
        stage.Record<DanceTurnSignalController.MissTurn>();
        var view = new PlayerView(stage.World, new Application(new LaunchOptions(), isHeadless: true), 1.0 / fps)
        {
            Stage = new RhythmStageView(stage),
        };
        // The sender feeds the stage's own input queue and shares the view's application, so the
        // player and the game work on the same state.
        var events = new WindowEvents(stage.Input!.Queue, view.Application);

        stage.Start();
        for (var frame = 0; frame < SongSeconds * fps; frame++)
        {
            // Time is worked out from the frame number, not summed, so rounding does not build up:
            // frame 45 at 30 frames per second is 1.5 s. The player acts before the step, so its
            // keys are queued when the world advances.
            view.Seconds = frame / (double)fps;
            view.Frame = frame;
            events.Frame = frame;
            player.Act(view, events);
            stage.World.Step(1.0 / fps);
        }

        return (view.Stage.RatingX10!.Value, view.Stage.MaxRatingX10!.Value, stage.Events);
    }
}
