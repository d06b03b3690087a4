/*
 * Advances dynamic bodies by a fixed step and pushes them out of solid colliders. IntegrateBodies
 * turns pending forces into velocity and then into a new pose, while ResolveContacts passes the
 * solid colliders of non-kinematic bodies to ResolveCollider. That method gathers broad-phase
 * candidates, notes real contacts in collisions for DispatchCollisionEvents, and lets Separate
 * correct positions and velocities at once, so a later pair starts from what earlier ones left
 * behind.
 */
namespace Zorvex.Engine;

/// <summary>Body motion and contact response at the fixed step.</summary>
public sealed partial class PhysicsWorld
{
    private readonly ContactSet collisions = new();
    /// <summary>
    /// Scratch slots shared by ResolveCollider and DetectTriggers. Both clear the list before a
    /// query, so neither may run inside the other's loop.
    /// </summary>
    private readonly List<int> candidates = new();

    private void IntegrateBodies(float step)
    {
        foreach (var body in bodies)
        {
            if (body.IsKinematic)
            {
                // Dropped rather than kept, or forces added while kinematic would pile up and act
                // at once when the body turns dynamic.
                body.ClearForces();
                continue;
            }

            var acceleration = (body.PendingForce / body.Mass) + (body.UseGravity ? Gravity : Vector3.Zero);
            // The position below uses this new velocity. Drag divides instead of subtracting, so a
            // positive drag slows the motion but cannot reverse it: drag 5 at step 0.02 divides by
            // 1.1.
            body.Velocity = (body.Velocity + (acceleration * step)) / (1f + (body.Drag * step));
            body.AngularVelocity = (body.AngularVelocity + (body.PendingTorque / body.Inertia * step))
                / (1f + (body.AngularDrag * step));
            body.ClearForces();

            var node = body.Node;
            node.Position += body.Velocity * step;
            var spin = body.AngularVelocity.Length();
            if (spin > 1e-6f)
            {
                var turn = Quaternion.CreateFromAxisAngle(body.AngularVelocity / spin, spin * step);
                node.Rotation = Quaternion.Normalize(turn * node.Rotation);
            }
        }
    }

    private void ResolveContacts()
    {
        collisions.BeginStep();
        foreach (var body in bodies)
        {
            if (body.IsKinematic)
            {
                continue;
            }

            for (var i = 0; i < body.Colliders.Count; i++)
            {
                var own = body.Colliders[i];
                if (!own.IsTrigger)
                {
                    ResolveCollider(body, own);
                }
            }
        }
    }

    private void ResolveCollider(RigidBody body, Collider own)
    {
        candidates.Clear();
        var gather = new SlotGatherer(candidates);
        broadPhase.Query(colliders, own.Shape.Bounds, ref gather);
        foreach (var slot in candidates)
        {
            var other = colliders[slot];
            if (ReferenceEquals(other, own) || other.IsTrigger || ReferenceEquals(other.AttachedBody, body))
            {
                continue;
            }

            // Separate may have moved the body for an earlier candidate, so the shape is rebuilt
            // before each test.
            own.Shape = own.BuildShape();
            if (!ShapeOverlap.Contact(own.Shape, other.Shape, out var normal, out var depth) || depth <= 0f)
            {
                continue;
            }

            collisions.Note(own, other, normal, depth);
            Separate(body, other.AttachedBody, normal, depth);
        }
    }

    /// <summary>Pushes the dynamic side(s) apart along the normal and removes the closing speed.</summary>
    private static void Separate(RigidBody body, RigidBody? other, Vector3 normal, float depth)
    {
        var otherMoves = other is { IsKinematic: false };
        var share = otherMoves ? 0.5f : 1f;
        body.Node.Position += normal * (depth * share);
        if (otherMoves)
        {
            other!.Node.Position -= normal * (depth * share);
        }

        var otherVelocity = other?.Velocity ?? Vector3.Zero;
        // The normal points towards this body, so a negative value means the two approach; a pair
        // already parting keeps its velocities.
        var closing = Vector3.Dot(body.Velocity - otherVelocity, normal);
        if (closing >= 0f)
        {
            return;
        }

        var bounce = 1f + MathF.Max(body.Bounciness, other?.Bounciness ?? 0f);
        if (otherMoves)
        {
            // With masses 1 and 3, closing -4 and no bounciness, the impulse is 3: along the
            // normal this body gains 3, the other loses 1, and the closing speed becomes 0.
            var impulse = -bounce * closing / ((1f / body.Mass) + (1f / other!.Mass));
            body.Velocity += normal * (impulse / body.Mass);
            other.Velocity -= normal * (impulse / other.Mass);
        }
        else
        {
            // Closing at -3 with bounciness 0.5 adds 4.5 along the normal, so the body leaves at
            // 1.5.
            body.Velocity -= normal * (closing * bounce);
        }
    }

    private struct SlotGatherer : ISlotVisitor
    {
        private readonly List<int> slots;

        public SlotGatherer(List<int> slots) => this.slots = slots;

        public bool Visit(int slot)
        {
            slots.Add(slot);
            return true;
        }
    }
}
