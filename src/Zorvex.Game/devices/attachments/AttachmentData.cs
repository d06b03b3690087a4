namespace Zorvex;

/// <summary>One prop of a body: its template, a lighter one, where it is held and where it waits.</summary>
public sealed class AttachmentData
{
    public Prefab? modelTemplate;
    public Prefab? altModelTemplate;
    public Node? targetNode;
    public string targetNodeName = "";
    public Node? standbyNode;
    public string standbyNodeName = "";
    public Prefab? switchEffectTemplate;
}
