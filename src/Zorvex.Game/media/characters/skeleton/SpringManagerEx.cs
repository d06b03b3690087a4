namespace Zorvex;

/// <summary>
/// Hangs a list of bones on springs, one spring to a bone, and moves them late in every frame in list order, so
/// that a bone listed before its children swings first and they follow from where it went. A bone that already
/// has its spring keeps it as it is; an added one takes this component's settings. The forces are given per
/// frame at sixty frames a second, the way hair and cloth are tuned by eye, and turned into the spring's rates.
/// </summary>
public sealed class SpringManagerEx : Component
{
    /// <summary>Per-frame force to spring stiffness, per second squared: the defaults make an everyday swing.</summary>
    private const float StiffnessScale = 300f;
    private const float DragScale = 40f;
    private const float GravityScale = 140f;

    public Node[] boneTransforms = [];

    /// <summary>Along the bone towards its tip, in the bone's space; the tip's own node sets the rest direction.</summary>
    public Vector3 boneAxis = new(0f, 1f, 0f);

    /// <summary>Metres the tip keeps clear of the colliders.</summary>
    public float radius = 0.5f;

    public float stiffnessForce = 0.2f;
    public float dragForce = 0.1f;

    /// <summary>Pull on every tip, per frame: a light downward sag by default.</summary>
    public Vector3 springForce = new(0f, -0.05f, 0f);

    public SpringCollider[] colliders = [];

    /// <summary>Where the tip node of a bone without a child sits in the bone's space.</summary>
    public Vector3 childLocalPosition;

    /// <summary>Authoring aid: marks the springs as being tuned; play does not read it.</summary>
    public bool debug;

    private readonly List<SpringChain> springBones = new();

    /// <summary>The springs in list order.</summary>
    public IReadOnlyList<SpringChain> SpringBones => springBones;

    protected override void Start()
    {
        foreach (var bone in boneTransforms)
        {
            if (bone.IsAlive())
            {
                springBones.Add(bone.GetComponent<SpringChain>() ?? AddBone(bone));
            }
        }
    }

    protected override void LateUpdate()
    {
        foreach (var bone in springBones)
        {
            if (bone.IsAlive())
            {
                bone.Advance(Time.DeltaTime);
            }
        }
    }

    private SpringChain AddBone(Node bone)
    {
        if (bone.Children.Count == 0)
        {
            var tip = bone.AddChild(bone.Name + "_tip");
            tip.LocalPosition = childLocalPosition;
            if (childLocalPosition == Vector3.Zero)
            {
                Log.Warn($"{bone.Path}: a spring bone without a child needs a tip position; it cannot swing");
            }
        }

        var spring = bone.Add(new SpringChain
        {
            MaxBones = 1,
            DrivenByOwner = true,
            Stiffness = stiffnessForce * StiffnessScale,
            Drag = dragForce * DragScale,
            Gravity = springForce * GravityScale,
            HitRadius = radius,
        });
        spring.Colliders.AddRange(colliders);
        return spring;
    }
}
