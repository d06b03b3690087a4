namespace Zorvex;

/// <summary>A floor tile of the development rooms that shows whether it is selected.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the calibration scene")]
public sealed class FloorCube : Component
{
    public Material? normal;
    public Material? selected;

    public void SetSelected(bool isSelected)
    {
        if (GetComponent<Renderer>() is { } renderer && (isSelected ? selected : normal) is { } material)
        {
            renderer.Material = material;
        }
    }

    protected override void Start() => SetSelected(false);
}
