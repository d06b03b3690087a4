/*
 * Checks components that switch objects or behaviours at given beats. Each test places one trigger
 * in the world, steps a frame so it can start, and then fires beats by hand instead of playing
 * music. Early sends the offset beat that the one-shot and period triggers answer to, and Heard
 * sends the plain beat used by the timed object clips. The signals are declared in the
 * constructor, before any component exists.
 */
namespace Zorvex.Tests.Game.Rhythm.Triggers;

public sealed class MusicTriggerTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private static readonly MainMusicSignals.BeatComeArg Beat = new() { measure = 5, beatInMeasure = 2, id = 3 };

    private readonly World world = new();
    private readonly SignalBus signals;

    public MusicTriggerTests()
    {
        StaticServices.ResetAll();
        signals = world.Signals;
        MainMusicSignals.DeclareAll(signals);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void AOneShotActsOnlyOnItsOwnPartsBeatAndThenIsGone()
    {
        var door = world.CreateNode("Door");
        door.SetActive(false);
        var trigger = world.CreateNode("Trigger").Add(new MusicTriggeredActivation { timing = Beat, targetObject = door });
        world.Step(Frame);

        // Measure and beat match but the id does not, so the trigger must neither act nor use
        // itself up.
        Early(Beat with { id = 4 });
        Assert.False(door.ActiveSelf);
        Early(Beat);
        // The trigger removes itself after acting, and a step is run before checking that it is
        // gone.
        world.Step(Frame);

        Assert.True(door.ActiveSelf);
        Assert.False(trigger.IsAlive());
    }

    [Fact]
    public void AOneShotDisabledBeforeItsBeatWaitsAndActsWhenEnabledAgainInTime()
    {
        var on = world.CreateNode("On");
        var off = world.CreateNode("Off");
        on.SetActive(false);
        var trigger = world.CreateNode("Trigger").Add(new MusicTriggeredActivationSwitch
        {
            timing = Beat,
            targetActivationObject = on,
            targetDisactivationObject = off,
        });
        world.Step(Frame);

        trigger.Enabled = false;
        // A beat that arrives while the trigger is disabled is ignored without spending it. The
        // same beat works after enabling, with no frame in between.
        Early(Beat);
        Assert.False(on.ActiveSelf);
        trigger.Enabled = true;
        Early(Beat);

        Assert.Equal((true, false), (on.ActiveSelf, off.ActiveSelf));
    }

    [Fact]
    public void ObjectsShownOnOneBeatHideTwoSecondsLaterEvenWhenShownAgain()
    {
        var a = world.CreateNode("A");
        var b = world.CreateNode("B");
        a.SetActive(false);
        b.SetActive(false);
        world.CreateNode("Shows").Add(new MusicTriggeredObject
        {
            clips =
            [
                new() { measure = 5, beat = 2, partId = 3, obj = a },
                new() { measure = 5, beat = 2, partId = 3, obj = b },
                new() { measure = 6, beat = 0, partId = 3, obj = a },
            ],
        });
        world.Step(Frame);

        // The clip fields measure, beat and partId are compared with the beat's measure,
        // beatInMeasure and id, so this one beat shows both objects.
        Heard(Beat);
        Run(1f);
        Heard(new MainMusicSignals.BeatComeArg { measure = 6, beatInMeasure = 0, id = 3 });
        Assert.Equal((true, true), (a.ActiveSelf, b.ActiveSelf));
        // Ends about 2.05 s after the first beat but only 1.05 s after the second. A is hidden as
        // well, so showing it again did not restart its two seconds.
        Run(1.05f);

        Assert.Equal((false, false), (a.ActiveSelf, b.ActiveSelf));
    }

    [Fact]
    public void APeriodEnablesItsComponentFromBeginToEnd()
    {
        var node = world.CreateNode("Lamp");
        // Any component would do here, since only its Enabled flag is watched.
        var lamp = node.Add(new PartTriggeredActivation());
        var end = new MainMusicSignals.BeatComeArg { measure = 8, beatInMeasure = 0, id = 3 };
        world.CreateNode("Period").Add(new MusicPeriodBehaviourActivator
        {
            begin = Beat,
            end = end,
            targetBehaviour = lamp,
        });
        world.Step(Frame);
        // The lamp was never switched off by the test, so it is the activator that holds it
        // disabled until the period begins.
        Assert.False(lamp.Enabled);

        Early(Beat);
        Assert.True(lamp.Enabled);
        Early(end);
        Assert.False(lamp.Enabled);
    }

    private void Early(MainMusicSignals.BeatComeArg beat) =>
        signals.Fire(new MainMusicSignals.BeatComeWithOffset { Beat = beat });

    private void Heard(MainMusicSignals.BeatComeArg beat) => signals.Fire(new MainMusicSignals.BeatCome { Beat = beat });

    private void Run(float seconds)
    {
        // The slack keeps whole multiples of a frame from gaining a step through rounding, so one
        // second is 60 steps.
        for (var t = 0f; t < seconds - 1e-5f; t += Frame)
        {
            world.Step(Frame);
        }
    }
}
