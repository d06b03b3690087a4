/*
 * Checks the engine's routines, signals and injection through small worlds that the tests step by
 * hand. NewHost builds a world with one scene and a Host component to run routines on; time passes
 * only in World.Step, so each assertion can name the exact frame. The signal test needs only two
 * containers, and the injection test builds its own scene, so that it can bind values in both
 * scopes.
 */
namespace Zorvex.Tests.Engine;

public sealed class RoutineAndSignalTests
{
    private sealed class Host : Component
    {
    }

    private sealed class Ping
    {
        public int Value;
    }

    /// <summary>
    /// The scene has to be registered before it is loaded by the same name; the builder passed to
    /// Register makes the single root that is read back here.
    /// </summary>
    private static (World World, Host Host) NewHost()
    {
        var world = new World();
        world.Scenes.Register("Test", s => s.CreateRoot("Host").Add(new Host()));
        var scene = world.Scenes.Load("Test")!;
        return (world, scene.Roots[0].GetComponent<Host>()!);
    }

    [Fact]
    public void RoutineRunsToFirstWaitAtOnceAndNestedOneResumesParentSameFrame()
    {
        var (world, host) = NewHost();
        var log = new List<string>();
        IEnumerator<Wait> Inner()
        {
            log.Add("inner");
            yield return Wait.Frame;
            log.Add("inner-end");
        }

        IEnumerator<Wait> Outer()
        {
            log.Add("outer");
            yield return Wait.For(Inner());
            log.Add("outer-end");
        }

        host.StartRoutine(Outer());
        // StartRoutine has already run both bodies up to Wait.Frame, before any step.
        Assert.Equal(new[] { "outer", "inner" }, log);
        world.Step(0.016);
        // One step ends Inner and resumes Outer as well; a parent that waited for the next frame
        // would leave outer-end out.
        Assert.Equal(new[] { "outer", "inner", "inner-end", "outer-end" }, log);
        world.Dispose();
    }

    [Fact]
    public void ScaledWaitsStopAtScaleZeroWhileRealWaitsGoOn()
    {
        var (world, host) = NewHost();
        var scaledDone = false;
        var realDone = false;
        IEnumerator<Wait> Scaled()
        {
            yield return Wait.ForSeconds(0.1f);
            scaledDone = true;
        }

        IEnumerator<Wait> Real()
        {
            yield return Wait.ForRealSeconds(0.1f);
            realDone = true;
        }

        world.Time.TimeScale = 0;
        host.StartRoutine(Scaled());
        host.StartRoutine(Real());
        // Ten steps of 0.02 s make 0.2 s of real time, twice the wait, while scaled time stays at
        // 0.
        for (var i = 0; i < 10; i++)
        {
            world.Step(0.02);
        }

        Assert.False(scaledDone);
        Assert.True(realDone);
        world.Dispose();
    }

    [Fact]
    public void RoutinesDieWhenTheirHostIsDeactivated()
    {
        var (world, host) = NewHost();
        var steps = 0;
        IEnumerator<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.Frame;
            }
        }

        host.StartRoutine(Count());
        world.Step(0.016);
        host.Node.SetActive(false);
        host.Node.SetActive(true);
        world.Step(0.016);
        // One count comes from StartRoutine and one from the first step. Activating the node again
        // doesn't revive the routine, so the last step adds none.
        Assert.Equal(2, steps);
        world.Dispose();
    }

    [Fact]
    public void SignalsReachChildScopesAndSurviveUnsubscribingMidFiring()
    {
        var parent = new Container();
        var child = new Container(parent, "child");
        parent.Signals.Declare<Ping>();
        var heard = new List<string>();
        // Declared ahead of First, which captures it, and assigned before the first Fire.
        Action<Ping>? second = null;
        void First(Ping p)
        {
            heard.Add("first " + p.Value);
            child.Signals.Unsubscribe(second!);
        }

        second = p => heard.Add("second " + p.Value);
        child.Signals.Subscribe<Ping>(First);
        child.Signals.Subscribe(second);
        var payload = new Ping { Value = 1 };
        // First runs before second and removes it, so second misses even the firing under way.
        // Handlers run inside Fire: were they put off, both entries would read the changed Value
        // of the shared payload and say 2.
        parent.Signals.Fire(payload);
        payload.Value = 2;
        parent.Signals.Fire(payload);
        Assert.Equal(new[] { "first 1", "first 2" }, heard);
    }

    [Fact]
    public void InjectionFillsFromSceneScopeThenProjectScope()
    {
        var world = new World();
        var service = new List<int>();
        world.Container.Bind(service);
        Injected? component = null;
        world.Scenes.Register("Test", s =>
        {
            // Bound before the component is added, so the text is there whichever moment of scene
            // building fills the fields.
            s.Container.Bind("scene text");
            component = s.CreateRoot("A").Add(new Injected());
        });
        world.Scenes.Load("Test");
        Assert.Same(service, component!.List);
        Assert.Equal("scene text", component.Text);
        world.Dispose();
    }

    private sealed class Injected : Component
    {
        /// <summary>
        /// Both fields are matched by type: the list is bound only in the world's container, the
        /// string only in the scene's.
        /// </summary>
        [Inject] public List<int> List = null!;
        [Inject] public string Text = null!;
    }
}
