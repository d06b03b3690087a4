/*
 * Finds trigger overlaps and tells listeners what changed between the previous step and this one,
 * for triggers and for solid contacts. DetectTriggers fills triggers from the colliders' stored
 * shapes, and ResolveContacts fills collisions. A dispatcher must run after its set is filled and
 * before the next BeginStep, because it tells enter, stay and exit apart by comparing Current with
 * Previous. A pair is sent to both sides, through listeners gathered from the collider's node and
 * its body's node.
 */
namespace Zorvex.Engine;

/// <summary>Trigger detection and the enter, stay and exit calls to listeners.</summary>
public sealed partial class PhysicsWorld
{
    private readonly ContactSet triggers = new();
    /// <summary>
    /// Refilled for each side of a pair. A nested dispatch would clear the list while SendTriggerTo
    /// is looping over it, and the loop would throw.
    /// </summary>
    private readonly List<ITriggerListener> triggerListeners = new();
    private readonly List<ICollisionListener> collisionListeners = new();

    private enum Phase
    {
        Enter = 0,
        Stay = 1,
        Exit = 2,
    }

    private void DetectTriggers()
    {
        triggers.BeginStep();
        for (var i = 0; i < colliders.Count; i++)
        {
            var trigger = colliders[i];
            if (!trigger.IsTrigger)
            {
                continue;
            }

            candidates.Clear();
            var gather = new SlotGatherer(candidates);
            broadPhase.Query(colliders, trigger.Shape.Bounds, ref gather);
            foreach (var slot in candidates)
            {
                var other = colliders[slot];
                if (IsSameThing(trigger, other) || !ShapeOverlap.Overlaps(trigger.Shape, other.Shape))
                {
                    continue;
                }

                // Two overlapping triggers can find each other from either side; both give the
                // same key, so the second note is ignored. Trigger listeners receive only the
                // other collider, so normal and depth stay zero.
                triggers.Note(trigger, other, Vector3.Zero, 0f);
            }
        }
    }

    /// <summary>
    /// Keeps a node or a body from triggering itself. Without the null check, two colliders that
    /// have no body would count as one thing, since null equals null.
    /// </summary>
    private static bool IsSameThing(Collider a, Collider b) =>
        ReferenceEquals(a, b) || ReferenceEquals(a.Node, b.Node)
        || (a.AttachedBody is not null && ReferenceEquals(a.AttachedBody, b.AttachedBody));

    private void DispatchTriggerEvents()
    {
        // A pair in Previous but not in Current has parted. Three separate passes keep the exits
        // ahead of the enters, and the enters ahead of the stays.
        foreach (var (key, pair) in triggers.Previous)
        {
            if (!triggers.Current.ContainsKey(key))
            {
                SendTrigger(pair, Phase.Exit);
            }
        }

        foreach (var (key, pair) in triggers.Current)
        {
            if (!triggers.Previous.ContainsKey(key))
            {
                SendTrigger(pair, Phase.Enter);
            }
        }

        foreach (var (key, pair) in triggers.Current)
        {
            if (triggers.Previous.ContainsKey(key))
            {
                SendTrigger(pair, Phase.Stay);
            }
        }
    }

    private void DispatchCollisionEvents()
    {
        // Exit pairs come from Previous, so their normal and depth are those of the last step in
        // which the two touched.
        foreach (var (key, pair) in collisions.Previous)
        {
            if (!collisions.Current.ContainsKey(key))
            {
                SendCollision(pair, Phase.Exit);
            }
        }

        foreach (var (key, pair) in collisions.Current)
        {
            if (!collisions.Previous.ContainsKey(key))
            {
                SendCollision(pair, Phase.Enter);
            }
        }

        foreach (var (key, pair) in collisions.Current)
        {
            if (collisions.Previous.ContainsKey(key))
            {
                SendCollision(pair, Phase.Stay);
            }
        }
    }

    private void SendTrigger(in ContactPair pair, Phase phase)
    {
        SendTriggerTo(pair.A, pair.B, phase);
        SendTriggerTo(pair.B, pair.A, phase);
    }

    private void SendTriggerTo(Collider own, Collider other, Phase phase)
    {
        triggerListeners.Clear();
        GatherListeners(own, triggerListeners);
        foreach (var listener in triggerListeners)
        {
            // Caught per listener, so one that throws is logged and the rest still hear the event.
            try
            {
                switch (phase)
                {
                    case Phase.Enter:
                        listener.OnTriggerEnter(other);
                        break;
                    case Phase.Stay:
                        listener.OnTriggerStay(other);
                        break;
                    default:
                        listener.OnTriggerExit(other);
                        break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"trigger {phase} on {own.Node.Path}");
            }
        }
    }

    private void SendCollision(in ContactPair pair, Phase phase)
    {
        // Velocities are read now, not when the contact was noted, and a collider without a body
        // counts as still. If A moves at (0, -2, 0) and B rests, A is told (0, 2, 0) and B (0, -2,
        // 0).
        var velocityA = pair.A.AttachedBody?.Velocity ?? Vector3.Zero;
        var velocityB = pair.B.AttachedBody?.Velocity ?? Vector3.Zero;
        SendCollisionTo(new Collision(pair.B, pair.A, pair.Normal, pair.Depth, velocityB - velocityA), phase);
        SendCollisionTo(new Collision(pair.A, pair.B, -pair.Normal, pair.Depth, velocityA - velocityB), phase);
    }

    private void SendCollisionTo(in Collision collision, Phase phase)
    {
        collisionListeners.Clear();
        GatherListeners(collision.Own, collisionListeners);
        foreach (var listener in collisionListeners)
        {
            try
            {
                switch (phase)
                {
                    case Phase.Enter:
                        listener.OnCollisionEnter(collision);
                        break;
                    case Phase.Stay:
                        listener.OnCollisionStay(collision);
                        break;
                    default:
                        listener.OnCollisionExit(collision);
                        break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"collision {phase} on {collision.Own.Node.Path}");
            }
        }
    }

    /// <summary>Listeners on the collider's node, then on its body's node when that is another node.</summary>
    private static void GatherListeners<T>(Collider collider, List<T> listeners)
        where T : class
    {
        // A destroyed node gets no calls, but the other side of the pair is still told, because
        // the two sides are sent separately.
        if (collider.Node.IsDestroyed)
        {
            return;
        }

        collider.Node.GetComponents(listeners);
        var body = collider.AttachedBody;
        // Without the node comparison, listeners on a node that holds both collider and body would
        // be gathered twice.
        if (body is not null && !body.IsDestroyed && !ReferenceEquals(body.Node, collider.Node))
        {
            body.Node.GetComponents(listeners);
        }
    }
}
