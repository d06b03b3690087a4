namespace Zorvex;

/// <summary>Marks the renderer of a Gruum mob whose colour the crowd's colour changes set.</summary>
[Unplaced(UnplacedReason.SceneToCome, "reports 2 and 4: the colour-changing Gruum")]
public sealed class BetsugruumColorMaterialTarget : Component
{
    public Renderer? TargetRenderer;
}
