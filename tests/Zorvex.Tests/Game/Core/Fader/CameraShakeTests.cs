/*
 * Checks CameraShake on its own: it moves its node at random around a rest position and must put
 * it back exactly, whether the shake runs out, overlaps another or is stopped. The rig above the
 * node holds the offset, so world positions are compared with Rest.
 */
namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class CameraShakeTests : IDisposable
{
    private static readonly Vector3 Rest = new(1, 1.6f, -2);

    private readonly HeadlessWorld headless = new();
    private readonly CameraShake shake;

    public CameraShakeTests()
    {
        var rig = headless.Scene.CreateRoot("Rig");
        rig.LocalPosition = Rest;
        shake = rig.AddChild("ShakeRoot").Add(new CameraShake());
    }

    public void Dispose() => headless.Dispose();

    [Fact]
    public void ShakeJittersWithinItsRadiusOnRealTimeThenReturnsExactlyToRest()
    {
        // Game time stands still, so only real time can move and end the shake.
        headless.World.Time.TimeScale = 0;
        shake.Shake(0.5f, 0.02f);
        var moved = false;
        for (var i = 0; i < 4; i++)
        {
            headless.Step();
            // The small margin allows for float rounding.
            Assert.InRange(Vector3.Distance(shake.Node.Position, Rest), 0f, 0.02f + 1e-5f);
            moved |= shake.Node.Position != Rest;
        }

        headless.Step(2);
        Assert.True(moved);
        Assert.Equal(Rest, shake.Node.Position);
        Assert.False(shake.IsDoingShake);
    }

    [Fact]
    public void OverlappingShakesKeepTheFirstRestPosition()
    {
        // A new 0.3 s shake starts every 0.125 s, while the last one still runs. Taking the shaken
        // position as the new rest would make the camera drift.
        for (var i = 0; i < 20; i++)
        {
            shake.Shake(0.3f, 0.1f);
            headless.Step();
        }

        headless.Step(4);
        Assert.Equal(Rest, shake.Node.Position);
    }

    [Fact]
    public void StopEndsAnEndlessShakeAtRest()
    {
        // Without a radius argument the shake has no end of its own; one number is given, and only
        // Stop ends it.
        shake.Shake(0.05f);
        headless.Step(3);
        shake.Stop();
        Assert.Equal(Rest, shake.Node.Position);
        headless.Step(2);
        Assert.Equal(Rest, shake.Node.Position);
    }
}
