using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Finds a shown enemy group's glowing renderers by their child paths and hands them to the pose flash on the
/// same object.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "pose flashes on enemy groups")]
public sealed class InstructionPoseFlashDynamicGroupController : Component
{
    public string[] targetPaths = Array.Empty<string>();

    private InstructionPoseFlashMaterialEffect? materialEffect;
    private Renderer?[] targetRenderes = Array.Empty<Renderer?>();

    /// <summary>Called when the group is shown.</summary>
    public void Setup()
    {
        if (!materialEffect.IsAlive())
        {
            return;
        }

        for (var i = 0; i < targetPaths.Length; i++)
        {
            targetRenderes[i] = Node.Find(targetPaths[i])?.GetComponent<Renderer>();
        }

        materialEffect!.SetTargetRenderers(0, targetRenderes);
        materialEffect.Enabled = true;
    }

    protected override void Awake()
    {
        materialEffect = GetComponent<InstructionPoseFlashMaterialEffect>();
        targetRenderes = new Renderer?[targetPaths.Length];
    }
}
