/*
 * Plays a scanner's two animation states and swaps its material on the way. Start looks up the
 * animator and renderer and keeps the animator off; BeginAnimation enables it, plays the start
 * state and launches a routine that changes the material past the midpoint. EndAnimation then
 * plays the second state on the animator that BeginAnimation enabled.
 */
namespace Zorvex;

/// <summary>The body scanner: sweeps down once ("scanning_start"), turning bright halfway, and back up ("scanning_end").</summary>
public sealed class BodyScanObject : Component
{
    public const string StartState = "scanning_start";
    public const string EndState = "scanning_end";

    public Material? initialMaterial;
    public Material? activeMaterial;

    private Animator? animator;
    private Renderer? meshRenderer;

    /// <summary>
    /// Normalized time reaches 1 after one full pass, so 0.25 counts as playing and 1.0 does not.
    /// Without an animator the answer is false.
    /// </summary>
    public bool isPlaying => animator is { } a && a.GetCurrentStateInfo(0).NormalizedTime < 1f;

    public void BeginAnimation()
    {
        if (animator is null)
        {
            return;
        }

        animator.Enabled = true;
        animator.Play(StartState, 0);
        StartRoutine(SwitchMaterialHalfway());
    }

    public void EndAnimation() => animator?.Play(EndState, 0);

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        if (animator is not null)
        {
            // Kept off so that nothing moves before BeginAnimation.
            animator.Enabled = false;
        }

        meshRenderer = GetComponent<Renderer>();
        if (meshRenderer is not null && initialMaterial is not null)
        {
            meshRenderer.Material = initialMaterial;
        }
    }

    private IEnumerator<Wait> SwitchMaterialHalfway()
    {
        // BeginAnimation returns before starting this routine when there is no animator, hence the
        // unchecked access.
        yield return Wait.Until(() => animator!.GetCurrentStateInfo(0).NormalizedTime > 0.5f);
        if (meshRenderer is not null && activeMaterial is not null)
        {
            meshRenderer.Material = activeMaterial;
        }
    }
}
