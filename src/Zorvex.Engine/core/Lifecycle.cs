/*
 * Moves each component through its states, recorded in its own flags Injected, Awoken,
 * LifecycleEnabled and Started, which make repeated calls harmless. Activation leads to Wake and
 * then Enable, either at once or, between BeginBatch and EndBatch, when the outermost batch
 * closes. Enable puts the component in the update lists and queues its Start, which RunStarts
 * makes later. Deactivation, switching off and destruction all pass through Disable, which undoes
 * the listing. Component callbacks run through Call, so one that throws is logged and the rest
 * still run.
 */
namespace Zorvex.Engine;

/// <summary>
/// Drives components through injection, wake, enable, start, updates, disable and destroy. Activations that
/// happen together (a scene's activation, one <see cref="Node.SetActive"/>) are batched, so their wakes run in
/// script order and every wake of the batch precedes its enables.
/// </summary>
internal sealed class Lifecycle
{
    private readonly World world;
    /// <summary>
    /// Components activated while a batch is open, in order of activation; deactivating or
    /// destroying one takes it out again.
    /// </summary>
    private readonly List<Component> batch = new();
    private readonly List<Component> pendingStarts = new();
    private readonly List<Component> startScratch = new();
    /// <summary>
    /// A pool rather than one list, because a wake can open and close a batch of its own while an
    /// outer EndBatch is still walking its items.
    /// </summary>
    private readonly List<List<Component>> scratchPool = new();
    private int batchDepth;

    public Lifecycle(World world)
    {
        this.world = world;
        Fixed = new UpdateList(UpdateKind.Fixed, world.ScriptOrder);
        Update = new UpdateList(UpdateKind.Update, world.ScriptOrder);
        Late = new UpdateList(UpdateKind.Late, world.ScriptOrder);
    }

    public UpdateList Fixed { get; }

    public UpdateList Update { get; }

    public UpdateList Late { get; }

    /// <summary>Fired after a component's OnEnable; engine systems use it to list renderers, cameras and the like.</summary>
    public event Action<Component>? Enabled;

    /// <summary>
    /// Fired after OnDisable, also when an enabled component is destroyed.
    /// </summary>
    public event Action<Component>? Disabled;

    public void BeginBatch() => batchDepth++;

    public void EndBatch()
    {
        // Only the outermost close runs the batch: with two open, the first EndBatch takes the
        // depth from 2 to 1 and returns.
        if (--batchDepth > 0 || batch.Count == 0)
        {
            return;
        }

        // The batch is copied out first: wakes may activate more nodes, which then run directly.
        var items = TakeScratch();
        items.AddRange(batch);
        batch.Clear();
        SortByOrder(items);
        foreach (var component in items)
        {
            Wake(component);
        }

        foreach (var component in items)
        {
            // Checked only now, since any wake in the batch may have destroyed, switched off or
            // deactivated this component.
            if (ShouldRun(component))
            {
                Enable(component);
            }
        }

        ReturnScratch(items);
    }

    public void OnComponentAdded(Component component)
    {
        var scene = component.Node.Scene;
        // In a scene not yet activated, injection is left for later; Wake injects at the latest.
        if (scene is null || scene.IsActivated)
        {
            Inject(component);
        }

        if (component.Node.ActiveInHierarchy)
        {
            Activate(component);
        }
    }

    public void OnNodeActivated(Node node)
    {
        var components = node.ComponentList;
        // Count is read anew on each turn, because a wake may add components to this node while
        // the loop runs.
        for (var i = 0; i < components.Count; i++)
        {
            Activate(components[i]);
        }
    }

    /// <summary>Wakes and enables a component on an active node, or holds it for the open batch.</summary>
    private void Activate(Component component)
    {
        if (batchDepth > 0)
        {
            batch.Add(component);
            return;
        }

        Wake(component);
        if (ShouldRun(component))
        {
            Enable(component);
        }
    }

