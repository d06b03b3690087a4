/*
 * Checks which interface sounds a button makes as the pointer enters, leaves and clicks. The
 * constructor registers two short tones with a UISoundEffect, and the test calls the pointer
 * handlers directly and uses Listen to note which source started. Static services are reset first,
 * so sounds registered by an earlier test cannot answer.
 */
using Zorvex.Tests.Engine.Audio;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media;

[Collection(StaticStateCollection.Name)]
public sealed class InterfaceSoundTests : IDisposable
{
    private readonly AudioHarness audio = new();
    private readonly AudioSource highlight;
    private readonly AudioSource decision;

    public InterfaceSoundTests()
    {
        StaticServices.ResetAll();
        highlight = audio.AddSource(AudioHarness.Sine("hover", 0.5, 880f));
        decision = audio.AddSource(AudioHarness.Sine("click", 0.5, 660f));
        // HighLighten is listed twice, first with the decision source and then with the highlight
        // source. The test expects "highlight" on entering, so the later entry has to win.
        audio.Root.AddChild("Sounds").Add(new UISoundEffect
        {
            soundEffectAudioSources = new[]
            {
                new UISoundEffect.SoundEffectAudioSource(UISoundEffect.SeType.HighLighten, decision),
                new UISoundEffect.SoundEffectAudioSource(UISoundEffect.SeType.HighLighten, highlight),
                new UISoundEffect.SoundEffectAudioSource(UISoundEffect.SeType.Decision, decision),
            },
        });
    }

    public void Dispose() => audio.World.Dispose();

    /// <summary>
    /// A usable button sounds on enter and on click; leaving before the click drops the second
    /// sound, and a button that is not interactable gives neither.
    /// </summary>
    [Theory]
    [InlineData(true, false, "highlight decision")]
    [InlineData(true, true, "highlight")]
    [InlineData(false, false, "")]
    public void AButtonSoundsOnlyWhileItCanBeUsedAndThePointerIsOnIt(bool interactable, bool leaveFirst,
        string expected)
    {
        var button = audio.Root.AddChild("Button");
        button.Add(new Button { Interactable = interactable });
        var sounds = button.Add(new CommonButtonSoundEffect());
        audio.Step();
        var heard = new List<string>();

        sounds.OnPointerEnter(default!);
        Listen(heard);
        if (leaveFirst)
        {
            sounds.OnPointerExit(default!);
        }

        sounds.OnPointerClick(default!);
        Listen(heard);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// Stops each source it reports. Otherwise the half-second hover tone would still be playing
    /// after the click and be counted twice.
    /// </summary>
    private void Listen(List<string> heard)
    {
        foreach (var (source, name) in new[] { (highlight, "highlight"), (decision, "decision") })
        {
            if (source.IsPlaying)
            {
                heard.Add(name);
                source.Stop();
            }
        }
    }
}
