namespace Zorvex.Engine;

/// <summary>The tint a selectable's graphic takes in each state, multiplied with its own colour.</summary>
public readonly record struct StateTints(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    public static readonly StateTints Default = new(
        new Color(0.88f, 0.88f, 0.88f),
        Color.White,
        new Color(0.7f, 0.7f, 0.7f),
        Color.White,
        new Color(0.55f, 0.55f, 0.55f, 0.6f));

    public Color For(SelectableState state) => state switch
    {
        SelectableState.Highlighted => Highlighted,
        SelectableState.Pressed => Pressed,
        SelectableState.Selected => Selected,
        SelectableState.Disabled => Disabled,
        _ => Normal,
    };
}
