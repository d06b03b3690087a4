/*
 * Awake builds one inactive member per entry of modelSettings through DancingNPCStock, and Spawn
 * walks that array as a ring, with index remembering the next slot between calls. No member is
 * marked as taken, so once the ring comes round, Spawn moves a member that may still be in use to
 * the new parent.
 */
namespace Zorvex;

/// <summary>
/// A stock of crowd members handed out in the order they are listed. Its members turn about and flatten away when
/// rescued; their meshes can be moved to a render layer of their own.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "crowd spawners")]
public sealed class DancingNPCArrayOrderSpawner : Component, IDancingNPCSpawner
{
    public readonly record struct ModelTexturePair(
        DancingPeople.BodyType bodyType, Prefab model, Texture? texture, Material? material);

    public ModelTexturePair[] modelSettings = Array.Empty<ModelTexturePair>();

    public AnimatorController? animatorController;

    public bool changeMeshLayer;

    public int meshLayer;

    public bool enablePeopleCastShadow;

    private int index;
    private DancingPeople[] peopleBuffer = Array.Empty<DancingPeople>();

    public IReadOnlyList<DancingPeople> People => peopleBuffer;

    public DancingPeople? Spawn(Node parent)
    {
        // One lap at most, so the search ends even when every member is destroyed. With three
        // members and index at 2, slot 2 is tried and index wraps to 0, where the next try or call
        // begins.
        for (var tried = 0; tried < peopleBuffer.Length; tried++)
        {
            var member = peopleBuffer[index];
            index = index + 1 >= peopleBuffer.Length ? 0 : index + 1;
            if (member.IsAlive())
            {
                return DancingNPCStock.HandOut(member, parent);
            }
        }

        return null;
    }

    protected override void Awake()
    {
        peopleBuffer = new DancingPeople[modelSettings.Length];
        for (var j = 0; j < modelSettings.Length; j++)
        {
            var setting = modelSettings[j];
            var (member, model) = DancingNPCStock.Build(Node, setting.model, setting.material, animatorController);
            // Only the first renderer found changes layer, inactive nodes included.
            if (changeMeshLayer && member.Node.GetComponentInChildren<Renderer>(includeInactive: true) is { } renderer)
            {
                renderer.Node.Layer = meshLayer;
            }

            model.castShadow = enablePeopleCastShadow;
            member.Body = setting.bodyType;
            member.AnimateScaleOnRescued = true;
            peopleBuffer[j] = member;
            member.Node.SetActive(false);
        }
    }
}
