namespace Zorvex;

/// <summary>The root of the pointer's drawing: hidden at start, shown by the menus and the HUD when needed.</summary>
public sealed class UIPointerDrawerRoot : Component
{
    public void SetVisible(bool visible) => Node.SetActive(visible);

    protected override void Start() => Node.SetActive(false);
}
