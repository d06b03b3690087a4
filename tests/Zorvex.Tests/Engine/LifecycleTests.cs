/*
 * Checks the order in which a World calls component methods, and when nodes are woken, updated and
 * destroyed. Recorder components write their calls into lists, which the tests compare with the
 * expected sequence. Loading a scene runs its recipe and then wakes and enables the active
 * components, while Start and Update wait for world.Step.
 */
namespace Zorvex.Tests.Engine;

public sealed class LifecycleTests
{
    private sealed class Recorder : Component
    {
        public List<string> Calls { get; } = new();

        public string Label { get; init; } = "";

        /// <summary>
        /// Called from inside Awake, after the call is recorded, so a test can act in the middle of
        /// waking.
        /// </summary>
        public Action<Recorder>? OnAwake { get; init; }

        protected override void Awake()
        {
            Calls.Add(Label + ":awake");
            OnAwake?.Invoke(this);
        }

        protected override void OnEnable() => Calls.Add(Label + ":enable");

        protected override void Start() => Calls.Add(Label + ":start");

        protected override void Update() => Calls.Add(Label + ":update");

        protected override void OnDisable() => Calls.Add(Label + ":disable");

        protected override void OnDestroy() => Calls.Add(Label + ":destroy");
    }

    /// <summary>
    /// Registers the recipe and loads it at once, so active components are already awake and
    /// enabled on return. The caller disposes the world.
    /// </summary>
    private static (World World, Scene Scene) NewWorld(SceneRecipe recipe)
    {
        var world = new World();
        world.Scenes.Register("Test", recipe);
        var scene = world.Scenes.Load("Test")!;
        return (world, scene);
    }

    /// <summary>
    /// The component labelled a is added last but comes first, because LateRecorder has order 10
    /// and EarlyRecorder keeps the default. Those with equal order, b and c, keep the order in
    /// which they were added. Phases do not mix: all are awake before one is enabled, and all have
    /// started before one updates.
    /// </summary>
    [Fact]
    public void SceneActivationWakesInScriptOrderBeforeAnyStartAndStartsBeforeFirstUpdate()
    {
        var calls = new List<string>();
        var world = new World();
        // Has to precede Load, which already wakes components in this order.
        world.ScriptOrder.Set<LateRecorder>(10, "test: runs after the default order");
        world.Scenes.Register("Test", scene =>
        {
            var root = scene.CreateRoot("Root");
            root.Add(new LateRecorder(calls, "b"));
            root.AddChild("Child").Add(new LateRecorder(calls, "c"));
            scene.CreateRoot("Other").Add(new EarlyRecorder(calls, "a"));
        });
        world.Scenes.Load("Test");
        Assert.Equal(new[] { "a:awake", "b:awake", "c:awake", "a:enable", "b:enable", "c:enable" }, calls);
        calls.Clear();
        world.Step(1 / 60.0);
        Assert.Equal(new[] { "a:start", "b:start", "c:start", "a:update", "b:update", "c:update" }, calls);
        world.Dispose();
    }

    [Fact]
    public void InactiveNodesWaitAndStartFollowsFirstEnable()
    {
        Recorder? recorder = null;
        Node? hidden = null;
        var (world, _) = NewWorld(scene =>
        {
            hidden = scene.CreateRoot("Hidden");
            // Switched off before the component is added, so nothing wakes during the load.
            hidden.SetActive(false);
            recorder = hidden.Add(new Recorder { Label = "r" });
        });
        world.Step(0.016);
        Assert.Empty(recorder!.Calls);
        hidden!.SetActive(true);
        Assert.Equal(new[] { "r:awake", "r:enable" }, recorder.Calls);
        // Awake and enable ran as soon as the node was activated, but Start waits for a step.
        // Disabling in between holds it back, and it comes once the component is enabled again,
        // just before the first update.
        recorder.Enabled = false;
        world.Step(0.016);
        Assert.Equal(new[] { "r:awake", "r:enable", "r:disable" }, recorder.Calls);
        recorder.Enabled = true;
        world.Step(0.016);
        Assert.Equal(new[] { "r:awake", "r:enable", "r:disable", "r:enable", "r:start", "r:update" }, recorder.Calls);
        world.Dispose();
    }

    [Fact]
    public void DestroyIsDeferredToFrameEndAndDestroyedReferencesReadAsGone()
    {
        var (world, scene) = NewWorld(s => s.CreateRoot("A").Add(new Recorder { Label = "a" }));
        var recorder = scene.Roots[0].GetComponent<Recorder>()!;
        world.Step(0.016);
        // Only marks the node: the component counts as alive until the end of the next step. An
        // update may still run in that frame, so the checks look at the last two calls alone.
        recorder.Destroy(recorder.Node);
        Assert.True(recorder.IsAlive());
        world.Step(0.016);
        Assert.False(recorder.IsAlive());
        Assert.False(((EngineObject?)null).IsAlive());
        Assert.Equal("a:disable", recorder.Calls[^2]);
        Assert.Equal("a:destroy", recorder.Calls[^1]);
        Assert.Empty(scene.Roots);
        world.Dispose();
    }

    /// <summary>
    /// The component destroys itself within its own Awake, while the world is still activating the
    /// scene. The node survives without it, and the following step must cope with the gap.
    /// </summary>
    [Fact]
    public void ComponentRemovedDuringWakeNeverStarts()
    {
        var (world, scene) = NewWorld(s =>
            s.CreateRoot("A").Add(new Recorder { Label = "a", OnAwake = self => self.World.DestroyImmediate(self) }));
        world.Step(0.016);
        Assert.Empty(scene.Roots[0].Components);
        world.Dispose();
    }

    /// <summary>
    /// Even indices stay active, 50 of 100. The count is read without a step, so the list of
    /// updating components must be right as soon as the scene has loaded.
    /// </summary>
    [Fact]
    public void InactiveNodesAreNotUpdated()
    {
        var (world, scene) = NewWorld(s =>
        {
            for (var i = 0; i < 100; i++)
            {
                var node = s.CreateRoot("N" + i);
                node.Add(new Recorder { Label = "n" });
                node.SetActive(i % 2 == 0);
            }
        });
        Assert.Equal(50, world.UpdatingComponentCount);
        world.Dispose();
    }

    /// <summary>
    /// A type apart from LateRecorder because script order is set per type. Both write to one
    /// shared list, which shows how calls of different components interleave.
    /// </summary>
    private sealed class EarlyRecorder(List<string> calls, string label) : Component
    {
        protected override void Awake() => calls.Add(label + ":awake");

        protected override void OnEnable() => calls.Add(label + ":enable");

        protected override void Start() => calls.Add(label + ":start");

        protected override void Update() => calls.Add(label + ":update");
    }

    private sealed class LateRecorder(List<string> calls, string label) : Component
    {
        protected override void Awake() => calls.Add(label + ":awake");

        protected override void OnEnable() => calls.Add(label + ":enable");

        protected override void Start() => calls.Add(label + ":start");

        protected override void Update() => calls.Add(label + ":update");
    }
}
