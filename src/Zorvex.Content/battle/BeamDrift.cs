namespace Zorvex.Content;

/// <summary>
/// Carries a beam's look along its forward axis at a steady speed from the moment it is switched on, for beams
/// whose owner places the look once and lets it fly by itself.
/// </summary>
public sealed class BeamDrift : Component
{
    /// <summary>Metres a second.</summary>
    public float speed = 8f;

    protected override void OnEnable()
    {
        Node.LocalPosition = Vector3.Zero;
        BeamTrailsReset();
    }

    protected override void Update() => Node.LocalPosition += Vector3.UnitZ * (speed * Time.DeltaTime);

    private void BeamTrailsReset()
    {
        foreach (var trail in Node.GetComponentsInChildren<TrailRenderer>(includeInactive: true))
        {
            trail.Clear();
        }
    }
}
