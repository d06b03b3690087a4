namespace Zorvex.Content;

/// <summary>
/// How an avatar's skinned mesh is drawn: a renderer on the body node fed the mesh and its bone nodes. Until
/// the skinned renderer is wired, the mesh is drawn in its rest pose by a plain mesh renderer.
/// </summary>
public static class AvatarSkin
{
    public static Func<Node, Mesh, Node[], Renderer> Attach { get; set; } = AttachRestPose;

    private static Renderer AttachRestPose(Node body, Mesh mesh, Node[] bones) => body.Add(new MeshRenderer { Mesh = mesh });
}
