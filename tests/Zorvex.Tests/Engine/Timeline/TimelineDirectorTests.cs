/*
 * Checks how a TimelineDirector moves its time, drives the targets bound to its tracks and ends
 * under each wrap mode. Each test builds a Figure, puts a director with a small TimelineAsset on
 * its root, binds targets by track name, calls Play and then advances with figure.Step. One step
 * is 0.125 s, as three steps give a time of 0.375, so the expected values follow from counting
 * steps. The nested Receiver and Speaker components record what signal and audio tracks send them.
 */
using Zorvex.Tests.Engine.Animation;

namespace Zorvex.Tests.Engine.Timeline;

public sealed class TimelineDirectorTests
{
    private sealed class Receiver : Component, ITimelineSignalReceiver
    {
        public List<string> Heard { get; } = new();

        public void OnTimelineSignal(TimelineDirector director, TimelineMarker marker) => Heard.Add(marker.Name);
    }

    /// <summary>
    /// Logs plays and stops in one list, so a test can check their order as well as their content.
    /// Offsets are cut to three decimals to hide rounding noise.
    /// </summary>
    private sealed class Speaker : Component, IAudioCueTarget
    {
        public List<string> Calls { get; } = new();

        public void PlayCue(string cue, double offsetSeconds) => Calls.Add($"play {cue} +{offsetSeconds:0.###}");

        public void StopCue(string cue) => Calls.Add("stop " + cue);
    }

    /// <summary>
    /// Builds a one-second show on the figure's root. Active takes a start and a length, so the
    /// lamp is on from 0.25 up to, but not including, 0.75.
    /// </summary>
    private static (TimelineDirector Director, Node Lamp) LampShow(Figure figure, DirectorWrap wrap)
    {
        var asset = new TimelineAsset("show");
        asset.Add(new ActivationTrack("lamp").Active(0.25, 0.5));
        asset.Add(new SignalTrack("cues").Marker(0, "begin").Marker(0.5, "middle"));
        asset.Duration = 1;
        var lamp = figure.World.CreateNode("Lamp");
        // The lamp starts off, so finding it on later proves that the track switched it.
        lamp.SetActive(false);
        var director = figure.Root.Add(new TimelineDirector { Asset = asset, Wrap = wrap });
        director.SetBinding("lamp", lamp);
        director.SetBinding("cues", figure.Root.Add(new Receiver()));
        return (director, lamp);
    }

    [Fact]
    public void HoldStaysAtTheEndWithTimeEqualToDuration()
    {
        using var figure = new Figure();
        var asset = new TimelineAsset("hold");
        asset.Add(new AnimationTrack("body").Clip(0, 1, Figure.Slide("rise", 0, 4)));
        var director = figure.Root.Add(new TimelineDirector { Asset = asset });
        director.SetBinding("body", figure.Root);
        director.Play();
        figure.Step(4);
        Assert.True(director.IsPlaying);
        Assert.Equal(2f, figure.Hips.LocalPosition.X, 4);

        // Twelve steps make 1.5 s, past the one-second clip, so the time is held at 1. State stays
        // Playing while IsPlaying turns false, because the latter also needs time left to run.
        figure.Step(8);
        Assert.Equal(director.Duration, director.CurrentTime);
        Assert.False(director.IsPlaying, "playing means the time is below the duration");
        Assert.Equal(DirectorState.Playing, director.State);
        // Spoils the pose by hand: only a director that still evaluates while holding can bring it
        // back to 4.
        figure.Hips.LocalPosition = Vector3.Zero;
        figure.Step();
        Assert.Equal(4f, figure.Hips.LocalPosition.X, 4);
    }

    [Fact]
    public void ActivationFollowsItsClipsAndNoWrapStopsAndRevertsAtTheEnd()
    {
        using var figure = new Figure();
        var (director, lamp) = LampShow(figure, DirectorWrap.None);
        var stops = 0;
        director.Stopped += _ => stops++;
        director.Play();
        figure.Step();
        Assert.False(lamp.ActiveSelf);
        figure.Step(2);
        Assert.True(lamp.ActiveSelf);
        // Six steps reach 0.75, the exact end of the lamp's clip, and the end is exclusive.
        figure.Step(3);
        Assert.False(lamp.ActiveSelf);

        director.Stop();
        Assert.Equal(1, stops);
        Assert.Equal(0, director.CurrentTime);

        // Changes the state found at Play to on. The track has the lamp off at the end of the
        // show, so finding it on afterwards can only come from the revert.
        lamp.SetActive(true);
        director.Play();
        figure.Step(12);
        Assert.Equal(DirectorState.Stopped, director.State);
        Assert.Equal(2, stops);
        Assert.True(lamp.ActiveSelf, "reverted to how it was when the play began");
    }

    [Fact]
    public void LoopFiresItsMarkersAgainEveryLoop()
    {
        using var figure = new Figure();
        var (director, _) = LampShow(figure, DirectorWrap.Loop);
        var receiver = figure.Root.GetComponent<Receiver>()!;
        director.Play();
        // Twenty steps make 2.5 s, or two and a half loops. "begin" fires at 0, 1 and 2 s and
        // "middle" at 0.5, 1.5 and 2.5 s, which leaves the time at 0.5 in the third loop.
        figure.Step(20);
        Assert.Equal(new[] { "begin", "middle", "begin", "middle", "begin", "middle" }, receiver.Heard);
        Assert.Equal(0.5, director.CurrentTime, 6);
    }

