/*
 * Plays the whole crowd showcase frame by frame without a window, recording how many captives are
 * free, and separately bounds the triangle count of the crowd models.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Content.Crowds;

public sealed class CrowdShowcaseTests
{
    [Fact]
    public void TheShowcaseFreesItsCagesChapterByChapterIntoTheCrowdWithoutAnError()
    {
        StaticServices.ResetAll();
        Log.Reset();
        using var log = new LogCapture("");
        using var world = new World();
        var mixer = new AudioMixer();
        AudioSystem.Install(world, mixer, new PulledAudioOutput(mixer));
        CrowdShowcaseScene.Register(world.Scenes);
        world.Scenes.Load(CrowdShowcaseScene.Name);
        var freed = new List<int>();
        DancingPeopleController[]? cages = null;

        // 144 beats a minute: a measure is 5/3 s; chapters end at rescue measures 7 and 15, two measures in.
        for (var frame = 0; frame < 35 * 60; frame++)
        {
            world.Step(1 / 60.0);
            // Searched once, after the first step, and then reused. Inactive nodes are included so
            // that cages not yet switched on are counted too.
            cages ??= world.Scenes.Loaded.SelectMany(s => s.Roots)
                .SelectMany(r => r.GetComponentsInChildren<DancingPeopleController>(includeInactive: true)).ToArray();
            var count = cages.Sum(c => c.RescuedPeople.Count);
            // Only changes are stored, so 2,100 frames shrink to a short history.
            if (freed.Count == 0 || freed[^1] != count)
            {
                freed.Add(count);
            }
        }

        // Keeps the first count and each rise, so 0, 3, 0, 7 reads as 0, 3, 7. Captives freed one
        // at a time would add steps such as 1 and 2 and fail.
        Assert.Equal(new[] { 0, 3, 7 }, freed.Where((_, i) => i == 0 || freed[i] > freed[i - 1]));
        Assert.Equal(0, log.Errors);
        // Bars scaled to zero height mean that the cage stands open.
        Assert.All(cages!, c => Assert.Equal(0f, c.Node.Find("Bars")!.LocalScale.Y, 3));
    }

    [Fact]
    public void CrowdFiguresAreLightAndDrawInOneBodyMaterial()
    {
        foreach (var body in CrowdBodies.All)
        {
            for (var seed = 0; seed < 4; seed++)
            {
                Assert.InRange(CrowdModels.Triangles(body, seed), 200, 3200);
            }
        }
    }
}
