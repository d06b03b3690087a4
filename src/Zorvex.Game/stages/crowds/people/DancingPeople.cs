/*
 * Carries one crowd member through dancing, rescue and removal, using routines that wait on the
 * animator or on time. DancingPeopleController dresses the member with effects and a shadow, then
 * calls GotRescued, DisappearRescueFailed or Disappear. GotRescued moves it under a stand node at
 * once, but its pose changes hands only in Reappear, which disables the animator and builds the
 * matched tree that LateUpdate then updates each frame. The two other paths shrink the node and
 * destroy it.
 */
namespace Zorvex;

/// <summary>
/// One captive of a crowd. It dances on its own animator at a crowd point until a chapter ends; rescued, it plays
/// its rescue clip, vanishes, and two seconds later grows out of a line at a stand node of the rescued crowd,
/// from then on copying a reference dancer bone by bone. Not rescued, it drops out of the crowd and shrinks away.
/// </summary>
public sealed class DancingPeople : Component
{
    public enum BodyType
    {
        Man = 0,
        Woman = 1,
        SpaceJapanese = 2,
        Child = 3,
    }

    public const string FollowRootNodeName = "People";
    public const string posingTargetNodeName = "People";
    public const string shadowTargetNode = "Neck";
    public const string HeadNodeName = "Head";
    public const string FootNodeName = "RightToeBase";

    public static readonly int RescuedStateHash = AnimatorHash.Of("Rescued");

    /// <summary>Local scale a rescued member reappears with: a vertical line that opens in x and z.</summary>
    public static readonly Vector3 rescuedAppearInitScale = new(0f, 1f, 0f);

    /// <summary>A half turn, so a member that flattens away does so facing back into its crowd.</summary>
    public static readonly Quaternion rootAnimRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public const float rescueAppearWaitTime = 2f;
    public const float shadowScale = 0.8f;
    public const float failedDisappeaerWaitTime = 0.3f;
    public const float failedDisappeaerDuration = 0.75f;
    public const float rootScaleWaitSec = 0.5f;
    public const float rootScaleDurationSec = 0.3f;

    /// <summary>Seconds the rescue cross-fade, the reappearance and the clearance each take.</summary>
    private const float RescueFadeSeconds = 0.1f;
    private const float GrowSeconds = 0.3f;

    /// <summary>Metres the shadow floats over the floor the member stands on.</summary>
    private const float ShadowLift = 0.01f;

    public Node? posingReferenceRoot;
    public Node? referenceCharaRoot;
    public Animator? animator;
    public FollowMatchedTransformTree? followMatchedTransformTree;
    public Node? headEffect;
    public Node? flyEffect;
    public QuadShadow? shadow;

    public BodyType Body { get; set; }

    public bool AnimateScaleOnRescued { get; set; }

    /// <summary>
    /// AttachEffect returns null when the template or the named bone is missing, and the effect
    /// already held is then kept.
    /// </summary>
    public void SetHeadEffect(Prefab? template) => headEffect = AttachEffect(template, HeadNodeName) ?? headEffect;

    public void SetFlyEfect(Prefab? template) => flyEffect = AttachEffect(template, FootNodeName) ?? flyEffect;

    public void SetShadow(QuadShadow? value)
    {
        shadow = value;
        if (value is null)
        {
            return;
        }

        value.SetTargetTransform(Node.FindNode(shadowTargetNode));
        // The height is taken once from the member's root: standing at y 1.2, its shadow lies at
        // 1.21.
        value.SetHeight(Node.Position.Y + ShadowLift);
        value.SetScale(shadowScale);
    }

    public void GotRescued(Node? parent, Node? referenceRoot, TeleportEffectPool? teleportEffectPool)
    {
        animator?.CrossFadeInFixedTime(RescuedStateHash, RescueFadeSeconds, 0);
        if (headEffect.IsAlive())
        {
            headEffect.Add(new AutoDeleteParticle());
        }

        // Leaving the crowd point makes it count as empty, so the controller can refill it while
        // this member is still playing its rescue clip.
        Node.SetParent(parent);
        referenceCharaRoot = referenceRoot;
        posingReferenceRoot = referenceRoot?.FindNode(posingTargetNodeName);
        StartRoutine(WaitAnimEndAndDestroy(teleportEffectPool));
        if (AnimateScaleOnRescued)
        {
            StartRoutine(AnimateRootScale());
        }
    }

    public void DisappearRescueFailed()
    {
        // Detaching first frees the crowd point at once, although the member stays visible until
        // its shrink ends.
        Node.SetParent(null);
        StartRoutine(DisappearRescueFailedAnimation());
    }

    public void Disappear() => StartRoutine(ProcessDisappear());

