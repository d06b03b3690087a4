namespace Zorvex;

/// <summary>
/// A fixed set of pre-made items. One ring of indices holds the free run followed by the used run; handing out
/// and taking back only move indices, so nothing is allocated after <see cref="Create"/>.
/// </summary>
public sealed class ObjectPool<T>
    where T : Component, IPooledObject
{
    private T[] instanceArray = Array.Empty<T>();
    private int[] indexArray = Array.Empty<int>();
    private int availableTop;
    private int availableCount;
    private int usedTop;
    private int instanceCount;

    public int AvailableCount => availableCount;

    public int InstanceCount => instanceCount;

    public IReadOnlyList<T> Items => instanceArray;

    /// <summary>Makes <paramref name="size"/> inactive copies of the template under the parent.</summary>
    public void Create(World world, Prefab template, int size, Node? parent)
    {
        instanceCount = size;
        instanceArray = new T[size];
        indexArray = new int[size];
        availableCount = size;
        availableTop = 0;
        usedTop = 0;
        for (var i = 0; i < size; i++)
        {
            var copy = world.Spawn(template, parent);
            instanceArray[i] = copy.GetComponent<T>()
                ?? throw new InvalidOperationException($"template {template.Name} has no {typeof(T).Name}");
            copy.SetActive(false);
            indexArray[i] = i;
        }
    }

    /// <summary>
    /// The longest-free item, activated; nothing when all are in use. The caller makes it busy at once.
    /// </summary>
    public T? Pop()
    {
        if (availableCount <= 0)
        {
            return null;
        }

        var item = instanceArray[indexArray[availableTop]];
        availableCount--;
        item.Node.SetActive(true);
        availableTop = Next(availableTop);
        return item;
    }

    /// <summary>Takes back every item no longer in use; owners call it once a frame.</summary>
    public void UpdateList() => TidyUsedList();

    public void TidyUsedList()
    {
        var usedCount = instanceCount - availableCount;
        var start = usedTop;
        for (var i = 0; i < usedCount; i++)
        {
            var position = (start + i) % instanceCount;
            var item = instanceArray[indexArray[position]];
            if (item.IsUsed)
            {
                continue;
            }

            item.Node.SetActive(false);
            (indexArray[usedTop], indexArray[position]) = (indexArray[position], indexArray[usedTop]);
            usedTop = Next(usedTop);
            availableCount++;
        }
    }

    private int Next(int position) => position + 1 >= instanceCount ? 0 : position + 1;
}
