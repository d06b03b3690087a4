/*
 * Runs the perfect, masher and monkey players on a PlayerBench and judges them by the key presses
 * the input system saw, not by what they meant to send. The first two follow a FixtureStage; the
 * monkey runs without one.
 */
using Zorvex.Playtest;

namespace Zorvex.Tests.Tools.Playtest;

public sealed class PlayerTests
{
    private const double Beat = 0.5;

    private static readonly StageAnswer[] Answers =
    {
        new(1.0, new[] { Key.A }),
        new(1.5, new[] { Key.Left, Key.Right }),
        new(2.25, new[] { Key.S }),
    };

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(-40)]
    public void PerfectLandsEveryAnswerInTheFrameNearestItsBeatPlusTheOffset(int offsetMs)
    {
        using var bench = new PlayerBench();
        bench.Run(new PerfectPlayer(offsetMs), 3.0, new FixtureStage(0.0, Beat, Answers));

        // The chord at 1.5 s becomes two entries with one due time, so four presses are expected.
        // The bench records keys of one frame in the order of the Key enum, so a chord here must
        // list its keys in that order.
        var expected = Answers.SelectMany(a => a.Keys.Select(key => (a.Seconds + (offsetMs / 1000.0), key)));
        Assert.Equal(expected.Select(e => e.key), bench.Presses.Select(p => p.Key));
        foreach (var ((due, _), (landed, _)) in expected.Zip(bench.Presses))
        {
            // Half a frame either way, about 8.3 ms at the bench's 60 frames per second, means
            // that no other frame was nearer.
            Assert.InRange(landed - due, -bench.FrameSeconds / 2, bench.FrameSeconds / 2);
        }
    }

    [Fact]
    public void MasherPressesOnePoseKeyOnEachBeatWhateverIsCalled()
    {
        using var bench = new PlayerBench();
        var stage = new FixtureStage(0.25, Beat, Answers);
        bench.Run(new MasherPlayer(seed: 5), 3.0, stage);

        // Beats at 0.25, 0.75 ... 2.75 s; each press lands in the frame that hears its beat.
        Assert.Equal(6, bench.Presses.Count);
        for (var beat = 0; beat < bench.Presses.Count; beat++)
        {
            var (landed, key) = bench.Presses[beat];
            // A press may not come before its beat, but may come up to one frame after it. The
            // tiny extra absorbs floating-point rounding.
            Assert.InRange(landed - (0.25 + (beat * Beat)), 0.0, bench.FrameSeconds + 1e-9);
            Assert.Contains(key, stage.PoseKeys);
        }

        Assert.True(bench.Presses.Select(p => p.Key).Distinct().Count() > 1, "the keys should be picked at random");
    }

    [Fact]
    public void MonkeyGoesAwayFromTheWindowAndSendsNoKeyUntilItIsBack()
    {
        using var bench = new PlayerBench();
        bench.Run(new MonkeyPlayer(seed: 11), 120.0);

        // The zero at the end would also hold for a monkey that pressed nothing or never left the
        // window, so this check and the next rule those cases out.
        Assert.True(bench.Presses.Count > 50, $"two minutes of monkey pressed only {bench.Presses.Count} keys");
        Assert.True(bench.FramesWithoutFocus > 0, "the monkey should leave the window now and then");
        Assert.Equal(0, bench.PressesWithoutFocus);
    }
}
