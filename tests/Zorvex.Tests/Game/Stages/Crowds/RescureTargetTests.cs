/*
 * Checks how a RescureTarget picks and delays its hit effect and how it averages its own velocity.
 * CallHit stores a pending hit, which a later step plays by activating one of the target's child
 * effects and then clears. The velocity average is built from position changes between steps, so
 * the mover is shifted by hand before each one.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Game.Stages.Crowds;

public sealed class RescureTargetTests
{
    /// <summary>
    /// A stronger hit replaces a weaker one and brings its own delay, and a weaker one is ignored.
    /// Between equals the first stays: the third row plays at 0.3, although the second call asked
    /// for 0.1.
    /// </summary>
    [Theory]
    [InlineData(0.4f, RescureTarget.EffectType.Small, 0.2f, RescureTarget.EffectType.Normal, 0.2)]
    [InlineData(0.2f, RescureTarget.EffectType.Normal, 0.4f, RescureTarget.EffectType.Small, 0.2)]
    [InlineData(0.3f, RescureTarget.EffectType.Normal, 0.1f, RescureTarget.EffectType.Normal, 0.3)]
    public void TheStrongestHitAskedForPlaysAfterItsOwnDelay(float firstDelay, RescureTarget.EffectType first,
        float secondDelay, RescureTarget.EffectType second, double playsAfter)
    {
        using var stage = new CrowdStage();
        var target = AddTarget(stage);
        stage.Step();
        // The normal effect is the first child and the small one the second, so these indexes
        // depend on creation order.
        var normal = target.Node.Children[0];
        var small = target.Node.Children[1];

        target.CallHit(firstDelay, first);
        target.CallHit(secondDelay, second);
        // The lower enum value is the stronger hit.
        var strongest = (RescureTarget.EffectType)Math.Min((int)first, (int)second);
        // Looks 0.02 seconds before the due time and then 0.02 after it, so both an early and a
        // late effect fail.
        stage.RunSeconds(playsAfter - 0.02);
        Assert.False(normal.ActiveSelf || small.ActiveSelf);
        Assert.Equal(strongest, target.PendingHit);
        stage.RunSeconds(0.04);

        Assert.Equal(strongest == RescureTarget.EffectType.Normal, normal.ActiveSelf);
        Assert.Equal(strongest == RescureTarget.EffectType.Small, small.ActiveSelf);
        Assert.Null(target.PendingHit);
    }

    [Fact]
    public void AHitWithoutItsEffectStaysPending()
    {
        using var stage = new CrowdStage();
        // The small template is left unset, so the small hit has no effect to play when its 0.1
        // seconds are over.
        var target = stage.Root.AddChild("Target").Add(new RescureTarget { hitEffectTemplate = CrowdEffects.RescueHit });
        stage.Step();

        target.CallHit(0.1f, RescureTarget.EffectType.Small);
        stage.RunSeconds(0.2);

        Assert.Equal(RescureTarget.EffectType.Small, target.PendingHit);
    }

    [Fact]
    public void VelocityIsCountedFromTheStartAndPausedFramesAddNothing()
    {
        using var stage = new CrowdStage();
        var node = stage.Root.AddChild("Mover");
        // Placed far from the origin before the component is added. A first sample measured from
        // zero would show up as a large velocity.
        node.Position = new Vector3(50f, 0f, 0f);
        var target = node.Add(new RescureTarget());
        stage.Step();
        Assert.Equal(Vector3.Zero, target.VelocityAverage());

        // 3 m/s while time runs; a paused frame (frame time 0) in every three adds no sample.
        for (var frame = 0; frame < 45; frame++)
        {
            var paused = frame % 3 == 0;
            // Counting the 15 paused frames as samples of zero would pull the average down from 3
            // to 2.
            stage.World.Time.TimeScale = paused ? 0 : 1;
            node.Position += new Vector3(paused ? 0f : 0.05f, 0f, 0f);
            stage.Step();
        }

        Assert.Equal(3f, target.VelocityAverage().X, 3);
    }

    private static RescureTarget AddTarget(CrowdStage stage) => stage.Root.AddChild("Target").Add(new RescureTarget
    {
        hitEffectTemplate = CrowdEffects.RescueHit,
        smallHitEffectTemplate = CrowdEffects.RescueSmallHit,
    });
}
