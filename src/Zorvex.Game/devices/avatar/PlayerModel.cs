namespace Zorvex;

/// <summary>
/// The player's avatar body: finds its meshes and bones by the fixed names, shares each wrist's twist with its
/// forearm, shows and hides the body, drives the one-life-left alert and resets the IK solver.
/// </summary>
public sealed class PlayerModel : Component
{
    public const string leftHandName = "LeftHand";
    public const string rightHandName = "RightHand";
    public const string bodyMeshPath = "Mx4_base/model/body";
    public const string faceMeshPath = "Mx4_base/model/face";
    public const string hairMeshPath = "Mx4_base/model/hair";
    public const string faceShadowMeshPath = "Mx4_base/model/face_shadow";
    public const string hairShadowMeshPath = "Mx4_base/model/hair_shadow";
    public const float relaxerWaight = 0.8f;
    public const float crossfadeParam = 0.5f;
    public static readonly int alertAnimHash = AnimatorHash.Of("Alert");

    private Renderer? bodyRenderer;
    private Renderer? faceRenderer;
    private Renderer? hairRenderer;
    private Node? faceShadowObject;
    private Node? hairShadowObject;
    private FullBodyIK? vrik;
    private Node? leftHand;
    private Node? rightHand;

    public event Action<bool>? onVisibleChanged;

    public Node? LeftHand => leftHand;

    public Node? RightHand => rightHand;

    public FullBodyIK? Solver => vrik;

    public Renderer? BodyRenderer => bodyRenderer;

    public bool IsBodyVisible() => bodyRenderer.IsAlive() && bodyRenderer.Enabled;

    public void SetVisibleBody(bool visible)
    {
        SetEnabled(bodyRenderer, visible);
        SetEnabled(faceRenderer, visible);
        SetEnabled(hairRenderer, visible);
        onVisibleChanged?.Invoke(visible);
    }

    public void SetBodyAlertAnim(bool alert)
    {
        if (bodyRenderer.IsAlive() && bodyRenderer.Node.GetComponent<Animator>() is { } animator)
        {
            animator.SetBool(alertAnimHash, alert);
        }
    }

    public void ResetIK()
    {
        if (vrik.IsAlive() && vrik.Enabled)
        {
            vrik.ResetPose();
        }
    }

    public void SetShadowMeshObjectActive(bool active)
    {
        faceShadowObject?.SetActive(active);
        hairShadowObject?.SetActive(active);
    }

    protected override void Awake()
    {
        bodyRenderer = Node.Find(bodyMeshPath)?.GetComponent<Renderer>();
        faceRenderer = Node.Find(faceMeshPath)?.GetComponent<Renderer>();
        hairRenderer = Node.Find(hairMeshPath)?.GetComponent<Renderer>();
        faceShadowObject = Node.Find(faceShadowMeshPath);
        hairShadowObject = Node.Find(hairShadowMeshPath);
        faceShadowObject?.SetActive(false);
        hairShadowObject?.SetActive(false);
        vrik = Node.GetComponent<FullBodyIK>();
        if (bodyRenderer is null)
        {
            Log.Error($"avatar {Node.Name} has no body mesh at {bodyMeshPath}");
        }
    }

    protected override void Start()
    {
        leftHand = Node.FindDescendant(leftHandName);
        rightHand = Node.FindDescendant(rightHandName);
        AddTwistRelaxer(leftHand);
        AddTwistRelaxer(rightHand);
    }

    /// <summary>The forearm takes part of the wrist's twist, so the skin does not wring at the wrist.</summary>
    private static void AddTwistRelaxer(Node? hand)
    {
        if (hand?.Parent is not { } forearm || forearm.Parent is null)
        {
            return;
        }

        forearm.Add(new TwistRelaxer
        {
            Bone = forearm,
            Child = hand,
            Weight = relaxerWaight,
            Crossfade = crossfadeParam,
        });
    }

    private static void SetEnabled(Renderer? renderer, bool enabled)
    {
        if (renderer.IsAlive())
        {
            renderer.Enabled = enabled;
        }
    }
}
