/*
 * Answers ball, box and ray questions against the colliders' world shapes. A public method
 * describes the probe or ray, PrepareQuery syncs transforms if needed, and the broad phase then
 * hands slots to a visitor struct that applies the layer and trigger filter and the exact test.
 * Visitors gather their answer in their own fields, so they are passed by ref and read after the
 * query. The ball and box forms share Overlap, while Raycast uses a visitor that keeps the nearest
 * hit.
 */
namespace Zorvex.Engine;

/// <summary>Shape and ray queries, each filtered by a mask of node layers; triggers count unless excluded.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Rays longer than this (metres) are cut to it; the broad phase needs a finite box.</summary>
    public const float MaxRayDistance = 100_000f;

    /// <summary>
    /// All 32 bits are set, so the mask leaves out no layer.
    /// </summary>
    public const int AllLayers = ~0;

    /// <summary>True when any collider touches the ball.</summary>
    public bool CheckSphere(Vector3 center, float radius, int layerMask = AllLayers, bool includeTriggers = true) =>
        Overlap(ColliderShape.Sphere(center, radius), layerMask, includeTriggers, null) > 0;

    /// <summary>Adds the colliders touching the ball to <paramref name="results"/> and returns how many.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = AllLayers,
        bool includeTriggers = true) =>
        Overlap(ColliderShape.Sphere(center, radius), layerMask, includeTriggers, results);

    /// <summary>The colliders touching the ball, as a new array; the list overload allocates nothing.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers,
        bool includeTriggers = true)
    {
        var results = new List<Collider>();
        OverlapSphere(center, radius, results, layerMask, includeTriggers);
        return results.ToArray();
    }

    /// <summary>True when any collider touches the oriented box (half extents in metres).</summary>
    public bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask = AllLayers,
        bool includeTriggers = true) =>
        Overlap(ColliderShape.Box(center, rotation, halfExtents), layerMask, includeTriggers, null) > 0;

    /// <summary>
    /// Appends to the list without clearing it and returns only the number added by this call.
    /// Negative half extents count as positive, since ColliderShape.Box takes their absolute
    /// values.
    /// </summary>
    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, List<Collider> results,
        int layerMask = AllLayers, bool includeTriggers = true) =>
        Overlap(ColliderShape.Box(center, rotation, halfExtents), layerMask, includeTriggers, results);

    /// <summary>
    /// The nearest collider along a ray within <paramref name="maxDistance"/> metres. Colliders that contain
    /// the origin are not hit. A zero direction hits nothing.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, bool includeTriggers = true)
    {
        hit = default;
        var unit = Maths.NormalizeSafe(direction);
        if (unit == Vector3.Zero || maxDistance <= 0f)
        {
            return false;
        }

        PrepareQuery();
        // The cut also keeps the arithmetic finite: with an infinite length, a zero component of
        // the unit direction would turn the end point into NaN.
        var length = MathF.Min(maxDistance, MaxRayDistance);
        var end = origin + (unit * length);
        var visitor = new RayVisitor(colliders, origin, unit, length, layerMask, includeTriggers);
        broadPhase.Query(colliders, Bounds.FromMinMax(Vector3.Min(origin, end), Vector3.Max(origin, end)), ref visitor);
        // Distance starts at the ray's full length, so it means a hit only when Nearest is set.
        if (visitor.Nearest is null)
        {
            return false;
        }

        hit = new RaycastHit(origin + (unit * visitor.Distance), visitor.Normal, visitor.Distance, visitor.Nearest);
        return true;
    }

    /// <summary>
    /// With null results the visitor asks to stop at the first hit, so the return value then tells
    /// whether there is one, not how many.
    /// </summary>
    private int Overlap(in ColliderShape probe, int layerMask, bool includeTriggers, List<Collider>? results)
    {
        PrepareQuery();
        var visitor = new OverlapVisitor(colliders, probe, layerMask, includeTriggers, results);
        broadPhase.Query(colliders, probe.Bounds, ref visitor);
        return visitor.Found;
    }

    private void PrepareQuery()
    {
        // With AutoSyncTransforms off, a query sees shapes as of the last sync, so a node moved
        // since then is found at its old place. A change of membership forces a sync either way.
        if (AutoSyncTransforms || membershipChanged)
        {
            SyncTransforms();
        }
    }

    private static bool Accepts(Collider collider, int layerMask, bool includeTriggers) =>
        Layers.InMask(collider.Node.Layer, layerMask) && (includeTriggers || !collider.IsTrigger);

    private struct OverlapVisitor : ISlotVisitor
    {
        private readonly List<Collider> colliders;
        private readonly ColliderShape probe;
        private readonly int layerMask;
        private readonly bool includeTriggers;
        private readonly List<Collider>? results;

        public OverlapVisitor(List<Collider> colliders, in ColliderShape probe, int layerMask, bool includeTriggers,
            List<Collider>? results)
        {
            this.colliders = colliders;
            this.probe = probe;
            this.layerMask = layerMask;
            this.includeTriggers = includeTriggers;
            this.results = results;
            Found = 0;
        }

        public int Found { get; private set; }

        public bool Visit(int slot)
        {
            var collider = colliders[slot];
            if (!Accepts(collider, layerMask, includeTriggers) || !ShapeOverlap.Overlaps(collider.Shape, probe))
            {
                return true;
            }

            Found++;
            results?.Add(collider);
            // Without a list one hit settles the question, so false ends the search; with a list
            // the search goes on to collect the rest.
            return results is not null;
        }
    }

    private struct RayVisitor : ISlotVisitor
    {
        private readonly List<Collider> colliders;
        private readonly Vector3 origin;
        private readonly Vector3 direction;
        private readonly int layerMask;
        private readonly bool includeTriggers;

        public RayVisitor(List<Collider> colliders, Vector3 origin, Vector3 direction, float length, int layerMask,
            bool includeTriggers)
        {
            this.colliders = colliders;
            this.origin = origin;
            this.direction = direction;
            this.layerMask = layerMask;
            this.includeTriggers = includeTriggers;
            Distance = length;
            Normal = Vector3.Zero;
            Nearest = null;
        }

        /// <summary>
        /// The distance of the nearest hit so far, or the ray's length before there is one. It
        /// never grows, so it also serves as the reach for later tests.
        /// </summary>
        public float Distance { get; private set; }

        public Vector3 Normal { get; private set; }

        public Collider? Nearest { get; private set; }

        public bool Visit(int slot)
        {
            var collider = colliders[slot];
            var bounds = collider.Shape.Bounds;
            // The cheap box test comes first. An origin inside the bounds may still lie outside
            // the shape, as near a corner of the box around a ball, so such a collider goes on to
            // the exact cast.
            var reachable = bounds.Contains(origin)
                || ShapeRaycast.Slab(bounds.Min, bounds.Max, origin, direction, Distance, out _, out _);
            if (!reachable || !Accepts(collider, layerMask, includeTriggers))
            {
                return true;
            }

            // After a hit at 4 on a ray of length 10, a collider at 7 is turned down and one at 2
            // takes over, whatever order the slots come in.
            if (ShapeRaycast.Cast(collider.Shape, origin, direction, Distance, out var distance, out var normal)
                && distance <= Distance)
            {
                Distance = distance;
                Normal = normal;
                Nearest = collider;
            }

            return true;
        }
    }
}