    protected override void Start() => animator = Node.GetComponentInChildren<Animator>(includeInactive: true);

    protected override void LateUpdate() => followMatchedTransformTree?.UpdateSync(1f, false, null);

    /// <summary>
    /// Clears the shadow if it still exists and drops the reference, so that disabling the member
    /// again does not clear the same shadow twice.
    /// </summary>
    protected override void OnDisable()
    {
        if (shadow is null)
        {
            return;
        }

        if (!shadow.IsDestroyed)
        {
            shadow.Clear();
        }

        shadow = null;
    }

    private Node? AttachEffect(Prefab? template, string nodeName)
    {
        if (template is null || Node.FindNode(nodeName) is not { } anchor)
        {
            return null;
        }

        var effect = World.Spawn(template, anchor);
        ParticleUtil.PlayChildrenParticle(effect);
        return effect;
    }

    /// <summary>
    /// The member has flattened 0.5 + 0.3 = 0.8 seconds after the rescue. That is before Reappear,
    /// which comes at least 2 seconds after it, so the two scale tweens do not overlap.
    /// </summary>
    private IEnumerator<Wait> AnimateRootScale()
    {
        Node.LocalRotation = rootAnimRotation;
        yield return Wait.ForSeconds(rootScaleWaitSec);
        World.Tweens().ScaleTo(Node, Vector3.Zero, rootScaleDurationSec, Ease.ExpoInOut, TweenAxes.X | TweenAxes.Z);
    }

    private IEnumerator<Wait> WaitAnimEndAndDestroy(TeleportEffectPool? teleportEffectPool)
    {
        // The rescue state has to be current before its progress is read, or a dance clip already
        // past its end would count as the finished rescue clip.
        yield return Wait.Until(InRescuedState);
        yield return Wait.Until(RescueClipPlayed);
        // The controller attaches the foot effect only after GotRescued returns, so it is looked
        // up here, after the waits. Detaching it leaves it behind when the member moves to its
        // stand node.
        if (flyEffect.IsAlive())
        {
            flyEffect.SetParent(null);
            flyEffect.Add(new AutoDeleteParticle());
        }

        yield return Wait.ForSeconds(rescueAppearWaitTime);
        Reappear(teleportEffectPool);
    }

    private void Reappear(TeleportEffectPool? teleportEffectPool)
    {
        // The parent is now the stand node given to GotRescued, so a zero local position puts the
        // member on it.
        Node.LocalPosition = Vector3.Zero;
        if (animator is not null)
        {
            // A running animator would go on writing the bones that the matched tree now sets.
            animator.Enabled = false;
        }

        Node.LocalRotation = Quaternion.Identity;
        Node.ResetScaleRecursively();
        followMatchedTransformTree = new FollowMatchedTransformTree();
        if (Node.Find(FollowRootNodeName) is { } own && posingReferenceRoot is not null)
        {
            followMatchedTransformTree.MakeMatchedTree(own, posingReferenceRoot);
        }

        // This has to follow ResetScaleRecursively, which would otherwise undo the thin starting
        // scale.
        Node.LocalScale = rescuedAppearInitScale;
        World.Tweens().ScaleTo(Node, Vector3.One, GrowSeconds, Ease.ExpoInOut, TweenAxes.X | TweenAxes.Z);
        teleportEffectPool?.Pop()?.Play(Node.Position, Node.Rotation, -1f);
    }

    /// <summary>
    /// Gives false without a live animator, so the rescue routine gets no further than its first
    /// wait. RescueClipPlayed relies on that when it uses the animator without a null check.
    /// </summary>
    private bool InRescuedState() =>
        animator is null || animator.IsDestroyed ? false : animator.GetCurrentStateInfo(0).ShortNameHash == RescuedStateHash;

    private bool RescueClipPlayed() => animator!.GetCurrentStateInfo(0).NormalizedTime >= 1f;

    /// <summary>
    /// The node is destroyed as its shrink ends, 0.3 + 0.75 = 1.05 seconds after the call.
    /// </summary>
    private IEnumerator<Wait> DisappearRescueFailedAnimation()
    {
        yield return Wait.ForSeconds(failedDisappeaerWaitTime);
        World.Tweens().ScaleTo(Node, Vector3.Zero, failedDisappeaerDuration, Ease.ExpoInOut);
        Destroy(Node, failedDisappeaerDuration);
    }

    private IEnumerator<Wait> ProcessDisappear()
    {
        // Only x and z shrink, so the member closes to a vertical line before it is destroyed.
        World.Tweens().ScaleTo(Node, Vector3.Zero, GrowSeconds, Ease.ExpoInOut, TweenAxes.X | TweenAxes.Z);
        yield return Wait.ForSeconds(GrowSeconds);
        Destroy(Node);
    }
}