    [Fact]
    public void UnscaledDirectorRunsAtTimeScaleZero()
    {
        using var figure = new Figure();
        var (scaled, _) = LampShow(figure, DirectorWrap.Hold);
        var (unscaled, _) = LampShow(figure, DirectorWrap.Hold);
        unscaled.UpdateMode = DirectorUpdateMode.Unscaled;
        scaled.Play();
        unscaled.Play();
        // Set after both plays have begun, so only the update mode can tell the two directors
        // apart.
        figure.World.Time.TimeScale = 0f;
        figure.Step(3);
        Assert.Equal(0, scaled.CurrentTime);
        Assert.Equal(0.375, unscaled.CurrentTime, 6);
    }

    [Fact]
    public void BindingsAreByStreamNameAllowDuplicatesAndCanBeDroppedWhilePlaying()
    {
        using var figure = new Figure();
        var asset = new TimelineAsset("pair");
        asset.Add(new ActivationTrack("spot").Active(0, 0.5));
        asset.Add(new ActivationTrack("spot").Active(0, 0.5));
        asset.Duration = 1;
        var director = figure.Root.Add(new TimelineDirector { Asset = asset });
        var spot = figure.World.CreateNode("Spot");
        // The result is the number of tracks that took the binding, here both that share the name.
        Assert.Equal(2, director.SetBinding("spot", spot));
        Assert.All(director.Outputs, o => Assert.Same(spot, director.GetBinding(o)));
        Assert.Equal(typeof(Node), director.Outputs[0].TargetKind);
        Assert.Null(director.GetBinding("nothing"));

        director.Play();
        figure.Step(2);
        Assert.True(spot.ActiveSelf);
        // Dropped at 0.25 s, while the clip is on. The next four steps reach 0.75, past the clip's
        // end at 0.5, where a bound track would have switched the node off.
        director.SetBinding("spot", null);
        figure.Step(4);
        Assert.True(spot.ActiveSelf, "an unbound track no longer drives its node");
    }

    [Fact]
    public void AudioCuesStartWithTheirOffsetAndStopWhenLeftOrStopped()
    {
        using var figure = new Figure();
        var asset = new TimelineAsset("song");
        asset.Add(new AudioCueTrack("voice").Cue(0.2, 0.3, "hello").Cue(0.6, 1, "bye"));
        var speaker = figure.Root.Add(new Speaker());
        var director = figure.Root.Add(new TimelineDirector { Asset = asset });
        // Binds the node, not the Speaker itself; the cues still reach the component on it.
        director.SetBinding("voice", figure.Root);
        director.Play();
        // Steps land on multiples of 0.125, so a cue is first noticed a little late and is told by
        // how much: "hello" at 0.2 is seen at 0.25 (+0.05) and "bye" at 0.6 is seen at 0.625
        // (+0.025). "hello" ends at 0.5, while "bye" is cut by Stop.
        figure.Step(5);
        director.Stop();
        Assert.Equal(new[] { "play hello +0.05", "stop hello", "play bye +0.025", "stop bye" }, speaker.Calls);
    }

    [Fact]
    public void AnimationTrackOverridesTheAnimatorOnlyWhileItsClipPlays()
    {
        using var figure = new Figure();
        var controller = new AnimatorController("under");
        controller.AddLayer("Base Layer").AddState("Stand", Figure.Slide("stand", 1, 1, loop: true));
        var animator = figure.Root.Add(new Animator { Controller = controller });
        var asset = new TimelineAsset("over");
        // The clip covers 0.5 up to 1 s with a constant 6, against the animator's constant 1. The
        // checks at 0.25, 0.5 and 1 s show that the start is inclusive and the end exclusive.
        asset.Add(new AnimationTrack("body").Clip(0.5, 0.5, Figure.Slide("lean", 6, 6)));
        asset.Duration = 2;
        var director = figure.Root.Add(new TimelineDirector { Asset = asset });
        director.SetBinding("body", animator);
        director.Play();
        figure.Step(2);
        Assert.Equal(1f, figure.Hips.LocalPosition.X, 4);
        figure.Step(2);
        Assert.Equal(6f, figure.Hips.LocalPosition.X, 4);
        figure.Step(4);
        Assert.Equal(1f, figure.Hips.LocalPosition.X, 4);
    }

    [Fact]
    public void ManualDirectorMovesOnlyWhenToldAndAJumpSkipsTheMarkersBetween()
    {
        using var figure = new Figure();
        var (director, lamp) = LampShow(figure, DirectorWrap.Hold);
        var receiver = figure.Root.GetComponent<Receiver>()!;
        director.UpdateMode = DirectorUpdateMode.Manual;
        director.Play();
        figure.Step(4);
        Assert.Equal(0, director.CurrentTime);

        // Lands between the lamp's on and off times and beyond both markers. Evaluate applies the
        // state at that time without firing what was jumped over.
        director.CurrentTime = 0.625;
        director.Evaluate();
        Assert.True(lamp.ActiveSelf);
        Assert.Empty(receiver.Heard);

        // Normal running resumes from 0.625, so the marker at 0.5 is already behind. Four steps
        // would give 1.125, which Hold limits to 1.
        director.UpdateMode = DirectorUpdateMode.Scaled;
        figure.Step(4);
        Assert.Empty(receiver.Heard);
        Assert.Equal(1, director.CurrentTime);
        Assert.False(lamp.ActiveSelf);
    }
}
