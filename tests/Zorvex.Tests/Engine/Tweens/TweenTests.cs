/*
 * Checks the tweens reached through world.Tweens(): their values over time, delays, time scaling,
 * handles and what happens when their node is destroyed. Each test starts a tween on a fresh
 * World, advances it with Step and compares the node or the recorded values. Nothing moves between
 * steps, so every expected number comes from frames times 0.125 s divided by the duration.
 */
namespace Zorvex.Tests.Engine.Tweens;

public sealed class TweenTests
{
    /// <summary>
    /// An eighth of a second is exact in binary, so sums of frames meet durations such as 0.5
    /// without rounding error.
    /// </summary>
    private const float Frame = 0.125f;

    private sealed class Host : Component
    {
    }

    private static void Step(World world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step(Frame);
        }
    }

    /// <summary>
    /// With a duration of 0.5 s, one frame is a quarter of the way and two are half. Half way,
    /// QuadIn gives 0.5 * 0.5 = 0.25, so 2.5, and QuadOut gives 0.75, so 7.5. Six frames run past
    /// the end and must stay at 10.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 1, 2.5f)]
    [InlineData(Ease.Linear, 2, 5f)]
    [InlineData(Ease.QuadIn, 2, 2.5f)]
    [InlineData(Ease.QuadOut, 2, 7.5f)]
    [InlineData(Ease.QuadOut, 6, 10f)]
    public void MoveYReachesItsValuesAtKeyTimesAndTouchesOnlyWorldY(Ease ease, int frames, float y)
    {
        using var world = new World();
        var parent = world.CreateNode("Parent");
        // The raised parent makes local and world Y differ by 10, so a tween that wrote the local
        // value would miss the expected numbers.
        parent.LocalPosition = new Vector3(0, 10, 0);
        var node = parent.AddChild("Ball");
        node.Position = new Vector3(3, 0, 7);
        world.Tweens().MoveY(node, 10f, 0.5f, ease);
        Step(world, frames);
        Assert.Equal(y, node.Position.Y, 4);
        Assert.Equal(3f, node.Position.X, 4);
        Assert.Equal(7f, node.Position.Z, 4);
    }

    [Fact]
    public void ScaleXYKeepsZAndBackOutOvershootsBeforeSettling()
    {
        using var world = new World();
        var node = world.CreateNode("Card");
        node.LocalScale = new Vector3(1, 1, 3);
        world.Tweens().ScaleXY(node, 2f, 4f, 1f, Ease.BackOut);
        // Six frames are 0.75 of the way, where BackOut is already beyond its target. Two more
        // finish the tween, and the end value must then be exact.
        Step(world, 6);
        Assert.True(node.LocalScale.X > 2f, "overshoot passes the target");
        Assert.Equal(3f, node.LocalScale.Z);
        Step(world, 2);
        Assert.Equal(new Vector3(2, 4, 3), node.LocalScale);
    }

    [Fact]
    public void DelayWaitsAndTakesTheStartWhenItBegins()
    {
        using var world = new World();
        var node = world.CreateNode("Late");
        var seen = new List<float>();
        world.Tweens().Float(0f, 1f, 0.25f, seen.Add, delay: 0.25f);
        world.Tweens().MoveTo(node, new Vector3(4, 0, 0), 0.25f, Ease.Linear, delay: 0.25f);
        // Moves the node while the tween is still waiting out its delay.
        Step(world, 1);
        node.Position = new Vector3(2, 0, 0);
        Step(world, 3);
        // The first frame falls within the delay and reports nothing. The second ends the delay
        // and reports 0, and the next two are half and all of the 0.25 s duration.
        Assert.Equal(new[] { 0f, 0.5f, 1f }, seen);
        Assert.Equal(4f, node.Position.X);
    }

    [Fact]
    public void UnscaledTweensRunThroughAPauseAndScaledOnesWait()
    {
        using var world = new World();
        world.Time.TimeScale = 0f;
        var paused = 0f;
        var running = 0f;
        world.Tweens().Float(0f, 1f, 0.5f, v => paused = v);
        world.Tweens().Colour(Color.Black, Color.White, 0.5f, c => running = c.R, unscaled: true);
        Step(world, 2);
        Assert.Equal(0f, paused);
        Assert.Equal(0.5f, running, 4);
    }

    [Fact]
    public void RoutineWaitsForATweenAndAKilledTweenStopsWhereItIs()
    {
        using var world = new World();
        var node = world.CreateNode("Door");
        var host = node.Add(new Host());
        var opened = false;
        var tween = world.Tweens().MoveY(node, 4f, 0.5f, Ease.Linear);
        IEnumerator<Wait> Open()
        {
            yield return Wait.For(tween);
            opened = true;
        }

        host.StartRoutine(Open());
        Step(world, 4);
        // The tween ends on the fourth frame, but the waiting routine goes on only in the step
        // after it.
        Assert.False(opened);
        Step(world, 1);
        Assert.True(opened);

        var slide = world.Tweens().MoveY(node, 0f, 1f, Ease.Linear);
        // Two of eight frames bring Y from 4 down to 3. Kill leaves it there, without jumping to
        // the target, and the handle counts as done.
        Step(world, 2);
        slide.Kill();
        Step(world, 4);
        Assert.True(slide.IsDone);
        Assert.Equal(3f, node.Position.Y, 4);
    }

    [Fact]
    public void FinishedHandleStaysDoneWhenItsRecordIsReused()
    {
        using var world = new World();
        var node = world.CreateNode("Spinner");
        var first = world.Tweens().RotateTo(node, Maths.FromEuler(0, 90, 0), 0.125f);
        // One frame is the whole duration, so the first tween has finished before the second is
        // started.
        Step(world, 1);
        var second = world.Tweens().RotateTo(node, Quaternion.Identity, 1f);
        Assert.True(first.IsDone);
        // Killing through the finished handle must do nothing, even if the second tween now uses
        // the same record.
        first.Kill();
        Assert.False(second.IsDone);
        Assert.Equal(1, world.Tweens().RunningCount);
    }

    [Fact]
    public void TweenOfADestroyedNodeEndsQuietly()
    {
        using var world = new World();
        var node = world.CreateNode("Gone");
        var tween = world.Tweens().ScaleTo(node, Vector3.Zero, 1f);
        // The tween is still running when its node goes. The next step must end it without
        // throwing.
        world.DestroyImmediate(node);
        Step(world, 1);
        Assert.True(tween.IsDone);
    }
}
