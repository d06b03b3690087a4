/*
 * Measures how long the game-over controller waits between the death and the GameOver pause state.
 * Each case announces a music part, begins the game over, then steps until the subscribed handler
 * has recorded a state in the announced list. Since the time scale is zero by then, the wait has
 * to run on unscaled time.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Stages;

[Collection(StaticStateCollection.Name)]
public sealed class GameOverTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly List<InGameSignals.PauseState> announced = new();
    private readonly GameOverSceneWaitController wait;

    public GameOverTests()
    {
        var bus = headless.Scene.Container.Signals;
        InGameInstaller.DeclareSignals(bus);
        bus.Subscribe<InGameSignals.ChangePauseState>(signal => announced.Add(signal.State));
        wait = headless.Scene.CreateRoot("Wait").Add(new GameOverSceneWaitController
        {
            specificEndWaitTimeTable = new GameOverSceneWaitController.SpecificEndWaitTime[] { new(3, 3f) },
        });
        headless.Step();
    }

    public void Dispose() => headless.Dispose();

    private void ChangePart(int id) =>
        headless.Scene.Container.Signals.Fire(new MainMusicSignals.MusicPartChanged { PartId = id });

    /// <summary>Real seconds from the death to the game-over state, stepping in frames of 1/16 s.</summary>
    private double SecondsToGameOver()
    {
        wait.BeginGameOver();
        var seconds = 0.0;
        // Giving up at 10 s turns a missing announcement into a failed range check instead of an
        // endless loop.
        while (announced.Count == 0 && seconds < 10.0)
        {
            headless.Step(1, 0.0625);
            seconds += 0.0625;
        }

        return seconds;
    }

    [Theory]
    [InlineData(1, 0.55)]
    [InlineData(3, 3.0)]
    public void TheActionFreezesAndTheMenuComesAfterThePartsWaitInRealTime(int part, double waitSeconds)
    {
        ChangePart(part);
        var seconds = SecondsToGameOver();
        Assert.Equal(0f, headless.World.Time.TimeScale);
        // Sixteenths add up exactly in binary: 0.55 s is first passed at the ninth step, 0.5625,
        // and 3 s is met at step 48.
        Assert.InRange(seconds, waitSeconds, waitSeconds + 0.0625);
        Assert.Equal(new[] { InGameSignals.PauseState.GameOver }, announced);
        // Further frames would expose a second announcement.
        headless.Step(20);
        Assert.Single(announced);
    }
}
