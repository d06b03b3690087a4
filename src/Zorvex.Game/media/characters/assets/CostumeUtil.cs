namespace Zorvex;

public static class CostumeUtil
{
    /// <summary>The costume numbers of the alien-species group.</summary>
    public static readonly IReadOnlyList<int> gruumCostumeGroup = new[] { 9, 10 };

    public static bool IsGruumCostume(int costumeNo) => gruumCostumeGroup.Contains(costumeNo);
}
