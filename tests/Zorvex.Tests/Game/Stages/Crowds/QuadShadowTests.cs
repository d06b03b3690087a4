/*
 * Checks that a quad shadow tracks its target on the floor and that shadows return to their shared
 * pool. The tests pop shadows from the stage's provider directly or through a
 * QuadShadowCastObject, then step the stage and compare AvailableCount. A shadow counts as
 * returned once its holder is disabled, cleared or destroyed and a step has run.
 */
namespace Zorvex.Tests.Game.Stages.Crowds;

public sealed class QuadShadowTests
{
    [Fact]
    public void AShadowFollowsItsTargetAcrossTheFloorAtItsOwnHeightAndScale()
    {
        using var stage = new CrowdStage();
        var figure = stage.Root.AddChild("Figure");
        var shadow = stage.Shadows.PopInstance()!;
        shadow.SetTargetTransform(figure);
        shadow.SetHeight(0.01f);
        shadow.SetScale(0.8f);

        // The target's height of 1.5 is dropped in favour of the shadow's own 0.01, and its scale
        // of 2 is multiplied by 0.8 to give 1.6.
        figure.Position = new Vector3(2f, 1.5f, -3f);
        figure.LocalScale = new Vector3(2f);
        stage.Step();

        Assert.Equal(new Vector3(2f, 0.01f, -3f), shadow.Node.Position);
        Assert.Equal(new Vector3(1.6f), shadow.Node.LocalScale);
    }

    [Fact]
    public void ACastObjectTakesAShadowWhileEnabledAndThePoolTakesItBackAfter()
    {
        using var stage = new CrowdStage();
        // Later counts are compared with this one, so the test does not depend on the pool's size.
        var free = stage.Shadows.AvailableCount;
        var caster = stage.Root.AddChild("Figure").Add(new QuadShadowCastObject());
        stage.Step();
        Assert.Equal(free - 1, stage.Shadows.AvailableCount);

        caster.Enabled = false;
        stage.Step();
        Assert.Equal(free, stage.Shadows.AvailableCount);

        caster.Enabled = true;
        stage.Step();
        Assert.Equal(free - 1, stage.Shadows.AvailableCount);
        Assert.NotNull(caster.Shadow);
    }

    [Fact]
    public void ADestroyedMemberGivesItsShadowBackAndAFullPoolGivesNone()
    {
        using var stage = new CrowdStage();
        var member = stage.World.Spawn(Zorvex.Content.CrowdModels.Captive(DancingPeople.BodyType.Child, 1), stage.Root)
            .Add(new DancingPeople());
        var taken = new List<QuadShadow>();
        // Empties the pool: PopInstance returns null once nothing is left, which ends the loop.
        while (stage.Shadows.PopInstance() is { } shadow)
        {
            shadow.SetTargetTransform(stage.Root);
            taken.Add(shadow);
        }

        Assert.Equal(QuadShadowProvider.shadowPoolSize, taken.Count);
        // Frees exactly one shadow for the member to hold. The final count of 1 can then come only
        // from the destroyed member giving it back.
        taken[0].Clear();
        stage.Step();
        member.SetShadow(stage.Shadows.PopInstance());
        Assert.NotNull(member.shadow);

        stage.World.Destroy(member.Node);
        stage.Step(2);

        Assert.Equal(1, stage.Shadows.AvailableCount);
    }
}
