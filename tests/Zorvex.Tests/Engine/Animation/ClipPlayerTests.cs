/*
 * Checks ClipPlayer in its two modes, moved by hand through NormalizedTime and Sample, or advanced
 * by the world's frames until the clip ends.
 */
namespace Zorvex.Tests.Engine.Animation;

public sealed class ClipPlayerTests
{
    [Fact]
    public void HandDrivenPlayerMovesOnlyWhenSampled()
    {
        using var figure = new Figure();
        var player = figure.Root.Add(new ClipPlayer { AutoAdvance = false });
        player.AddClip(Figure.Slide("fade", 0, 10)).Play("fade");
        figure.Step(4);
        Assert.Equal(0f, player.NormalizedTime);
        Assert.Equal(0f, figure.Hips.LocalPosition.X);

        // Setting the time only chooses the position, and Sample writes the pose: 10 * 0.3 = 3.
        player.NormalizedTime = 0.3f;
        player.Sample();
        Assert.Equal(3f, figure.Hips.LocalPosition.X, 4);
    }

    [Fact]
    public void SelfDrivenPlayerStopsAtTheEndOfAClipThatDoesNotLoop()
    {
        using var figure = new Figure();
        var player = figure.Root.Add(new ClipPlayer { Speed = 2f });
        // The second argument is the name the clip is played by, in place of its own name.
        player.AddClip(Figure.Slide("once", 0, 10), "intro").Play("intro");
        figure.Step(2);
        Assert.Equal(5f, figure.Hips.LocalPosition.X, 4);
        // At double speed five frames cover 1.25 s of a one-second clip, so the time overruns and
        // the pose must stop at the last key.
        figure.Step(3);
        Assert.False(player.IsPlaying);
        Assert.Equal(10f, figure.Hips.LocalPosition.X, 4);
    }
}
