namespace Zorvex;

/// <summary>One loaded costume: its model templates, each for a stage (the first serves every other stage).</summary>
public sealed class CharacterBundle
{
    public const int ReservedStageIndex_Report01 = 0;
    public const int ReservedStageIndex_Report02 = 1;
    public const int ReservedStageIndex_Report03 = 2;
    public const int ReservedStageIndex_Report04 = 3;
    public const int ReservedStageIndex_Tutorial = -1;

    public ModelTemplateData[] modelTemplates = Array.Empty<ModelTemplateData>();

    public sealed record ModelTemplateData(Prefab template, int stageIndex);

    /// <summary>The template for the stage, else the first one; nothing when there is none.</summary>
    public Prefab? GetModelTemplate(int stageIndex)
    {
        foreach (var entry in modelTemplates)
        {
            if (entry.stageIndex == stageIndex)
            {
                return entry.template;
            }
        }

        return modelTemplates.Length > 0 ? modelTemplates[0].template : null;
    }
}
