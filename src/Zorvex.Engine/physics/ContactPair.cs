namespace Zorvex.Engine;

/// <summary>Two colliders touching in a step; the normal points from <see cref="B"/> towards <see cref="A"/>.</summary>
internal readonly record struct ContactPair(Collider A, Collider B, Vector3 Normal, float Depth)
{
    public static long Key(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
}
