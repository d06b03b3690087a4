namespace Zorvex;

/// <summary>
/// Gathered energy flying from a start point to its target: it leaves mostly upwards and arrives gently, fast at
/// first, slow at the end, and bursts there.
/// </summary>
public sealed class FinalChooGatherEnergy : Component
{
    private bool isEffectEnd;
    private float elapsedTime;
    private Vector3 initialPosition;
    private Node? childEffectObject;

    /// <summary>Seconds of the flight.</summary>
    public float duration = 3f;

    /// <summary>0 to 1: how far the launch leans from the target towards straight up.</summary>
    public float fireAngleUpAdjust = 0.8f;

    public required Node startPositionTransform;
    public required Node targetTransform;
    public Node? impactEffectRoot;
    public Node[] linkSourceEffects = Array.Empty<Node>();

    public bool IsEffectEnd => isEffectEnd;

    protected override void Start()
    {
        initialPosition = startPositionTransform.Position;
        var toTarget = Maths.NormalizeSafe(targetTransform.Position - initialPosition);
        var launch = Vector3.Lerp(toTarget, Vector3.UnitY, fireAngleUpAdjust);
        Node.SetWorldPose(initialPosition, Maths.LookRotation(launch, Vector3.UnitY));
        if (Node.Children.Count > 0)
        {
            childEffectObject = Node.Children[0];
            childEffectObject.SetActive(true);
        }

        impactEffectRoot?.SetActive(false);
        foreach (var source in linkSourceEffects)
        {
            ParticleUtil.SetEnableChildrenEmission(source, false);
        }

        elapsedTime = 0f;
    }

    protected override void Update()
    {
        if (isEffectEnd)
        {
            return;
        }

        elapsedTime += Time.DeltaTime;
        if (elapsedTime < duration)
        {
            var u = elapsedTime / duration;
            Node.Position = Vector3.Lerp(initialPosition, targetTransform.Position, u * (2f - u));
            return;
        }

        isEffectEnd = true;
        Node.Position = targetTransform.Position;
        ParticleUtil.SetEnableChildrenEmission(Node, false);
        if (impactEffectRoot is not null)
        {
            impactEffectRoot.Position = targetTransform.Position;
            impactEffectRoot.SetActive(true);
            ParticleUtil.SetEnableChildrenEmission(impactEffectRoot, true);
            ParticleUtil.PlayChildrenParticle(impactEffectRoot);
        }
    }
}
