namespace Zorvex;

/// <summary>Puts the keys' and pad's focus on a panel's first control when the panel first opens.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the title's select menus")]
public sealed class SelectButton : Component
{
    public Selectable? firstElement;

    protected override void Start()
    {
        if (firstElement is not null)
        {
            UiSystem.For(World).Navigator.Select(firstElement);
        }
    }
}
