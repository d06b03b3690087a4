/*
 * Drives the rhythm stage through real key events and checks what the scoring makes of them. A
 * KeyPlayer added to the stage's world is scripted first; once the music starts, it queues its
 * keys as the world steps, and the recorded turn signals give the outcome. The stage must be built
 * with keys on, since only then does it have an Input.
 */
namespace Zorvex.Tests.Game.Rhythm;

public sealed class KeyPlayTests
{
    [Theory]
    [InlineData(30, 0)]
    [InlineData(60, 0)]
    [InlineData(72, 0)]
    [InlineData(144, 0)]
    [InlineData(30, -100)]
    [InlineData(144, -100)]
    [InlineData(30, 100)]
    [InlineData(144, 100)]
    public void PerfectKeysReachExactlyTheMaximumRating(int fps, int offsetMs)
    {
        using var stage = new RhythmStage(keys: true);
        var player = AddPlayer(stage);
        player.PlayAll(stage.Music, stage.Settings, offsetMs / 1000.0);
        stage.Record<DanceTurnSignalController.SuccessTurn>();
        stage.Record<DanceTurnSignalController.MissTurn>();

        stage.Start();
        // Intro and battle last 4 + 24 = 28 s, so 30 s outlasts the music.
        stage.RunSeconds(30, fps);

        Assert.Equal(["SuccessTurn", "SuccessTurn", "SuccessTurn"], stage.Events);
        // With the default rate table this is (10 + 60) x 10 = 700.
        Assert.Equal(stage.MaxRatingX10, stage.Rating.GetCurrentViewingRateX10());
    }

    [Fact]
    public void KeysFarOffTheBeatMissEveryTurn()
    {
        using var stage = new RhythmStage(keys: true);
        AddPlayer(stage).PlayAll(stage.Music, stage.Settings, offsetSeconds: 0.7);
        stage.Record<DanceTurnSignalController.MissTurn>();

        stage.Start();
        stage.RunSeconds(30, 60);

        Assert.Equal(3, stage.Events.Count);
        Assert.Equal(0, stage.Lives.GetCurrentLife());
    }

    [Fact]
    public void HoldingOneKeyScoresAtMostOnce()
    {
        const string choreography = """
            seat 0
            part 1
              chapter 1..3
                set 1 measures 1
                  call 1:0 UP
                  call 1:2 UP last
            """;
        using var stage = new RhythmStage(choreography, keys: true);
        var player = AddPlayer(stage);
        // The answers fall at 8.0 s and 9.0 s, so a key held from 7.9 s to 10.9 s spans both. The
        // single press earns one success, and the unanswered second call fails the turn.
        player.Press(at: 7.9, Key.Up, hold: 3);
        stage.Record<DanceTurnSignalController.SuccessTurn>();
        stage.Record<DanceTurnSignalController.MissTurn>();

        stage.Start();
        stage.RunSeconds(14, 60);

        Assert.Equal(["MissTurn"], stage.Events);
        Assert.Equal(1, stage.Instructions.Result.SuccessCount);
    }

    private static KeyPlayer AddPlayer(RhythmStage stage) => stage.World.CreateNode("Player").Add(new KeyPlayer
    {
        music = stage.Player,
        input = stage.Input!,
    });
}
