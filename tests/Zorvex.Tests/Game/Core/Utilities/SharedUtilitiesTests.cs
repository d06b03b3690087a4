/*
 * Exercises small helpers that other game code builds on: the object pool, node search by name,
 * singleton components, a timer and a shuffled index table. The pool, node and singleton tests use
 * a headless world, with two tiny components as subjects. The timer and the table are driven
 * directly.
 */
namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class SharedUtilitiesTests : IDisposable
{
    private readonly HeadlessWorld headless = new();

    public void Dispose() => headless.Dispose();

    private sealed class Effect : Component, IPooledObject
    {
        /// <summary>
        /// Set by the item's user; the pool reads it in UpdateList to decide what to take back.
        /// </summary>
        public bool IsUsed { get; set; }
    }

    private sealed class Service : SingletonComponent<Service>;

    [Fact]
    public void PoolHandsOutEachItemOnceAndTakesBackOnlyThoseNoLongerInUse()
    {
        var pool = new ObjectPool<Effect>();
        var template = new Prefab("Effect", static (world, parent) =>
        {
            var node = world.CreateNode("Effect", parent);
            node.Add(new Effect());
            return node;
        });
        pool.Create(headless.World, template, 3, headless.Host.Node);
        Assert.All(pool.Items, item => Assert.False(item.Node.ActiveSelf));

        var handed = new[] { pool.Pop()!, pool.Pop()!, pool.Pop()! };
        Assert.Equal(pool.Items, handed);
        Assert.Null(pool.Pop());
        handed[0].IsUsed = true;
        handed[2].IsUsed = true;
        // All three items are out, but only the middle one is not marked as used, so it alone is
        // switched off and can be popped again. An item must therefore be marked before the next
        // UpdateList.
        pool.UpdateList();

        Assert.False(handed[1].Node.ActiveSelf);
        Assert.Same(handed[1], pool.Pop());
        Assert.Null(pool.Pop());
    }

    [Fact]
    public void EmptyPoolGivesNothing()
    {
        var pool = new ObjectPool<Effect>();
        pool.Create(headless.World, new Prefab("None", static (w, p) => w.CreateNode("x", p)), 0, null);
        Assert.Null(pool.Pop());
    }

    [Fact]
    public void FindNodeSearchesAFirstChildsSubtreeBeforeItsNextSibling()
    {
        var root = headless.Scene.CreateRoot("Root");
        // This N lies two levels down but under the first child, so it is found before the N
        // directly below the root.
        var deep = root.AddChild("A").AddChild("N");
        root.AddChild("N");
        root.AddChild("").AddChild("B");

        Assert.Same(deep, root.FindNode("N"));
        // Gives null although a child with an empty name exists; the next check shows that case
        // matters.
        Assert.Null(root.FindNode(""));
        Assert.Null(root.FindNode("n"));
    }

    [Fact]
    public void SecondSingletonRemovesOnlyItsOwnComponent()
    {
        var first = headless.Scene.CreateRoot("First").Add(new Service());
        var second = headless.Scene.CreateRoot("Second").Add(new Service());
        // A neighbour for the surplus Service, to show that its node and other components are left
        // alone.
        second.Node.Add(new Effect());
        headless.Step();

        Assert.Same(first, Service.Instance);
        Assert.True(second.IsDestroyed);
        Assert.True(second.Node.IsAlive());
        Assert.NotNull(second.Node.GetComponent<Effect>());
    }

    [Fact]
    public void TimerReportsOnceAfterItsTimeAndRandomTableCyclesAPermutation()
    {
        // A wait of 0 is over at the first update, and the second must not report it again.
        var timer = new SimpleTimer { WaitTime = 0 };
        Assert.Equal(new[] { true, false }, new[] { timer.UpdateAndCheck(0.016f), timer.UpdateAndCheck(0.016f) });

        var table = new RandomIndexTable(5, new Random(3));
        var seen = new List<int>();
        for (var i = 0; i < 10; i++)
        {
            seen.Add(table.GetIndex());
            table.AddCounter();
        }

        Assert.Equal(Enumerable.Range(0, 5), seen.Take(5).Order());
        // Ten reads of a five-entry table make two rounds; equal halves show that the order is not
        // shuffled anew between them.
        Assert.Equal(seen.Take(5), seen.Skip(5));
    }
}