    public void OnNodeDeactivated(Node node)
    {
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // Without this, a node switched on, off and on again within one batch would leave its
            // components in the batch twice.
            batch.Remove(component);
            Disable(component);
            // Routines stop when the node is deactivated, but not when only the component's own
            // switch is turned off: OnEnabledChanged just calls Disable.
            world.Routines.StopAll(component);
        }
    }

    public void OnEnabledChanged(Component component)
    {
        if (component.Enabled)
        {
            // A component that has not woken yet is left alone here; the activation that wakes it
            // also enables it.
            if (ShouldRun(component))
            {
                Enable(component);
            }
        }
        else
        {
            Disable(component);
        }
    }

    /// <summary>Injects every component below a node, active or not, that has not been injected yet.</summary>
    public void InjectTree(Node node)
    {
        foreach (var component in node.ComponentList)
        {
            Inject(component);
        }

        foreach (var child in node.ChildList)
        {
            InjectTree(child);
        }
    }

    /// <summary>Starts every enabled component that has not started, in script order.</summary>
    public void RunStarts()
    {
        // A Start may enable further components, which queue themselves again; the loop starts
        // those in the same call. Script order holds within each pass, not across passes.
        while (pendingStarts.Count > 0)
        {
            startScratch.Clear();
            startScratch.AddRange(pendingStarts);
            pendingStarts.Clear();
            SortByOrder(startScratch);
            foreach (var component in startScratch)
            {
                // A component disabled and enabled again before its Start is queued twice, and
                // Started skips the second entry. One that is disabled now is dropped, and Enable
                // queues it again later.
                if (component.Started || component.IsDestroyed || !component.LifecycleEnabled)
                {
                    continue;
                }

                // Set before the call, so a Start that throws is not tried again.
                component.Started = true;
                Call(component, static c => c.Start());
            }
        }
    }

    public void DestroyComponentNow(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        batch.Remove(component);
        Disable(component);
        world.Routines.StopAll(component);
        // OnDestroy is paired with Awake: a component that never woke gets neither. The destroyed
        // flag and the removal from the node come after it, so the callbacks still see a live,
        // attached component.
        if (component.Awoken)
        {
            Call(component, static c => c.OnDestroy());
        }

        component.IsDestroyed = true;
        component.Node.RemoveComponent(component);
    }

    public void DestroyNodeNow(Node node)
    {
        if (node.IsDestroyed)
        {
            return;
        }

        // Marked first, so a callback that destroys this node again returns at the check above.
        node.IsDestroyed = true;
        node.RefreshActivation();
        DestroySubtree(node);
        // Detached last, after the callbacks of the whole subtree have run.
        node.DetachForDestroy();
    }

    private void DestroySubtree(Node node)
    {
        node.IsDestroyed = true;
        // Children go before their parent's components, and both go last to first: a node with
        // components A and B and a child C tears down C, then B, then A.
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            DestroySubtree(node.ChildList[i]);
        }

        var components = node.ComponentList;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            var component = components[i];
            batch.Remove(component);
            Disable(component);
            world.Routines.StopAll(component);
            if (component.Awoken)
            {
                Call(component, static c => c.OnDestroy());
            }

            component.IsDestroyed = true;
        }
    }

    private void Inject(Component component)
    {
        if (component.Injected)
        {
            return;
        }

        // Set before the attempt, so a failed injection is logged once and not repeated; the
        // component still goes on to wake.
        component.Injected = true;
        var container = component.Node.Scene?.Container ?? world.Container;
        try
        {
            container.Inject(component);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component.Describe());
        }
    }

    private static bool ShouldRun(Component component) =>
        !component.IsDestroyed && component.Awoken && component.Enabled && component.Node.ActiveInHierarchy;

    private void Wake(Component component)
    {
        if (component.Awoken || component.IsDestroyed || !component.Node.ActiveInHierarchy)
        {
            return;
        }

        Inject(component);
        // Set before the call, so that activating the component again from inside its Awake cannot
        // wake it twice.
        component.Awoken = true;
        Call(component, static c => c.Awake());
    }

    private void Enable(Component component)
    {
        if (component.LifecycleEnabled)
        {
            return;
        }

        // The flag and the lists are set before OnEnable runs, so a component that switches itself
        // off in there is properly unlisted by Disable.
        component.LifecycleEnabled = true;
        var type = component.GetType();
        if (UpdateList.Overrides(type, UpdateKind.Fixed))
        {
            Fixed.Add(component);
        }

        if (UpdateList.Overrides(type, UpdateKind.Update))
        {
            Update.Add(component);
        }

        if (UpdateList.Overrides(type, UpdateKind.Late))
        {
            Late.Add(component);
        }

        // Start runs once in a lifetime, so enabling a started component again does not queue it.
        if (!component.Started)
        {
            pendingStarts.Add(component);
        }

        Call(component, static c => c.OnEnable());
        Enabled?.Invoke(component);
    }

    private void Disable(Component component)
    {
        if (!component.LifecycleEnabled)
        {
            return;
        }

        // Cleared first, so an OnDisable that disables or destroys its own component does not
        // cause a second OnDisable.
        component.LifecycleEnabled = false;
        // Called on all three lists whether or not Enable added the component to them, so Remove
        // must accept one that is not listed.
        Fixed.Remove(component);
        Update.Remove(component);
        Late.Remove(component);
        Call(component, static c => c.OnDisable());
        Disabled?.Invoke(component);
    }

    /// <summary>A stable insertion sort by script order: lists are short and mostly sorted, and it allocates nothing.</summary>
    private void SortByOrder(List<Component> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var key = world.ScriptOrder.Of(item.GetType());
            var j = i - 1;
            // The strict comparison keeps equal keys in their incoming order: 5, 5, 3 becomes 3,
            // 5, 5 with the two fives unswapped.
            while (j >= 0 && world.ScriptOrder.Of(list[j].GetType()) > key)
            {
                list[j + 1] = list[j];
                j--;
            }

            list[j + 1] = item;
        }
    }

    private List<Component> TakeScratch()
    {
        if (scratchPool.Count == 0)
        {
            return new List<Component>();
        }

        var list = scratchPool[^1];
        scratchPool.RemoveAt(scratchPool.Count - 1);
        return list;
    }

    private void ReturnScratch(List<Component> list)
    {
        // Emptied before pooling, so the pool does not keep destroyed components in memory.
        list.Clear();
        scratchPool.Add(list);
    }

    /// <summary>
    /// Callers pass static lambdas, which capture nothing, so a callback needs no new delegate each
    /// time.
    /// </summary>
    private static void Call(Component component, Action<Component> callback)
    {
        try
        {
            callback(component);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component.Describe());
        }
    }
}
