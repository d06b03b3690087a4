using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Offsets the animated node while its state plays, and blends the offset out during the transition that
/// leaves the state; on leaving, the node is back where it was.
/// </summary>
public sealed class TransformOffsetAnimStateHook : AnimStateHook
{
    public Vector3 posOffset;
    public Quaternion rotOffset = Quaternion.Identity;

    private Vector3 srcPos;
    private Quaternion srcRot = Quaternion.Identity;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        var node = animator.Node;
        srcPos = node.LocalPosition;
        srcRot = node.LocalRotation;
        node.LocalPosition = srcPos + posOffset;
        node.LocalRotation = srcRot * rotOffset;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (!animator.IsInTransition(0))
        {
            return;
        }

        var remaining = 1f - animator.GetTransitionInfo(0).NormalizedTime;
        var node = animator.Node;
        node.LocalPosition = srcPos + (posOffset * remaining);
        node.LocalRotation = Quaternion.Lerp(srcRot, srcRot * rotOffset, remaining);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        animator.Node.LocalPosition = srcPos;
        animator.Node.LocalRotation = srcRot;
    }
}
