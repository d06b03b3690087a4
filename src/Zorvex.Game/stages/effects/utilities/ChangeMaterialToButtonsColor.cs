namespace Zorvex;

/// <summary>Paints every mesh below it in a button's resting colour: a listener for an authored button event.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: presentation utilities")]
public sealed class ChangeMaterialToButtonsColor : Component
{
    private readonly List<MeshRenderer> renderers = new();
    private Material? m_mat;

    public void ChangeColor(Button button)
    {
        m_mat ??= new Material("Cel", "button-colour");
        m_mat.Color = button.Tints.Normal;
        Node.GetComponentsInChildren(renderers);
        foreach (var renderer in renderers)
        {
            renderer.Material = m_mat;
        }
    }
}
