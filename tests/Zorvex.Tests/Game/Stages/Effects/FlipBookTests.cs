/*
 * Checks flip-book textures driven by frame time. SerialTextureSheetAnim changes the texture of
 * its own renderer, and after a pass it either waits and starts again or stops and reports
 * completion. SerialTextureSheetAnimRepresentativeUpdater instead advances shared material copies,
 * which receivers look up by texture and take over. The step lengths are slightly longer than a
 * simple fraction of a flip-book frame, so rounding cannot decide which frame is shown.
 */
using Zorvex.Tests.Game.Stages.Crowds;

namespace Zorvex.Tests.Game.Stages.Effects;

public sealed class FlipBookTests
{
    /// <summary>Just over half a flip-book frame, so no frame boundary falls on one of ours.</summary>
    private const double Frame = 1.01 / 48;

    /// <summary>
    /// A positive wait holds the last frame for that long and then loops, while a negative one ends
    /// after a single pass.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(-1f)]
    public void APassShowsEachFrameAt24ASecondThenPausesOrStops(float loopWaitTime)
    {
        using var stage = new CrowdStage();
        var textures = Frames(12);
        var book = AddBook(stage).Add(new SerialTextureSheetAnim { textures = textures, loopWaitTime = loopWaitTime });
        var completed = 0;
        book.onComplete += () => completed++;
        var material = book.Node.GetComponent<MeshRenderer>()!;
        var shown = new List<int>();

        // A pass of 12 frames takes 24 steps and the half-second wait another 24, so step 48 is
        // where a looping book is back at its first frame.
        for (var frame = 0; frame < 72; frame++)
        {
            stage.Step(dt: Frame);
            shown.Add(Array.IndexOf(textures, material.Material!.MainTexture));
        }

        // Two frames of the flip-book to each of ours; the pass ends after half a second.
        Assert.Equal(Enumerable.Range(0, 24).Select(i => Math.Min(11, (i + 1) / 2)), shown.Take(24));
        if (loopWaitTime > 0)
        {
            Assert.All(shown.Skip(24).Take(24), f => Assert.Equal(11, f));
            Assert.Equal(0, shown[48]);
            // A looping book does not report completion at the end of its pass.
            Assert.Equal(0, completed);
        }
        else
        {
            Assert.All(shown.Skip(24), f => Assert.Equal(11, f));
            Assert.Equal(1, completed);
            // Restart has to work on a finished book. One step shows frame 0, and four more bring
            // the time to about 0.105 seconds, which is frame 2 at 24 a second.
            book.Restart();
            stage.Step(dt: Frame);
            Assert.Equal(textures[0], material.Material!.MainTexture);
            stage.Step(4, dt: Frame);
            Assert.Equal(textures[2], material.Material!.MainTexture);
        }
    }

    [Fact]
    public void SharedCopiesRunAFrameApartAndReceiversTakeTheCopyOfTheirFrame()
    {
        using var stage = new CrowdStage(crowdServices: false);
        var textures = Frames(48);
        var updater = stage.Root.AddChild("Updater").Add(new SerialTextureSheetAnimRepresentativeUpdater
        {
            textureSets = new[] { new SerialTextureSet(new Material("Unlit", "sign"), textures) },
        });
        stage.Step();
        updater.IsUpdating = true;
        // Slightly more than one flip-book frame, so each step moves on by one.
        const double Tick = (1 / 24.0) + 1e-5;
        var taken = new List<Material>();
        var seen = new HashSet<Texture>();
        for (var frame = 0; frame < 48; frame++)
        {
            // Receivers are added at counts 0, 1, 2 and 5. The limit on the loop's frame keeps a
            // counter that has wrapped round from adding one later.
            if (updater.CurrentFrameCount is 0 or 1 or 2 or 5 && taken.Count < 4 && frame < 24)
            {
                var receiver = AddBook(stage).Add(new SerialTextureSheetAnimReceiver { texture = textures[7] });
                // A step of zero time lets the receiver take its material without moving the
                // flip-book on.
                stage.Step(dt: 0);
                taken.Add(receiver.Node.GetComponent<MeshRenderer>()!.Material!);
            }

            stage.Step(dt: Tick);
            seen.Add(updater.RequestMaterial(0)!.MainTexture!);
        }

        // Textures are found by name, even the last in a set, and an unknown name gives -1.
        Assert.Equal(0, updater.GetMaterialId(textures[47].Name));
        Assert.Equal(-1, updater.GetMaterialId("elsewhere"));
        // IndexOf gives -1 for a texture outside the set, so the range check rejects that as well.
        Assert.All(seen, t => Assert.InRange(Array.IndexOf(textures, t), 0, 26));
        // The copy follows the count modulo four, so a count of 5 gives copy 1. A receiver still
        // holding its own material would show as -1.
        Assert.Equal(new[] { 0, 1, 2, 1 }, taken.Select(m => updater.Copies(0).ToList().IndexOf(m)));
    }

    private static Node AddBook(CrowdStage stage)
    {
        var node = stage.Root.AddChild("Book");
        node.Add(new MeshRenderer { Mesh = Primitives.Quad(), Material = new Material("Unlit", "book") });
        return node;
    }

    /// <summary>
    /// The names must be unique, because the updater looks textures up by them.
    /// </summary>
    private static Texture[] Frames(int count) =>
        Enumerable.Range(0, count).Select(i => (Texture)new Texture2D(1, 1, "frame" + i)).ToArray();
}
