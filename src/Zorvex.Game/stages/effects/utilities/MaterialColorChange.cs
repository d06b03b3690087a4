namespace Zorvex;

/// <summary>Feeds an authored or animated colour to the first <see cref="EmissionColor"/> on its object or below.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: the port's pieces are batched; none carries a glow of its own yet")]
public sealed class MaterialColorChange : Component
{
    public Color color;

    private EmissionColor? target;

    protected override void Update()
    {
        if (!target.IsAlive())
        {
            target = Node.GetComponentInChildren<EmissionColor>();
        }

        if (target is not null)
        {
            target.Color = color;
        }
    }
}
