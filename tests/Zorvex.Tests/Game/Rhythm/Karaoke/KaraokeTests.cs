/*
 * Checks which karaoke text is chosen, when a line appears and how it wipes and ends. FixedLine
 * builds a line set for measure 3, beat 1 of part 2, and Beat fires the signal that starts it. The
 * head-up canvas is started by its own request signal instead. Step moves the simulated clock and
 * the world together, since a line may run on real time while the world is paused.
 */
namespace Zorvex.Tests.Game.Rhythm.Karaoke;

public sealed class KaraokeTests : IDisposable
{
    private static readonly KaraokeTextScriptableObject Lines = new()
    {
        textData = [new("hook", "ほしのうた", "star song, sing it loud")],
    };

    private readonly SimulatedClock clock = new();
    private readonly World world;

    /// <summary>
    /// The configuration is loaded afresh for each test, because the tests change its voice and
    /// play mode, which are static. The signals are declared before a component or test uses them.
    /// </summary>
    public KaraokeTests()
    {
        world = new World(clock);
        StaticServices.ResetAll();
        Config.LoadConfig(force: true);
        MainMusicSignals.DeclareAll(world.Signals);
        world.Signals.Declare<SubtitleSignals.RequestKaraoke>();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The table holds a Japanese and an English text, so a German voice gets an empty string, as
    /// does an unknown key.
    /// </summary>
    [Theory]
    [InlineData(Config.Language.ja, "ほしのうた")]
    [InlineData(Config.Language.en, "star song, sing it loud")]
    [InlineData(Config.Language.de, "")]
    public void LinesAreSungInJapaneseOrEnglishAndNotAtAllInOtherVoices(Config.Language voice, string text)
    {
        Config.Data!.languageConfig.voice = voice;
        Assert.Equal(text, Lines.GetText("hook"));
        Assert.Equal("", Lines.GetText("missing"));
    }

    [Fact]
    public void AFixedLineWipesOverItsDurationAndBurstsAtTheEnd()
    {
        Config.Data!.languageConfig.voice = Config.Language.en;
        var (karaoke, text, burst) = FixedLine();
        var wipes = new List<float>();

        Beat(3, 1);
        Assert.Equal("star song, sing it loud", text.Text);
        // Eight steps of 0.25 s cover the line's 2 s. The wipe is noted after every second step,
        // at 0.5, 1, 1.5 and 2 s, which gives quarters of the whole.
        for (var i = 0; i < 8; i++)
        {
            Step(0.25);
            if (i % 2 == 1)
            {
                wipes.Add(karaoke.Wipe);
            }
        }

        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], wipes);
        Assert.False(karaoke.IsShowing);
        Assert.False(text.Node.ActiveSelf);
        Assert.True(burst.ActiveInHierarchy);
    }

    [Fact]
    public void VideoCaptureShowsNoLine()
    {
        Config.Data!.playMode = Config.PlayMode.VideoCapture;
        var (karaoke, text, _) = FixedLine();

        Beat(3, 1);

        Assert.False(karaoke.IsShowing);
        Assert.Equal("", text.Text);
    }

    /// <summary>
    /// Characters count from the tenth on: with 12 there are three (10, 11 and 12), and 3 times
    /// 0.05 is 0.15. A line of 9 stays in place.
    /// </summary>
    [Theory]
    [InlineData(12, 0.15f)]
    [InlineData(9, 0f)]
    public void LongLinesMoveSidewaysPerExtraCharacter(int length, float shift)
    {
        Config.Data!.languageConfig.voice = Config.Language.en;
        var (karaoke, text, _) = FixedLine(new string('a', length));
        var offset = text.Node.Add(new KaraokeTextPositionOffset
        {
            karaokeSubtitle = karaoke,
            OffsetDataEn = new() { offsetStartTextLength = 10, offsetPerOneCharacter = 0.05f },
        });
        world.Step(0.01);

        Beat(3, 1);

        Assert.Equal(shift, offset.Node.LocalPosition.X, 4);
    }

    [Fact]
    public void TheHeadUpLineRunsOnRealTimeThroughAPause()
    {
        var canvas = world.CreateNode("Hud").Add(new KaraokeSubtitleEventCanvas());
        world.CreateNode("Line", canvas.Node).Add(new WorldText());
        world.Step(0.01);
        // World time stands still from here, so the line can end just by the simulated clock. It
        // is still shown after 0.5 s of its 1 s and gone after 1.5 s.
        world.Time.TimeScale = 0;

        world.Signals.Fire(new SubtitleSignals.RequestKaraoke { Text = "la la", Duration = 1f });
        Step(0.25);
        Step(0.25);
        Assert.True(canvas.IsShown);
        for (var i = 0; i < 4; i++)
        {
            Step(0.25);
        }

        Assert.False(canvas.IsShown);
    }

    private (MusicTriggeredKaraokeSubtitle Karaoke, WorldText Text, Node Burst) FixedLine(string? line = null)
    {
        // A custom line is stored as both the Japanese and the English text, under the same key
        // that the subtitle entry uses.
        var table = line is null ? Lines : new KaraokeTextScriptableObject { textData = [new("hook", line, line)] };
        var node = world.CreateNode("Karaoke");
        var text = world.CreateNode("Line", node).Add(new WorldText());
        var karaoke = node.Add(new MusicTriggeredKaraokeSubtitle
        {
            textScriptableObject = table,
            endEffectTemplate = new Prefab("Burst", (w, parent) => w.CreateNode("Burst", parent)),
            subtitles = [new() { measure = 3, beat = 1, partId = 2, duration = 2f, textKey = "hook" }],
        });
        // The burst is looked up after this first step, which lets the new component start.
        world.Step(0.01);
        return (karaoke, text, node.Find("Burst")!);
    }

    private void Step(double seconds)
    {
        clock.Advance(seconds);
        world.Step(seconds);
    }

    /// <summary>
    /// The id 2 has to equal the partId in FixedLine, or the beat would belong to another part.
    /// </summary>
    private void Beat(int measure, int beat) => world.Signals.Fire(new MainMusicSignals.BeatComeWithOffset
    {
        Beat = new() { measure = measure, beatInMeasure = beat, id = 2 },
    });
}
