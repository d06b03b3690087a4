/*
 * Tests a video player's clock, events, sound and painting with clips whose frames are numbers
 * instead of pictures. NewRig loads a scene with a Seeker and a player, and connects the paint
 * callback, events and sound to lists in the Rig. Tests then step the world by exact times and
 * compare those lists, so both order and number of calls matter. The allocation test builds its
 * own scene, because recording into lists would allocate.
 */
using System.Globalization;

namespace Zorvex.Tests.Engine.Video;

public sealed class VideoPlayerTests
{
    /// <summary>
    /// Matches the clips' 30 frames a second, so one step moves playback on by one picture.
    /// </summary>
    private const double FrameSeconds = 1.0 / 30;

    /// <summary>
    /// Turns sound calls into text with times to three decimals, in the invariant culture so that
    /// the decimal point does not depend on the machine.
    /// </summary>
    private sealed class SoundLog : IVideoSound
    {
        public List<string> Calls { get; } = new();

        public void Play(object sound, double fromSeconds) => Calls.Add($"play {sound} {Format(fromSeconds)}");

        public void Pause() => Calls.Add("pause");

        public void Stop() => Calls.Add("stop");

        public void SetTime(double seconds) => Calls.Add($"time {Format(seconds)}");

        private static string Format(double seconds) => seconds.ToString("0.###", CultureInfo.InvariantCulture);
    }

    /// <summary>Seeks from its own update, which runs before the player's in the frame.</summary>
    private sealed class Seeker : Component
    {
        public VideoPlayer Player = null!;
        public double? SeekTo;

        protected override void Update()
        {
            // A request is used once and then cleared, so the seek is not repeated in later
            // frames.
            if (SeekTo is { } seconds)
            {
                Player.Seek(seconds);
                SeekTo = null;
            }
        }
    }

    private sealed class Rig
    {
        public required World World { get; init; }

        public required VideoPlayer Player { get; init; }

        public required Seeker Seeker { get; init; }

        public List<double> Painted { get; } = new();

        public List<string> Events { get; } = new();

        public SoundLog Sound { get; } = new();

        public void Frames(int count, double seconds = FrameSeconds)
        {
            for (var i = 0; i < count; i++)
            {
                World.Step(seconds);
            }
        }
    }

    /// <summary>
    /// Returns a loaded but unprepared player. The scene callback fills the two locals, so they can
    /// be read only after Load has run. The caller disposes the world.
    /// </summary>
    private static Rig NewRig(double lengthSeconds, Texture2D? target = null, object? sound = null)
    {
        var world = new World();
        VideoPlayer player = null!;
        Seeker seeker = null!;
        world.Scenes.Register("Monitor", scene =>
        {
            var node = scene.CreateRoot("Screen");
            // The seeker has to be added before the player, since the seek test needs its update
            // to run first.
            seeker = node.Add(new Seeker());
            player = node.Add(new VideoPlayer());
        });
        world.Scenes.Load("Monitor");
        var rig = new Rig { World = world, Player = player, Seeker = seeker };
        seeker.Player = player;
        player.TargetTexture = target ?? new Texture2D(2, 2);
        player.Sound = rig.Sound;
        // The callback notes the frame number and also writes it to the first pixel, so a test can
        // tell which frame the texture shows: 1 second becomes 30.
        player.Clip = new VideoClip("show", lengthSeconds, 2, 2, (texture, seconds) =>
        {
            rig.Painted.Add(Math.Round(seconds * 30));
            texture.Pixels[0] = (uint)Math.Round(seconds * 30);
        }, sound: sound);
        player.Prepared += _ => rig.Events.Add("prepared");
        player.PlaybackStarted += _ => rig.Events.Add("started");
        player.SeekCompleted += p => rig.Events.Add($"seeked {p.Frame}");
        player.EndReached += p => rig.Events.Add($"end {p.Frame}");
        return rig;
    }

