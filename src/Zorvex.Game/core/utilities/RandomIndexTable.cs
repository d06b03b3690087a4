namespace Zorvex;

/// <summary>A shuffled cycle of the indices 0 to size-1, shuffled once.</summary>
public sealed class RandomIndexTable
{
    private readonly int[] indexTable;
    private int counter;

    public RandomIndexTable(int size, Random random)
    {
        indexTable = Enumerable.Range(0, size).ToArray();
        random.Shuffle(indexTable);
    }

    public int GetIndex() => indexTable[counter];

    public void AddCounter() => counter = counter + 1 >= indexTable.Length ? 0 : counter + 1;
}
