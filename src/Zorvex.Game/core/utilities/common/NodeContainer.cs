namespace Zorvex.Common;

/// <summary>Hands out its direct children one by one, in child order; the list is built on the first enable.</summary>
public sealed class NodeContainer : Component, INodeContainer
{
    private List<Node>? nodeList;

    public int GetNodeCount() => nodeList?.Count ?? 0;

    public Node? Pop()
    {
        if (nodeList is not { Count: > 0 })
        {
            return null;
        }

        var first = nodeList[0];
        nodeList.RemoveAt(0);
        return first;
    }

    protected override void OnEnable() => nodeList ??= new List<Node>(Node.Children);
}
