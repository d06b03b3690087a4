/*
 * Tests how quickly and how far the virtual hands move when keys are pressed, at several frame
 * rates. Each test queues timed keys on a RigHost, runs frames and compares a hand with the strike
 * point that HandPoseGrid gives for the current body centre.
 */
namespace Zorvex.Tests.Game.Devices;

[Collection(DevicesCollection.Name)]
public sealed class StrokeTimingTests
{
    /// <summary>
    /// At 30 frames per second this window holds one whole frame, at 144 it holds seven.
    /// </summary>
    private const double PoseWindowSeconds = 0.05;
    private const float InPoseMetres = 0.01f;

    public static TheoryData<int, Key, bool> Presses => new()
    {
        { 30, Key.W, true }, { 60, Key.W, true }, { 144, Key.W, true },
        { 30, Key.L, false }, { 60, Key.L, false }, { 144, Key.L, false },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void PressPutsTheHandInItsPoseWithin50Milliseconds(int fps, Key key, bool leftHand)
    {
        using var rig = new RigHost(fps);
        var pressAt = rig.Host.Seconds + rig.Host.FrameSeconds;
        rig.Host.At(pressAt, q => q.Key(key, true));
        var direction = key == Key.W ? HandPoseGrid.ClusterDirection(0, 1) : HandPoseGrid.ClusterDirection(1, 0);

        var reached = rig.Host.RunUntil(() => Distance(rig, leftHand, direction) < InPoseMetres, 1.0);

        Assert.True(reached);
        // The tiny margin absorbs rounding, for example at 60 frames per second, where three
        // frames are exactly 0.05 s.
        Assert.InRange(rig.Host.Seconds - pressAt, 0.0, PoseWindowSeconds + 1e-6);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TapShorterThanAFrameMakesAWholeStrokeOutAndBack(int fps)
    {
        using var rig = new RigHost(fps);
        // Measured from the body centre, so that movement of the head is not taken for movement of
        // the hand.
        var rest = rig.RightHand - rig.Centre;
        // Press and release fall at 0.2 and 0.5 of the same frame, so no frame boundary ever sees
        // the key down.
        rig.Tap(Key.Space, rig.Host.Seconds + (rig.Host.FrameSeconds * 0.2), rig.Host.FrameSeconds * 0.3);
        var farthest = 0f;
        var wasInPose = false;
        // As many frames as the rate gives one second, enough for the way out and back.
        for (var frame = 0; frame < fps; frame++)
        {
            rig.Host.Step();
            farthest = MathF.Max(farthest, Vector3.Distance(rig.RightHand - rig.Centre, rest));
            wasInPose |= Distance(rig, false, HandPoseGrid.Thrust.Right!.Value) < InPoseMetres;
        }

        Assert.True(wasInPose);
        Assert.True(farthest >= 0.32f, $"stroke reached only {farthest:F3} m from rest");
        Assert.True(Vector3.Distance(rig.RightHand - rig.Centre, rest) < InPoseMetres, "the hand came back to rest");
    }

    [Fact]
    public void NewestInputWinsAndReleaseReturnsToRest()
    {
        using var rig = new RigHost();
        var start = rig.Host.Seconds;
        rig.Host.At(start, q => q.Key(Key.W, true));
        rig.Host.At(start + 0.3, q => q.Key(Key.Up, true));
        // Stops at 0.2 s, before Up arrives at 0.3, so only W is in effect; the next run ends 0.2
        // s after Up and must show the pose for both hands.
        rig.Host.RunSeconds(0.2);
        Assert.True(Distance(rig, true, HandPoseGrid.ClusterDirection(0, 1)) < InPoseMetres);

        rig.Host.RunSeconds(0.3);
        Assert.True(Distance(rig, true, HandPoseGrid.BothUp.Left!.Value) < InPoseMetres);
        Assert.True(Distance(rig, false, HandPoseGrid.BothUp.Right!.Value) < InPoseMetres);

        rig.Host.At(rig.Host.Seconds, q =>
        {
            q.Key(Key.W, false);
            q.Key(Key.Up, false);
        });
        rig.Host.RunSeconds(0.5);
        var rest = rig.LeftHand - rig.Centre;
        Assert.True(Vector3.Distance(rest, HandPoseGrid.LeftRest) < InPoseMetres);
    }

    private static float Distance(RigHost rig, bool leftHand, Vector3 direction)
    {
        // The target is recomputed from the centre on each call, so it moves with the body.
        var hand = leftHand ? rig.LeftHand : rig.RightHand;
        return Vector3.Distance(hand, HandPoseGrid.Strike(rig.Centre, direction));
    }
}
