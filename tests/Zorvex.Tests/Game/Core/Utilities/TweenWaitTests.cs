/*
 * Runs a coroutine that waits on a move tween, and checks that it resumes at 0.5 s and that a
 * scale tween which has already ended can be rearmed.
 */
namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class TweenWaitTests : IDisposable
{
    private readonly HeadlessWorld headless = new();

    public void Dispose() => headless.Dispose();

    [Fact]
    public void ARoutineGoesOnWhenThePanelHasArrivedAndARearmedWaitLastsFromNow()
    {
        var panel = headless.Scene.CreateRoot("Panel");
        panel.LocalScale = new Vector3(1, 1, 3);
        var arrived = -1.0;
        var rearmedDone = true;
        headless.Host.StartRoutine(Slide());
        headless.Step(12);

        Assert.Equal(0.5, arrived, 3);
        Assert.Equal(2f, panel.Position.Y, 4);
        Assert.Equal(new Vector3(0.5f, 0.25f, 3), panel.LocalScale);
        Assert.False(rearmedDone);

        IEnumerator<Wait> Slide()
        {
            var scale = new TweenUtil.ScaleToXY(panel, 0.5f, 0.25f, 0.25f, Ease.Linear);
            yield return Wait.For(new TweenUtil.MoveToY(panel, 2f, 0.5f, Ease.QuadOut));
            arrived = headless.World.Time.Time;
            // The 0.25 s scale ended long before this point, at 0.5 s. With a new finish time of 1
            // it must read as not done again, while the panel keeps the scale it had reached.
            scale.SetFinishTime(1f);
            rearmedDone = scale.IsDone;
        }
    }
}