    [Fact]
    public void PlayPreparesOnTheNextFrameThenPaintsEachNewFrameFromUnscaledTime()
    {
        var rig = NewRig(lengthSeconds: 2);
        // A slowed world clock must not slow the video. With scaled time the three steps below
        // would reach 0.0375 seconds instead of 0.15.
        rig.World.Time.TimeScale = 0.25f;
        rig.Player.Play();
        Assert.False(rig.Player.IsPlaying);

        rig.Frames(1);
        Assert.Equal(new[] { "prepared", "started" }, rig.Events);
        Assert.True(rig.Player.IsPlaying);
        Assert.Equal(new[] { 0.0 }, rig.Painted);

        rig.Frames(3, seconds: 0.05);
        // The times 0.05, 0.10 and 0.15 fall in frames 1, 3 and 4. Frame 2 is skipped, not painted
        // late.
        Assert.Equal(new[] { 0.0, 1, 3, 4 }, rig.Painted);
        Assert.Equal(4u, rig.Player.TargetTexture!.Pixels[0]);
        Assert.Equal(0.15, rig.Player.ClipTime, precision: 6);
        rig.World.Dispose();
    }

    [Fact]
    public void EndStopsOnTheLastFrameOnceOrWrapsEveryLoop()
    {
        var once = NewRig(lengthSeconds: 0.5, sound: "jingle");
        once.Player.Play();
        // Half a second holds frames 0 to 14. Forty steps run well past the end, so a repeated end
        // event or stop call would show up.
        once.Frames(40);
        Assert.Equal(new[] { "prepared", "started", "end 14" }, once.Events);
        Assert.False(once.Player.IsPlaying);
        Assert.Equal(0.5, once.Player.ClipTime);
        Assert.Equal(new[] { "play jingle 0", "stop" }, once.Sound.Calls);

        // Play after the end starts over from zero. The clip is still prepared, so the clock
        // already moves in the first frame.
        once.Player.Play();
        once.Frames(1);
        Assert.True(once.Player.IsPlaying);
        Assert.Equal(FrameSeconds, once.Player.ClipTime, precision: 6);

        var looping = NewRig(lengthSeconds: 0.5, sound: "jingle");
        looping.Player.IsLooping = true;
        looping.Player.Play();
        looping.Frames(1);
        // Eight steps of 0.15 make 1.2 seconds. The fourth reaches 0.6 and wraps to 0.1, frame 3;
        // the seventh reaches 0.55 and wraps to 0.05, frame 1. The last ends at 0.2. The excess is
        // kept, and the sound restarts from it.
        looping.Frames(8, seconds: 0.15);
        Assert.Equal(new[] { "prepared", "started", "end 3", "end 1" }, looping.Events);
        Assert.True(looping.Player.IsPlaying);
        Assert.Equal(0.2, looping.Player.ClipTime, precision: 6);
        Assert.Equal(new[] { "play jingle 0", "play jingle 0.1", "play jingle 0.05" }, looping.Sound.Calls);
        once.World.Dispose();
        looping.World.Dispose();
    }

    [Fact]
    public void SeekCompletesOnALaterFrameAndHoldsThePictureUntilThen()
    {
        var rig = NewRig(lengthSeconds: 3, sound: "theme");
        rig.Player.Play();
        rig.Frames(1);

        rig.Player.Seek(1.0);
        // The clock and the sound move to the target at once, but the completed event waits for a
        // frame.
        Assert.Equal(1.0, rig.Player.ClipTime);
        Assert.Equal("time 1", rig.Sound.Calls[^1]);
        Assert.DoesNotContain(rig.Events, e => e.StartsWith("seeked", StringComparison.Ordinal));
        rig.Frames(1);
        Assert.Equal("seeked 30", rig.Events[^1]);
        Assert.Equal(1.0, rig.Player.ClipTime);

        // This seek is made during a frame, just before the player's own update. It must not
        // complete in that same frame, so the old picture, 30, stays for one frame more.
        rig.Seeker.SeekTo = 2.5;
        rig.Frames(1);
        Assert.Equal("seeked 30", rig.Events[^1]);
        Assert.Equal(30u, rig.Player.TargetTexture!.Pixels[0]);
        rig.Frames(1);
        Assert.Equal("seeked 75", rig.Events[^1]);
        // The frame that completes a seek adds no time, so the clock is just one step past 2.5
        // here.
        rig.Frames(1);
        Assert.Equal(2.5 + FrameSeconds, rig.Player.ClipTime, precision: 6);

        // A frame past the end is limited to the last one: 3 seconds × 30 is 90 frames, so 89.
        rig.Player.SeekToFrame(9999);
        rig.Frames(1);
        Assert.Equal("seeked 89", rig.Events[^1]);
        rig.World.Dispose();
    }

