namespace Zorvex;

/// <summary>
/// Collects objects that must not survive a restart or a return to the title, and destroys them together.
/// </summary>
public sealed class DestroyOnRestartObjectsContainer : Component
{
    private readonly List<Node> objectList = new();

    public IReadOnlyList<Node> Objects => objectList;

    public void EntryObject(Node target)
    {
        objectList.Add(target);
        target.SetParent(Node);
    }

    public void DestroyAll()
    {
        foreach (var target in objectList)
        {
            Destroy(target);
        }

        objectList.Clear();
    }
}
