namespace Zorvex;

/// <summary>
/// A stock of crowd members, one per model setting, built when the scene wakes and handed out in a shuffled order
/// that then repeats. A member handed out again is taken from wherever it stands.
/// </summary>
public sealed class DancingNPCSpawner : Component, IDancingNPCSpawner
{
    public readonly record struct ModelTexturePair(
        DancingPeople.BodyType bodyType, Prefab model, Texture? texture, Material? material);

    public ModelTexturePair[] modelSettings = Array.Empty<ModelTexturePair>();

    public AnimatorController? animatorController;

    private int cursor;
    private int[] indexTable = Array.Empty<int>();
    private DancingPeople[] peopleBuffer = Array.Empty<DancingPeople>();

    public IReadOnlyList<DancingPeople> People => peopleBuffer;

    public DancingPeople? Spawn(Node parent)
    {
        for (var tried = 0; tried < indexTable.Length; tried++)
        {
            var member = peopleBuffer[indexTable[cursor]];
            cursor = cursor + 1 >= indexTable.Length ? 0 : cursor + 1;
            if (member.IsAlive())
            {
                return DancingNPCStock.HandOut(member, parent);
            }
        }

        return null;
    }

    protected override void Awake()
    {
        var count = modelSettings.Length;
        indexTable = Enumerable.Range(0, count).ToArray();
        World.Random.Shuffle(indexTable);
        peopleBuffer = new DancingPeople[count];
        for (var j = 0; j < count; j++)
        {
            var setting = modelSettings[j];
            var (member, _) = DancingNPCStock.Build(Node, setting.model, setting.material, animatorController);
            member.Body = setting.bodyType;
            peopleBuffer[j] = member;
            member.Node.SetActive(false);
        }
    }
}
