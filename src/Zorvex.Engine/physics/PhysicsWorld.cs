namespace Zorvex.Engine;

/// <summary>
/// The world's colliders and bodies: shape queries at any time, and at each fixed step body motion, contacts
/// and trigger events. It tracks colliders as they are enabled and disabled, so a disabled collider or one on
/// an inactive node is never found. One instance per world, made on first use by <see cref="Of"/>.
/// </summary>
public sealed partial class PhysicsWorld : IWorldSystem
{
    /// <summary>Standard gravity, metres a second squared.</summary>
    public static readonly Vector3 EarthGravity = new(0f, -9.81f, 0f);

    private readonly List<Collider> colliders = new();
    private readonly List<RigidBody> bodies = new();
    private readonly SortedAxisBroadPhase broadPhase = new();
    private bool membershipChanged;
    private bool attachmentsChanged;
    private int nextColliderId;

    private PhysicsWorld(World world)
    {
        world.ComponentEnabled += OnComponentEnabled;
        world.ComponentDisabled += OnComponentDisabled;
    }

    public Vector3 Gravity { get; set; } = EarthGravity;

    /// <summary>
    /// When on (the default), every query first brings shapes up to date with moved nodes; when off, queries see
    /// the transforms of the last <see cref="SyncTransforms"/> or fixed step.
    /// </summary>
    public bool AutoSyncTransforms { get; set; } = true;

    /// <summary>Enabled colliders on active nodes.</summary>
    public int ColliderCount => colliders.Count;

    /// <summary>The world's physics, created and registered at the fixed step on first use.</summary>
    public static PhysicsWorld Of(World world)
    {
        var existing = world.GetSystem<PhysicsWorld>();
        if (existing is not null)
        {
            return existing;
        }

        var created = new PhysicsWorld(world);
        world.AddSystem(FramePhase.FixedStep, created);
        return created;
    }

    /// <summary>Rebuilds the shapes of colliders whose nodes moved, scaled or resized since the last sync.</summary>
    public void SyncTransforms()
    {
        if (attachmentsChanged)
        {
            ResolveAttachments();
        }

        var changed = membershipChanged;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            var version = collider.Node.TransformVersion;
            if (collider.SyncedVersion != version)
            {
                collider.Shape = collider.BuildShape();
                collider.SyncedVersion = version;
                changed = true;
            }
        }

        if (changed)
        {
            broadPhase.Rebuild(colliders, membershipChanged);
            membershipChanged = false;
        }
    }

    /// <summary>One fixed step: bodies move, contacts push them apart, then contact and trigger calls.</summary>
    public void Run(World world)
    {
        var step = world.Time.FixedDeltaTime;
        SyncTransforms();
        IntegrateBodies(step);
        SyncTransforms();
        ResolveContacts();
        DetectTriggers();
        DispatchCollisionEvents();
        DispatchTriggerEvents();
    }

    private void OnComponentEnabled(Component component)
    {
        switch (component)
        {
            case Collider collider when collider.Slot < 0:
                if (collider.Id == 0)
                {
                    collider.Id = ++nextColliderId;
                }

                collider.Slot = colliders.Count;
                collider.Shape = collider.BuildShape();
                collider.SyncedVersion = collider.Node.TransformVersion;
                colliders.Add(collider);
                membershipChanged = true;
                attachmentsChanged = true;
                break;
            case RigidBody body:
                bodies.Add(body);
                attachmentsChanged = true;
                break;
        }
    }

    private void OnComponentDisabled(Component component)
    {
        switch (component)
        {
            case Collider { Slot: >= 0 } collider:
                var last = colliders[^1];
                colliders[collider.Slot] = last;
                last.Slot = collider.Slot;
                colliders.RemoveAt(colliders.Count - 1);
                collider.Slot = -1;
                collider.AttachedBody?.Colliders.Remove(collider);
                membershipChanged = true;
                break;
            case RigidBody body:
                bodies.Remove(body);
                attachmentsChanged = true;
                break;
        }
    }

    private void ResolveAttachments()
    {
        foreach (var body in bodies)
        {
            body.Colliders.Clear();
        }

        foreach (var collider in colliders)
        {
            var body = collider.Node.GetComponentInParent<RigidBody>();
            collider.AttachedBody = body is { IsActiveAndEnabled: true } ? body : null;
            collider.AttachedBody?.Colliders.Add(collider);
        }

        attachmentsChanged = false;
    }
}
