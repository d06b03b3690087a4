namespace Zorvex.Content;

/// <summary>How an avatar's skinned mesh is drawn: a skinned renderer on the body node, fed the bone nodes.</summary>
public static class AvatarSkin
{
    public static Renderer Attach(Node body, Mesh mesh, Node[] bones) =>
        body.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = bones });
}
