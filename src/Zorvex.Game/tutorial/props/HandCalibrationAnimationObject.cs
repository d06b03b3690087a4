namespace Zorvex;

/// <summary>
/// A hand target of the calibration: lights up and sparkles while either tracked hand is within 0.15 m of it,
/// stays lit once the calibration has taken the hands (<see cref="SetReady"/>) and goes out for good on
/// <see cref="Disappear"/>. A hand that is not tracked is out of reach.
/// </summary>
public sealed class HandCalibrationAnimationObject : Component
{
    /// <summary>Metres from the target within which a hand counts as on it.</summary>
    public const float checkLength = 0.15f;

    [Inject] private TrackedObjectManager trackedObjectManager = null!;

    public Material? initialMaterial;
    public Material? overMaterial;
    public List<Renderer> renderers = new();
    public Node? effectLocator;

    private ParticleData[]? particles;
    private bool isOver;
    private bool isReady;

    public bool IsOver => isOver;

    public bool IsReady => isReady;

    public bool IsHandOver() => isOver;

    public void SetEffect(Prefab template)
    {
        var effect = World.Spawn(template, effectLocator ?? Node);
        var systems = effect.GetComponentsInChildren<ParticleSystem>(includeInactive: true);
        particles = systems.Select(system => new ParticleData(system, system.RateOverTime)).ToArray();
        SetEmission(false);
    }

    public void SetStateOver(bool over)
    {
        isOver = over;
        SetMaterial(over ? overMaterial : initialMaterial);
        SetEmission(over);
    }

    public void SetReady()
    {
        isReady = true;
        SetMaterial(overMaterial);
    }

    public void StopEmission() => SetEmission(false);

    public void Disappear()
    {
        SetEmission(false);
        foreach (var renderer in renderers)
        {
            renderer.Node.SetActive(false);
        }
    }

    protected override void Start() => SetMaterial(initialMaterial);

    protected override void Update()
    {
        if (particles is null)
        {
            return;
        }

        if (DeviceConfig.Tracking == Config.TrackingType.Dummy_Trackers)
        {
            if (!isOver)
            {
                SetStateOver(true);
            }

            return;
        }

        if (isReady)
        {
            return;
        }

        var reached = IsWithinReach(trackedObjectManager.RightHand) || IsWithinReach(trackedObjectManager.LeftHand);
        if (reached != isOver)
        {
            SetStateOver(reached);
        }
    }

    private bool IsWithinReach(Node? hand) =>
        hand is not null && Vector3.DistanceSquared(hand.Position, Node.Position) - (checkLength * checkLength) < 0f;

    private void SetMaterial(Material? material)
    {
        if (material is null)
        {
            return;
        }

        foreach (var renderer in renderers)
        {
            renderer.Material = material;
        }
    }

    private void SetEmission(bool on)
    {
        foreach (var data in particles ?? Array.Empty<ParticleData>())
        {
            data.particle.RateOverTime = on ? data.initialEmitRate : 0f;
        }
    }

    public readonly record struct ParticleData(ParticleSystem particle, float initialEmitRate);
}
