namespace Zorvex;

/// <summary>Marks the renderer of a Gruum mob whose colour the crowd's colour changes set.</summary>
public sealed class BetsugruumColorMaterialTarget : Component
{
    public Renderer? TargetRenderer;
}
