/*
 * Awake finds the renderers, shadow nodes and solver, and Start finds the hand bones and adds the
 * twist relaxers and strap followers, so LeftHand and RightHand are null until Start has run. A
 * lookup that fails leaves null, and the methods that use the result skip it. SetVisibleBody
 * switches the renderers and raises onVisibleChanged, which is how gauges made by CreateBodyUI
 * follow the body.
 */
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

    /// <summary>A strap rides between a node on the shoulder and one on the upper arm, per side.</summary>
    private static readonly StrapSide[] StrapSides =
    [
        new("Right", new(-0.0869133f, 0f, -0.0124499f), new(0f, -14f, 7.901f),
            new(-0.0014273f, -0.0051402f, -0.0124499f), new(-1.897f, -13.873f, 0.267f)),
        new("Left", new(-0.086913f, 0f, 0.012442f), new(0f, 14f, 7.865f),
            new(-0.0014274f, -0.0051409f, 0.01244261f), new(1.897f, 13.873f, 0.231f)),
    ];

    /// <summary>
    /// The Base values are local to the shoulder bone and the Up values to the upper arm bone;
    /// AddStrap applies them with SetLocalPose.
    /// </summary>
    private sealed record StrapSide(string Side, Vector3 BasePosition, Vector3 BaseAngles, Vector3 UpPosition,
        Vector3 UpAngles);

    private Renderer? bodyRenderer;
    private Renderer? faceRenderer;
    private Renderer? hairRenderer;
    private Node? faceShadowObject;
    private Node? hairShadowObject;
    private FullBodyIK? vrik;
    private Node? leftHand;
    private Node? rightHand;
    private ViewingRateUI? viewingRateUI;
    private LifeUI? lifeUI;

    /// <summary>
    /// Raised on each SetVisibleBody call, even when the value is the same as before.
    /// </summary>
    public event Action<bool>? onVisibleChanged;

    public Node? LeftHand => leftHand;

    public Node? RightHand => rightHand;

    public FullBodyIK? Solver => vrik;

    public Renderer? BodyRenderer => bodyRenderer;

    /// <summary>
    /// Judged by the body mesh alone; a missing or destroyed one counts as hidden.
    /// </summary>
    public bool IsBodyVisible() => bodyRenderer.IsAlive() && bodyRenderer.Enabled;

    public ViewingRateUI? GetViewingRateUI() => viewingRateUI;

    public LifeUI? GetLifeUI() => lifeUI;

    /// <summary>
    /// Straps the rating gauge to the right forearm and the lives gauge to the left one, shown with the body;
    /// only in the standard play mode. Nothing in the shipped scenes asks for them: the stage's monitor shows both.
    /// </summary>
    public void CreateBodyUI(Prefab viewingRateTemplate, Prefab missTemplate)
    {
        // Missing config data counts as Production, so the gauges are made in that case too.
        if ((Config.Data?.playMode ?? Config.PlayMode.Production) != Config.PlayMode.Production)
        {
            return;
        }

        viewingRateUI = Gauge(viewingRateTemplate, "RightForeArm")?.GetComponentInChildren<ViewingRateUI>(includeInactive: true);
        lifeUI = Gauge(missTemplate, "LeftForeArm")?.GetComponentInChildren<LifeUI>(includeInactive: true);
        onVisibleChanged += ShowGauges;
        // The event reports later calls only, so the current state is applied once by hand: gauges
        // added to a hidden avatar start hidden.
        ShowGauges(IsBodyVisible());
    }

    /// <summary>
    /// Returns null without spawning when the bone is missing, which leaves that gauge's field
    /// null.
    /// </summary>
    private Node? Gauge(Prefab template, string boneName)
    {
        var bone = Node.FindDescendant(boneName);
        return bone is null ? null : World.Spawn(template, bone);
    }

    private void ShowGauges(bool visible)
    {
        viewingRateUI?.Node.SetActive(visible);
        lifeUI?.Node.SetActive(visible);
    }

    /// <summary>
    /// The shadow meshes are separate nodes and keep their state here; SetShadowMeshObjectActive
    /// controls them.
    /// </summary>
    public void SetVisibleBody(bool visible)
    {
        SetEnabled(bodyRenderer, visible);
        SetEnabled(faceRenderer, visible);
        SetEnabled(hairRenderer, visible);
        onVisibleChanged?.Invoke(visible);
    }

    public void SetBodyAlertAnim(bool alert)
    {
        // The alert animator is looked up on the body mesh's node, not on the avatar's root.
        if (bodyRenderer.IsAlive() && bodyRenderer.Node.GetComponent<Animator>() is { } animator)
        {
            animator.SetBool(alertAnimHash, alert);
        }
    }

    public void ResetIK()
    {
        // A solver that is switched off keeps its pose.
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
        // Shadow meshes start inactive and stay so until something calls
        // SetShadowMeshObjectActive(true).
        faceShadowObject?.SetActive(false);
        hairShadowObject?.SetActive(false);
        vrik = Node.GetComponent<FullBodyIK>();
        // A missing body is logged because IsBodyVisible and the alert depend on it; a missing
        // face or hair passes without a message.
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
        foreach (var side in StrapSides)
        {
            AddStrap(side);
        }
    }

    private void AddStrap(StrapSide side)
    {
        // All four bones are checked before anything is added, so an incomplete skeleton gets no
        // half-built strap. For "Right" the names are RightShoulderStraps, RightShoulder, RightArm
        // and RightForeArm.
        if (Node.FindDescendant(side.Side + "ShoulderStraps") is not { } strap
            || Node.FindDescendant(side.Side + "Shoulder") is not { } shoulder
            || Node.FindDescendant(side.Side + "Arm") is not { } arm
            || Node.FindDescendant(side.Side + "ForeArm") is not { } forearm)
        {
            return;
        }

        var under = shoulder.AddChild("base");
        under.SetLocalPose(side.BasePosition, Maths.FromEuler(side.BaseAngles));
        var up = arm.AddChild("up");
        up.SetLocalPose(side.UpPosition, Maths.FromEuler(side.UpAngles));
        // handNode is given the forearm, so the strap measures the direction from shoulder to
        // forearm. With dotScale left at 1, a level arm gives blend 0, one 30 degrees above level
        // gives 0.5 and one straight up gives 1.
        strap.Add(new PlayerShoulderStrapNode
        {
            baseNode = under,
            upNode = up,
            shoulderNode = shoulder,
            handNode = forearm,
        });
    }

    /// <summary>The forearm takes part of the wrist's twist, so the skin does not wring at the wrist.</summary>
    private static void AddTwistRelaxer(Node? hand)
    {
        // The relaxer sits on the hand's parent, which must have a parent itself; a missing hand
        // ends here as well.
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
