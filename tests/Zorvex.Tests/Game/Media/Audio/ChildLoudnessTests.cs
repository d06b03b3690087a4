/*
 * Checks that a crowd's controller gives its active audio children a volume of one over their
 * number, and that the share is corrected after a child is switched back on.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media.Audio;

[Collection(StaticStateCollection.Name)]
public sealed class ChildLoudnessTests : IDisposable
{
    private readonly HeadlessWorld headless = new();

    public void Dispose() => headless.Dispose();

    [Fact]
    public void ActiveChildrenShareOneLoudnessAndAChildComingBackIsNoticedWithinAFullRound()
    {
        var crowd = headless.Scene.CreateRoot("Crowd");
        var voices = Enumerable.Range(0, 16).Select(i => crowd.AddChild($"voice{i}").Add(new AudioSource())).ToArray();
        // This child has no AudioSource and must not count, or the share would be below 1/15.
        crowd.AddChild("silent");
        voices[15].Node.SetActive(false);
        crowd.Add(new ChildrenAudioVolumeThrotteleController());
        headless.Step();
        Assert.All(voices[..15], v => Assert.Equal(1f / 15, v.Volume, 5));

        voices[15].Node.SetActive(true);
        // The return need not show at once; sixteen steps are allowed before the share must be
        // 1/16.
        headless.Step(16);

        Assert.All(voices, v => Assert.Equal(1f / 16, v.Volume, 5));
    }
}
