namespace Zorvex;

/// <summary>Opens a menu column's entries one after another each time its panel is shown.</summary>
public sealed class SelectMenuOpener : Component
{
    public SelectMenu? menu;

    protected override void OnEnable() => menu?.Open();

    protected override void OnDisable()
    {
        if (menu is not null)
        {
            // Gone at once: the panel has been hidden already.
            menu.closeStepTime = 0f;
            menu.Close();
        }
    }
}
