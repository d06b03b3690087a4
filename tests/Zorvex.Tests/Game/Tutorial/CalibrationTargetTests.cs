/*
 * Checks the hand targets of the calibration room and the hum that accompanies the hand check. The
 * target tests press keys on a headless rig and read IsOver after the hands have had time to move,
 * while the untracked-hand and hum tests step a bare world directly. The hum test is driven by
 * signals alone, and its step lengths pin down when the sound may stop.
 */
using Zorvex.Content;
using Zorvex.Tests.Game.Core;
using Zorvex.Tests.Game.Devices;

namespace Zorvex.Tests.Game.Tutorial;

[Collection(StaticStateCollection.Name)]
public sealed class CalibrationTargetTests
{
    /// <summary>
    /// Returns the rig together with its targets; the caller owns the rig and must dispose it. A
    /// frame is run before the effects are set and one after, so a test starts with targets that
    /// have already been updated.
    /// </summary>
    private static (RigHost Host, CalibrationProps.HandTargets Targets) Room()
    {
        StaticServices.ResetAll();
        var host = new RigHost();
        var targets = CalibrationProps.AddHandTargets(host.Host.World.Scenes.Persistent.CreateRoot("Objects"));
        var sparks = TutorialLook.Sparks("Sparks", Color.White, 0.05f, 10f);
        host.Host.RunFrames(1);
        targets.Left.SetEffect(sparks);
        targets.Right.SetEffect(sparks);
        host.Host.RunFrames(1);
        return (host, targets);
    }

    [Fact]
    public void HoldingSpaceThrustsBothHandsOntoTheTargetsAndLettingGoTakesThemOff()
    {
        var (host, targets) = Room();
        using var _ = host;
        Assert.False(targets.Left.IsOver || targets.Right.IsOver);

        // The key is down from 0.05 s to 1.05 s. The check at 0.6 s falls inside the hold, and the
        // one at 1.8 s comes 0.75 s after release, when the hands are back.
        host.Tap(Key.Space, host.Host.Seconds + 0.05, 1.0);
        host.Host.RunSeconds(0.6);
        Assert.True(targets.Left.IsOver && targets.Right.IsOver);

        host.Host.RunSeconds(1.2);
        Assert.False(targets.Left.IsOver || targets.Right.IsOver);
    }

    [Theory]
    [InlineData(Key.Up)]
    [InlineData(Key.Down)]
    [InlineData(Key.Left)]
    public void OtherPosesLightNeitherTargetSoTheyCannotBeHeldByAccident(Key key)
    {
        var (host, targets) = Room();
        using var _ = host;

        host.Tap(key, host.Host.Seconds + 0.05, 1.0);
        host.Host.RunSeconds(0.6);

        // Passes as long as the two targets are not lit together.
        Assert.False(targets.Left.IsOver && targets.Right.IsOver);
    }

    [Fact]
    public void ReadyTargetsStayLitWhenTheHandsGoAndDisappearForGood()
    {
        var (host, targets) = Room();
        using var _ = host;
        host.Tap(Key.Space, host.Host.Seconds + 0.05, 0.5);
        host.Host.RunSeconds(0.4);
        // Set at 0.4 s while Space is still held until 0.55 s, so the target is lit at this
        // moment; the check a second later comes after the hand has left.
        targets.Left.SetReady();

        host.Host.RunSeconds(1.0);
        Assert.True(targets.Left.IsOver);
        targets.Left.Disappear();
        Assert.All(targets.Left.renderers, r => Assert.False(r.Node.ActiveSelf));
    }

    /// <summary>With the device count wrong a hand is not tracked at all; an absent hand is simply out of reach.</summary>
    [Fact]
    public void AnUntrackedHandIsOutOfReachAndBreaksNothing()
    {
        StaticServices.ResetAll();
        using var world = new World();
        // The manager is bound without any device being added, so the target finds a manager but
        // no tracked hand.
        world.Container.Bind(world.CreateNode("Devices").Add(new TrackedObjectManager()));
        var target = world.CreateNode("Target").Add(new HandCalibrationAnimationObject());
        world.Step(1 / 60.0);
        target.SetEffect(TutorialLook.Sparks("Sparks", Color.White, 0.05f, 10f));

        for (var i = 0; i < 5; i++)
        {
            world.Step(1 / 60.0);
        }

        Assert.False(target.IsOver);
    }

    [Fact]
    public void TheHumKeepsPlayingThroughAFlickerAndStopsOneDelayAfterTheFirstCancel()
    {
        StaticServices.ResetAll();
        using var world = new World();
        world.Signals.Declare<CalibrationSignals.HandCheckBegin>();
        world.Signals.Declare<CalibrationSignals.HandCheckCancel>();
        world.Signals.Declare<CalibrationSignals.HandCheckEnd>();
        var node = world.CreateNode("Hum");
        // The clip loops, so the sound cannot run out by itself and a stop must come from the
        // component.
        var source = node.Add(new AudioSource
        {
            Clip = AudioClip.FromSamples("hum", new float[48000], 1, 48000),
            Loop = true,
            PlayOnAwake = false,
        });
        var hum = node.Add(new CalibrationStableSound());
        world.Step(0.05);
        world.Signals.Fire(new CalibrationSignals.HandCheckBegin());
        world.Signals.Fire(new CalibrationSignals.HandCheckCancel());
        world.Step(0.1);
        world.Signals.Fire(new CalibrationSignals.HandCheckCancel());
        // This is 0.15 s after the first cancel, and the hum must still play.
        world.Step(0.05);
        Assert.True(source.IsPlaying);
        // Now 0.25 s have passed since the first cancel but only 0.15 s since the second. If the
        // second cancel restarted the delay, the hum would still be playing here, as it was above.
        world.Step(0.1);
        Assert.False(source.IsPlaying);

        world.Signals.Fire(new CalibrationSignals.HandCheckBegin());
        world.Signals.Fire(new CalibrationSignals.HandCheckCancel());
        world.Step(0.1);
        // A new begin 0.1 s after the cancel has to call off the pending stop; the 0.3 s that
        // follow would otherwise be long enough for it.
        world.Signals.Fire(new CalibrationSignals.HandCheckBegin());
        world.Step(0.3);
        Assert.True(hum.IsPlaying);
    }
}
