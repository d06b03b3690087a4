namespace Zorvex.Engine;

/// <summary>
/// Makes its toggles a choice of one: turning one on turns the others off. Unless <see cref="AllowSwitchOff"/>
/// is set, clicking the toggle that is on keeps it on, so one is always chosen.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the options menus")]
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = new();

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? Active => toggles.Find(toggle => toggle.IsOn);

    internal void Add(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
        {
            toggles.Add(toggle);
        }
    }

    internal void Remove(Toggle toggle) => toggles.Remove(toggle);

    internal void TurnedOn(Toggle chosen)
    {
        foreach (var toggle in toggles)
        {
            if (!ReferenceEquals(toggle, chosen))
            {
                toggle.IsOn = false;
            }
        }
    }
}
