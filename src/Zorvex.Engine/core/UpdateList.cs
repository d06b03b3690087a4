/*
 * Holds the components that receive one of three per-frame callbacks and calls them in script
 * order, lowest key first. Add appends a component to the bucket for its type's key and stores the
 * index on the component itself, so Remove finds the entry without a search. Run walks the buckets
 * and leaves compaction until the outermost pass has ended. The slot on a component and its
 * position in the bucket must change together, so Add, Remove and Compact each update both.
 */
using System.Reflection;

namespace Zorvex.Engine;

internal enum UpdateKind
{
    Fixed = 0,
    Update = 1,
    Late = 2,
}

/// <summary>
/// The components that receive one kind of update, bucketed by script order. Removal leaves a hole that is
/// compacted after the pass, so components may enable, disable or destroy others while it runs. Only
/// components that override the callback are listed, so the rest cost nothing per frame.
/// </summary>
internal sealed class UpdateList
{
    /// <summary>
    /// Shared by all lists, since the answer depends only on type and kind; the reflection lookup
    /// then runs once per pair, under the lock.
    /// </summary>
    private static readonly Dictionary<(Type, UpdateKind), bool> OverrideCache = new();

    private readonly UpdateKind kind;
    private readonly ScriptOrder order;
    /// <summary>
    /// Keys stay ascending, so walking Values by index gives script order.
    /// </summary>
    private readonly SortedList<int, List<Component?>> buckets = new();
    private int holes;
    /// <summary>
    /// Depth of nested Run calls. Above zero, Remove only blanks entries, because shifting them
    /// would make a running loop skip components.
    /// </summary>
    private int iterating;

    public UpdateList(UpdateKind kind, ScriptOrder order)
    {
        this.kind = kind;
        this.order = order;
    }

    public int Count
    {
        get
        {
            var count = 0;
            foreach (var bucket in buckets.Values)
            {
                count += bucket.Count;
            }

            // Bucket lengths include blanked entries: lengths 3 and 2 with one hole give 4.
            return count - holes;
        }
    }

    public static bool Overrides(Type type, UpdateKind kind)
    {
        lock (OverrideCache)
        {
            if (OverrideCache.TryGetValue((type, kind), out var result))
            {
                return result;
            }

            var name = kind switch
            {
                UpdateKind.Fixed => nameof(Component.FixedUpdate),
                UpdateKind.Update => nameof(Component.Update),
                _ => nameof(Component.LateUpdate),
            };
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public,
                Type.EmptyTypes);
            // Reflection finds the most derived match, so a declaring type of Component means that
            // no subclass overrides the callback.
            result = method is not null && method.DeclaringType != typeof(Component);
            OverrideCache[(type, kind)] = result;
            return result;
        }
    }

    public void Add(Component component)
    {
        var key = order.Of(component.GetType());
        if (!buckets.TryGetValue(key, out var bucket))
        {
            bucket = new List<Component?>();
            buckets.Add(key, bucket);
        }

        SetSlot(component, bucket.Count);
        bucket.Add(component);
    }

    public void Remove(Component component)
    {
        var slot = GetSlot(component);
        if (slot < 0)
        {
            return;
        }

        // The order must give the same key as when the component was added, or the slot would
        // index another bucket.
        var bucket = buckets[order.Of(component.GetType())];
        bucket[slot] = null;
        // A slot of -1 means not listed, so a second Remove returns early.
        SetSlot(component, -1);
        holes++;
        if (iterating == 0)
        {
            Compact();
        }
    }

    /// <summary>Calls the update of every listed component that has started.</summary>
    public void Run()
    {
        iterating++;
        try
        {
            for (var b = 0; b < buckets.Count; b++)
            {
                var bucket = buckets.Values[b];
                // Count is read again on each turn, so a component appended to this bucket during
                // the pass can still be reached in it.
                for (var i = 0; i < bucket.Count; i++)
                {
                    var component = bucket[i];
                    if (component is null || !component.Started || !component.LifecycleEnabled)
                    {
                        continue;
                    }

                    try
                    {
                        switch (kind)
                        {
                            case UpdateKind.Fixed:
                                component.FixedUpdate();
                                break;
                            case UpdateKind.Update:
                                component.Update();
                                break;
                            default:
                                component.LateUpdate();
                                break;
                        }
                    }
                    catch (Exception exception)
                    {
                        // One failing callback is logged and the components after it still run.
                        Log.Exception(exception, component.Describe());
                    }
                }
            }
        }
        finally
        {
            iterating--;
        }

        if (iterating == 0 && holes > 0)
        {
            Compact();
        }
    }

    private void Compact()
    {
        foreach (var bucket in buckets.Values)
        {
            var write = 0;
            // Entries slide down in order, and write never passes read, so no unread entry is
            // overwritten. For [A, null, C], C moves to index 1, its slot becomes 1, and the last
            // entry is cut off.
            for (var read = 0; read < bucket.Count; read++)
            {
                var component = bucket[read];
                if (component is null)
                {
                    continue;
                }

                SetSlot(component, write);
                bucket[write++] = component;
            }

            bucket.RemoveRange(write, bucket.Count - write);
        }

        holes = 0;
    }

    private int GetSlot(Component component) => kind switch
    {
        UpdateKind.Fixed => component.FixedUpdateSlot,
        UpdateKind.Update => component.UpdateSlot,
        _ => component.LateUpdateSlot,
    };

    private void SetSlot(Component component, int slot)
    {
        switch (kind)
        {
            case UpdateKind.Fixed:
                component.FixedUpdateSlot = slot;
                break;
            case UpdateKind.Update:
                component.UpdateSlot = slot;
                break;
            default:
                component.LateUpdateSlot = slot;
                break;
        }
    }
}