    [Fact]
    public void PauseSpeedAndStopDriveTheSoundAndTheClock()
    {
        var rig = NewRig(lengthSeconds: 4, sound: "theme");
        rig.Player.Play();
        rig.Frames(1);
        rig.Frames(2, seconds: 0.25);

        rig.Player.Pause();
        rig.Frames(4, seconds: 0.25);
        Assert.Equal(0.5, rig.Player.ClipTime, precision: 6);
        rig.Player.Play();
        // Speed 0 holds the clock while the player is still playing. Speed 2 then turns 0.25
        // seconds into 0.5.
        rig.Player.PlaybackSpeed = 0;
        rig.Frames(4, seconds: 0.25);
        Assert.Equal(0.5, rig.Player.ClipTime, precision: 6);
        rig.Player.PlaybackSpeed = 2;
        rig.Frames(1, seconds: 0.25);
        Assert.Equal(1.0, rig.Player.ClipTime, precision: 6);
        rig.Player.PlaybackSpeed = 1;
        rig.Player.Stop();

        // One pause covers both speed 0 and speed 2, because the sound plays only at normal speed
        // here. It starts again at 1 second when the speed returns to 1.
        Assert.Equal(new[] { "play theme 0", "pause", "play theme 0.5", "pause", "play theme 1", "stop" },
            rig.Sound.Calls);
        Assert.Equal(0, rig.Player.ClipTime);
        // Stop also drops the preparation, and a frame of -1 means that no picture is current.
        Assert.Equal(-1, rig.Player.Frame);
        Assert.False(rig.Player.IsPrepared || rig.Player.IsPlaying);
        rig.World.Dispose();
    }

    [Fact]
    public void WithoutATargetTextureItPaintsItsOwnOnTheRenderersOwnMaterial()
    {
        var rig = NewRig(lengthSeconds: 1);
        var shared = new Material("Unlit");
        var screen = rig.Player.Node.Add(new MeshRenderer { Material = shared });
        // With no target texture the player has to make one in the clip's size, 2 × 2, and show it
        // through the renderer.
        rig.Player.TargetTexture = null;
        rig.Player.TargetRenderer = screen;
        rig.Player.Prepare();
        rig.Frames(1);

        var texture = Assert.IsType<Texture2D>(screen.Material!.GetTexture(VideoPlayer.MainTextureProperty));
        Assert.Same(rig.Player.Texture, texture);
        Assert.Equal((2, 2), (texture.Width, texture.Height));
        // The shared material must stay untouched, or other renderers using it would show the
        // video too.
        Assert.Null(shared.MainTexture);
        Assert.True(rig.Player.IsPaused);
        rig.World.Dispose();
    }

    [Fact]
    public void SteadyPlaybackAllocatesNothing()
    {
        var world = new World();
        world.Scenes.Register("Monitor", scene => scene.CreateRoot("Screen").Add(new VideoPlayer
        {
            TargetTexture = new Texture2D(2, 2),
            IsLooping = true,
            Clip = new VideoClip("bars", 1, 2, 2, static (texture, seconds) => texture.Pixels[0] = (uint)seconds),
        }));
        var player = world.Scenes.Load("Monitor")!.Roots[0].GetComponent<VideoPlayer>()!;
        player.Play();
        // These 40 frames cover preparation and the first loop, so one-time allocations are over.
        // The 90 measured frames last 3 seconds and pass the clip's end three times, which
        // includes looping in the check.
        for (var frame = 0; frame < 40; frame++)
        {
            world.Step(FrameSeconds);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 90; frame++)
        {
            world.Step(FrameSeconds);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(player.IsPlaying);
        world.Dispose();
    }
}
