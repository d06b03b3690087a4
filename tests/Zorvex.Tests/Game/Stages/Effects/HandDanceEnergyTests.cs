/*
 * Checks that HandDanceEnergyController puts its effect on both hands of a body and destroys
 * itself in a stage without an avatar.
 */
using Zorvex.Content;
using Zorvex.Tests.Game.Stages.Crowds;

namespace Zorvex.Tests.Game.Stages.Effects;

public sealed class HandDanceEnergyTests
{
    [Fact]
    public void WithoutAnAvatarTheControllerLeavesAndABodyGetsEnergyOnBothHands()
    {
        using var stage = new CrowdStage();
        var energy = stage.Root.AddChild("Energy").Add(new HandDanceEnergyController
        {
            effectTemplate = StageEffects.DanceEnergy,
        });
        var body = stage.Root.AddChild("Body");
        var left = body.AddChild("Spine").AddChild("LeftHand");
        var right = body.Find("Spine")!.AddChild("RightHand");
        // Called by hand before the first step, because that step removes the controller. The
        // hands lie below Spine, so they have to be found at depth.
        energy.OnBodyCreated(0, body);

        Assert.NotNull(energy.PlayerEffect);
        Assert.Same(left, energy.PlayerEffect!.Left!.Parent);
        Assert.Same(right, energy.PlayerEffect.Right!.Parent);
        stage.Step();
        Assert.True(energy.IsDestroyed);
    }
}
