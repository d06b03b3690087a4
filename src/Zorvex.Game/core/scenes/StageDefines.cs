namespace Zorvex;

/// <summary>
/// Stage indices of the episodes; the save file numbers stages differently (<see cref="Storage.StageIndex"/>).
/// </summary>
public static class StageDefines
{
    public const int StageIndex_01 = 0;
    public const int StageIndex_02 = 1;
    public const int StageIndex_03 = 2;
    public const int StageIndex_04 = 3;

    /// <summary>The continuous stage.</summary>
    public const int StageIndex_Trial = 4;

    /// <summary>The guest stage.</summary>
    public const int StageIndex_Koyu = 5;
}
