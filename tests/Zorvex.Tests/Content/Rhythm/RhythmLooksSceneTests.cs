/*
 * Checks the rhythm showcase scene without a window: its texts against the font chain, and its
 * dancers against the calls. The second test lets the scene play by itself, records the signals it
 * fires and samples both animators at fixed times. Nothing is pressed, so the secrets it counts
 * are found by the scene's own hand.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Content.Rhythm;

public sealed class RhythmLooksSceneTests
{
    [Fact]
    public void EveryLineTheSceneSingsHasItsGlyphsInTheFontChain()
    {
        using var host = new HeadlessHost();
        Config.LoadConfig(force: true);
        FrontFonts.Ensure(host.World);
        var font = UiSystem.For(host.World).DefaultFont!;
        // Both languages of the lyrics, and the characters of the call sign and the figures.
        var texts = RhythmLooksScene.Lyrics.textData.SelectMany(line => new[] { line.jaText, line.enText })
            .Append("CALL!").Append("0123456789.%");

        var missing = string.Concat(texts).Where(c => !char.IsWhiteSpace(c) && !InChain(font, c)).ToList();
        Assert.Empty(missing);
    }

    /// <summary>
    /// Walks from the font through its fallbacks and stops at the first that has the glyph. A null
    /// font, or the end of the chain, gives false.
    /// </summary>
    private static bool InChain(Font? font, char c)
    {
        for (; font is not null; font = font.Fallback)
        {
            if (font.TryGetGlyph(c, out _))
            {
                return true;
            }
        }

        return false;
    }

    [Fact]
    public void DancersStrikeEachCalledMotionAndTheHandFindsTheSecretOfEachCall()
    {
        var errors = new List<string>();
        // Added before the host exists, so errors logged while the scene is being built count as
        // well.
        Log.AddSink(entry =>
        {
            if (entry.Level == LogLevel.Error)
            {
                errors.Add(entry.Message);
            }
        });
        using var host = new HeadlessHost();
        RhythmLooksScene.Register(host.World.Scenes);
        host.World.Scenes.Load(RhythmLooksScene.Name);
        host.RunFrames(2);
        var scene = host.World.Scenes.Get(RhythmLooksScene.Name)!;
        var found = 0;
        var calls = new List<MotionID>();
        scene.Container.Signals.Subscribe<InGameSignals.SecretSuccess>(_ => found++);
        scene.Container.Signals.Subscribe<InGameSignals.EnemyPoseTimingCome>(s => calls.Add(s.Timing.motion));
        var caller = scene.Find("Caller")!.GetComponent<Animator>()!;
        var backing = scene.Find("Backing")!.GetComponent<Animator>()!;
        var states = new List<string>();

        // Calls on every other measure at 144 BPM: 3.33 s apart, the answer a measure after each.
        for (var i = 0; i < 5; i++)
        {
            // Two samples per round of 1.7 seconds, at about 0.5, 1.7, 2.2, 3.4 and so on up to
            // 8.5. At 144 BPM a measure of four beats lasts 1.67 seconds, so the samples fall in
            // both call and answer measures. A state reads like pose3/rhythm_lp, caller first.
            host.RunSeconds(0.5);
            states.Add($"{caller.GetCurrentStateInfo(0).State?.Name}/{backing.GetCurrentStateInfo(0).State?.Name}");
            host.RunSeconds(1.2);
            states.Add($"{caller.GetCurrentStateInfo(0).State?.Name}/{backing.GetCurrentStateInfo(0).State?.Name}");
        }

        // Two calls fit into the 8.5 seconds, and each must have its secret found.
        Assert.Equal(2, found);
        Assert.Equal(2, calls.Count);
        // The caller strikes on the call; on the answer both dancers strike it with the player.
        Assert.Contains($"pose{(int)calls[0]}/rhythm_lp", states);
        Assert.Contains($"pose{(int)calls[0]}/pose{(int)calls[0]}", states);
        Assert.Equal(1, scene.FindComponent<LifeUI>()!.LifeCount);
        Assert.Empty(errors);
    }
}
