namespace Zorvex;

/// <summary>
/// A flip-book driving a named texture of another object's renderer, optionally a single pass that holds its last
/// frame, and optionally playing an animator state on that object as it starts.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage flip-book effects")]
public sealed class SerialTextureSheetAnimApplyToTargetRenderer : SerialTextureSheetAnimEx
{
    public Renderer? targetRenderer;

    public bool noLoop;

    public string meshAnimName = "";

    protected override Renderer? TargetRenderer => targetRenderer;

    protected override bool NoLoop => noLoop;

    protected override void Awake()
    {
        base.Awake();
        if (meshAnimName.Length > 0 && targetRenderer?.Node.GetComponent<Animator>() is { } animator)
        {
            animator.Play(meshAnimName, 0);
        }
    }
}
