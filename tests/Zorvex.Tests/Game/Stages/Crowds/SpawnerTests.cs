/*
 * Checks the order in which crowd figures are handed out. The two spawners build their members up
 * front, and Spawn moves the next living one under the given point, so members are reused and not
 * created per call. SimpleNPCBuffer fills a fixed number of inactive figures by repeating one
 * shuffled order of its models. Each component needs a step after being added before its members
 * are read.
 */
namespace Zorvex.Tests.Game.Stages.Crowds;

public sealed class SpawnerTests
{
    [Fact]
    public void TheShuffledSpawnerRepeatsItsOrderAndTheArraySpawnerKeepsTheListed()
    {
        using var stage = new CrowdStage();
        var shuffled = stage.Root.AddChild("Shuffled").Add(new DancingNPCSpawner { modelSettings = Settings(3) });
        var listed = stage.Root.AddChild("Listed").Add(new DancingNPCArrayOrderSpawner
        {
            modelSettings = Settings(3).Select(s => new DancingNPCArrayOrderSpawner.ModelTexturePair(
                s.bodyType, s.model, null, null)).ToArray(),
        });
        stage.Step();
        var point = stage.Root.AddChild("Point");

        // Three calls use up one full round of the three members, and the next three must repeat
        // it exactly. The order itself is shuffled, so it is compared with itself and not with a
        // fixed list.
        var first = Enumerable.Range(0, 3).Select(_ => shuffled.Spawn(point)!).ToArray();
        var again = Enumerable.Range(0, 3).Select(_ => shuffled.Spawn(point)!).ToArray();
        var inOrder = Enumerable.Range(0, 4).Select(_ => listed.Spawn(point)!).ToArray();

        Assert.Equal(3, first.Distinct().Count());
        Assert.Equal(first, again);
        // The fourth call wraps round to the first listed member.
        Assert.Equal(new[] { listed.People[0], listed.People[1], listed.People[2], listed.People[0] }, inOrder);
        Assert.All(listed.People, p => Assert.True(p.AnimateScaleOnRescued));
        Assert.All(shuffled.People, p => Assert.False(p.AnimateScaleOnRescued));
        // This is the first member again, so it has to be under the point and active after its
        // second use.
        Assert.Same(point, inOrder[3].Node.Parent);
        Assert.True(inOrder[3].Node.ActiveSelf);
    }

    [Fact]
    public void SpawnersSkipDestroyedMembersAndGiveNothingOnceAllAreGone()
    {
        using var stage = new CrowdStage();
        var spawner = stage.Root.AddChild("Spawner").Add(new DancingNPCSpawner { modelSettings = Settings(2) });
        stage.Step();
        var point = stage.Root.AddChild("Point");
        // The member is destroyed while the spawner still lists it, so Spawn has to step over the
        // dead entry.
        stage.World.Destroy(spawner.People[0].Node);
        stage.Step();

        // Two calls in a row return the same survivor, which shows that the skip also works when
        // the order wraps.
        Assert.Same(spawner.People[1], spawner.Spawn(point));
        Assert.Same(spawner.People[1], spawner.Spawn(point));
        stage.World.Destroy(spawner.People[1].Node);
        stage.Step();
        Assert.Null(spawner.Spawn(point));
    }

    [Fact]
    public void TheBufferBuildsItsModelsInOneShuffledCycle()
    {
        using var stage = new CrowdStage();
        // Each prefab names its node after its index, so the name tells which model a buffered
        // figure came from.
        var models = Enumerable.Range(0, 3).Select(i => new Prefab("Figure" + i,
            (world, parent) => { var n = world.CreateNode("Figure" + i, parent); n.Add(new MeshRenderer()); return n; }))
            .ToArray();
        var buffer = stage.Root.AddChild("Buffer").Add(new SimpleNPCBuffer
        {
            bufferSize = 7,
            modelData = models.Select(m => new SimpleNPCBuffer.ModelData(m, null, SimpleNPCBuffer.BodyType.Male))
                .ToArray(),
        });
        stage.Step();

        var names = Enumerable.Range(0, buffer.GetNPCCount()).Select(i => buffer.GetNPC(i).Name).ToArray();

        Assert.Equal(3, names.Take(3).Distinct().Count());
        // Seven slots over three models make two full rounds and then the first model again, all
        // in the same shuffled order.
        Assert.Equal(names.Take(3).Concat(names.Take(3)).Append(names[0]), names);
        Assert.All(names.Select((_, i) => buffer.GetNPC(i)), n => Assert.False(n.ActiveSelf));
    }

    /// <summary>
    /// Each entry's index is cast to its body type, so the entries differ from one another.
    /// </summary>
    private static DancingNPCSpawner.ModelTexturePair[] Settings(int count) => Enumerable.Range(0, count)
        .Select(i => new DancingNPCSpawner.ModelTexturePair((DancingPeople.BodyType)i,
            Zorvex.Content.CrowdModels.Captive((DancingPeople.BodyType)i, i), null, null))
        .ToArray();
}
