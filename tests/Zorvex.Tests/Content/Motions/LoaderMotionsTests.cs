/*
 * Checks the loader's clips against its own skeleton, then samples the slam at three beats to
 * prove that the left fist goes up before it comes down.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Content.Motions;

public sealed class LoaderMotionsTests
{
    [Fact]
    public void EveryLoaderCurveFindsItsBoneAndTheSlamRaisesTheFistsBeforeBringingThemDown()
    {
        using var world = new World();
        var build = CargoLoader.Build();
        var rig = FigureRig.Spawn(world.CreateNode("Loader"), build);
        var player = rig.Root.Add(new ClipPlayer { AutoAdvance = false });
        var clips = LoaderMotions.ClipsFor(build.Skeleton);
        foreach (var clip in clips.Values)
        {
            Assert.All(clip.TransformCurves, curve => Assert.NotNull(rig.Root.Find(curve.Path)));
            player.AddClip(clip);
        }

        float FistHeightAt(float beat)
        {
            // Play takes a fraction of the clip, so the beat is turned into seconds and divided by
            // the clip's length. AutoAdvance is off, so Sample poses the rig at just that moment.
            player.Play("loader-slam", beat * MotionClips.SecondsPerBeat / clips["loader-slam"].Length);
            player.Sample();
            return rig.Bone("LeftHand").Position.Y;
        }

        var rest = FistHeightAt(0f);
        var raised = FistHeightAt(1.5f);
        var struck = FistHeightAt(2.1f);
        Assert.True(raised > rest + 1f, $"fist raised to {raised:0.00} m from {rest:0.00} m");
        Assert.True(struck < rest + 0.1f, $"fist came down to {struck:0.00} m");
    }
}
