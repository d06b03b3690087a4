namespace Zorvex;

/// <summary>
/// A plain stock of background figures built when the scene wakes, models taken in a shuffled order that repeats.
/// A stage script places and releases them; the buffer only keeps them.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "report 4")]
public sealed class SimpleNPCBuffer : Component
{
    public enum BodyType
    {
        Male = 0,
        Female = 1,
        Child = 2,
    }

    public readonly record struct ModelData(Prefab model, Material? material, BodyType bodyType);

    public int bufferSize;

    public ModelData[] modelData = Array.Empty<ModelData>();

    private Node[] peopleBuffer = Array.Empty<Node>();
    private RandomIndexTable? randomIndexTable;

    public Node? ParentNPC { get; set; }

    public int GetNPCCount() => bufferSize;

    /// <summary>The figure at <paramref name="index"/>, 0 to <see cref="GetNPCCount"/> - 1; the caller places it.</summary>
    public Node GetNPC(int index) => peopleBuffer[index];

    protected override void Awake()
    {
        peopleBuffer = new Node[Math.Max(0, bufferSize)];
        if (modelData.Length == 0)
        {
            return;
        }

        randomIndexTable = new RandomIndexTable(modelData.Length, World.Random);
        for (var i = 0; i < peopleBuffer.Length; i++)
        {
            var data = modelData[randomIndexTable.GetIndex()];
            var figure = World.Spawn(data.model, Node);
            if (data.material is not null && figure.GetComponentInChildren<Renderer>(includeInactive: true) is { } r)
            {
                r.Material = data.material;
            }

            peopleBuffer[i] = figure;
            figure.SetActive(false);
            randomIndexTable.AddCounter();
        }
    }
}
