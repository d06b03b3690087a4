/*
 * Renders a short two-part score and checks the edges of the audio, where rounding and cut-off
 * notes would show: the exact length of a part, and the step from one part into the next. Both
 * tests parse the same score, in which Parts[0] is "hold" and Parts[1] is "hit". The class fixture
 * supplies the renderer and loads the sound font once for both.
 */
using Zorvex.Bake;

namespace Zorvex.Tests.Tools.Bake;

public sealed class PartRendererTests : IClassFixture<SoundFontFixture>
{
    // A held organ chord sounds to the very end of "hold"; "hit" opens on a loud kick and snare.
    private const string Score = """
        score seams
        tempo 143
        track drums drums
        track organ program 16 volume 120
        pattern chord organ
          [C4 E4 G4 C5]/1_
        pattern chord3 organ
          [C4 E4 G4 C5]/4*3_
        pattern hit drums
          kick  X... x... X... x...
          snare X... .... X... ....
        part hold
          measures 2 1x3
          organ chord*2 chord3
        part hit
          measures 1
          drums hit
          organ chord
        """;

    private readonly SoundFontFixture fixture;

    public PartRendererTests(SoundFontFixture fixture) => this.fixture = fixture;

    [Fact]
    public void AudioIsExactlyAsLongAsTheMeasureTable()
    {
        var part = ScoreParser.Parse(Score, "seams.score").Parts[0];

        var audio = fixture.Renderer.Render(part);

        // 11 beats at 143 BPM is 4.615... s: the length must round once, not per note or per block.
        Assert.Equal(part.Measures.SampleCount(PartRenderer.SampleRate), audio.Frames);
        // Two measures of 4 beats and one of 3 make 11 beats; 11 × 60 / 143 × 48000 is 221538.46,
        // which rounds to 221538.
        Assert.Equal(221538, audio.Frames);
    }

    [Fact]
    public void PartsJoinWithoutAJumpAtTheSeam()
    {
        var parts = ScoreParser.Parse(Score, "seams.score").Parts;
        var first = fixture.Renderer.Render(parts[0]);
        var second = fixture.Renderer.Render(parts[1]);

        foreach (var c in new[] { 0, 1 })
        {
            var end = first.Channels[c];
            var start = second.Channels[c];
            var seam = Math.Abs(start[0] - end[^1]);
            // Two silent edges would also meet without a jump, so both sides must be heard. The
            // ending is taken from 2000 to 1000 samples before the last, the opening from the
            // first 480 samples, or 10 ms.
            var ringing = end[^2000..^1000].Max(Math.Abs);
            var opening = start[..480].Max(Math.Abs);

            Assert.True(ringing > 0.05 && opening > 0.05, "both sides of the seam should be sounding");
            Assert.True(seam < 0.001, $"channel {c} jumps by {seam:F4} at the seam");
        }
    }
}
