/*
 * Plays named segments of one combined clip in a headless world and checks frame numbers, looping
 * and pausing by game signals. The Monitor helper builds the player for the segment tests. Screen
 * builds stand-alone players for the pause test, whose state changes go through Pause. Time moves
 * only when a test steps the world, so each count of steps is a length of video time.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media.Video;

/// <summary>
/// xUnit runs the classes of one collection one after another, which keeps tests that touch static
/// state from overlapping.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class CombinedVideoTests : IDisposable
{
    private readonly HeadlessWorld headless = new();

    public void Dispose() => headless.Dispose();

    [Fact]
    public void SegmentsLieEndToEndInWholeFramesCarryingTheFractions()
    {
        var segments = CombinedVideoPlayer.Segments(Converter(("intro", 1.02f), ("loop", 2.55f))).ToArray();

        // At 30 frames a second the lengths are 30.6 and 76.5 frames, 107.1 together. The first
        // segment ends at 30, the second starts at 32 and ends at 106, so the lost fraction is
        // carried on instead of adding up as drift.
        Assert.Equal(new[] { ("intro", 0, 30), ("loop", 32, 106) },
            segments.Select(s => (s.clipName, s.startFrame, s.endFrame)));
    }

    [Fact]
    public void ASegmentPlaysFromItsFirstFrameAndLoopsWhileAnUnknownNameStops()
    {
        var (combined, _) = Monitor(waitSeekFrames: 2);

        combined.PlayClip("loop");
        var frames = new List<int>();
        // 160 steps of 1/60 s are about 2.67 s, while frames 32 to 106 last about 2.47 s, so the
        // run must pass the segment's end once.
        for (var i = 0; i < 160; i++)
        {
            headless.Step(1, 1.0 / 60);
            frames.Add(combined.CurrentFrame);
        }

        // The end frame 106 is exclusive: 105 is the last picture seen before the jump back.
        Assert.All(frames, f => Assert.InRange(f, 32, 105));
        Assert.Contains(105, frames);
        Assert.True(frames.IndexOf(105) < frames.LastIndexOf(33), "the segment came round again");

        combined.PlayClip("absent");
        Assert.Equal(-1, combined.CurrentFrame);
    }

    [Fact]
    public void WhenSeeksAreNeverConfirmedThePictureHoldsOnTheSegmentsFirstFrame()
    {
        var (combined, player) = Monitor(waitSeekFrames: 3);

        combined.PlayClip("loop");
        // Disabling the player before the first step keeps it from answering the seek, and 30
        // steps are far more than the 3 frames of waiting allowed.
        player.Enabled = false;
        headless.Step(30, 1.0 / 60);

        Assert.Equal(32, combined.CurrentFrame);
    }

    [Fact]
    public void AVideoPausedByTheGameResumesOnceAndOneThatWasStoppedStaysStopped()
    {
        headless.World.Signals.Declare<InGameSignals.ChangePauseState>();
        headless.Scene.CreateRoot("Videos").Add(new InGameVideoPlayerEventManager());
        var playing = Screen("playing");
        var idle = Screen("idle");
        playing.Play();
        headless.Step(2);
        Assert.True(playing.IsPlaying, "playing at the start");

        // Pauses nest. Two pausing states need two PauseOff signals, so the first leaves the video
        // stopped and the second resumes it.
        Pause(InGameSignals.PauseState.PauseOn);
        Pause(InGameSignals.PauseState.GameOver);
        Assert.False(playing.IsPlaying);
        Pause(InGameSignals.PauseState.PauseOff);
        Assert.False(playing.IsPlaying);
        Pause(InGameSignals.PauseState.PauseOff);
        Assert.True(playing.IsPlaying);
        // The idle screen was not playing when the pause came, so the release must not start it.
        Assert.False(idle.IsPlaying);

        // A single pair after the nested one shows that the count came back to zero.
        Pause(InGameSignals.PauseState.PauseOn);
        Assert.False(playing.IsPlaying);
        Pause(InGameSignals.PauseState.PauseOff);
        Assert.True(playing.IsPlaying);
    }

    private void Pause(InGameSignals.PauseState state)
    {
        headless.World.Signals.Fire(new InGameSignals.ChangePauseState { State = state });
        headless.Step();
    }

    private VideoPlayer Screen(string name)
    {
        var node = headless.Scene.CreateRoot(name);
        var player = node.Add(new VideoPlayer { Clip = Clip(name, 10), TargetTexture = new Texture2D(2, 2) });
        node.Add(new InGameVideoPlayerExtension());
        return player;
    }

    private (CombinedVideoPlayer Combined, VideoPlayer Player) Monitor(int waitSeekFrames)
    {
        var node = headless.Scene.CreateRoot("Monitor");
        // The 4 s clip is longer than both segments together, 3.57 s, so frame 106 exists in it.
        var player = node.Add(new VideoPlayer { Clip = Clip("combined", 4), TargetTexture = new Texture2D(2, 2) });
        var combined = node.Add(new CombinedVideoPlayer
        {
            combineConverter = Converter(("intro", 1.02f), ("loop", 2.55f)),
            waitSeekFrames = waitSeekFrames,
        });
        headless.Step(2, 1.0 / 60);
        return (combined, player);
    }

    private static VideoClipCombineConverter Converter(params (string Name, float Seconds)[] clips) => new()
    {
        clipData = clips.Select(c => new VideoClipCombineConverter.ClipData
        {
            videoClips = Clip(c.Name, c.Seconds),
            length = c.Seconds,
        }).ToArray(),
    };

    /// <summary>
    /// Writes the frame number at 30 frames a second into the first pixel, so the picture tells its
    /// own time.
    /// </summary>
    private static VideoClip Clip(string name, double seconds) =>
        new(name, seconds, 2, 2, static (texture, time) => texture.Pixels[0] = (uint)(time * 30));
}
