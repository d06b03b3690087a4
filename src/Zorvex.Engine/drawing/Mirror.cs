namespace Zorvex.Engine;

/// <summary>
/// A flat mirror on its node's xy plane, facing the node's -z (the side a <see cref="Primitives.Quad"/> faces).
/// Each frame the back end draws the main camera's view reflected about the plane into <see cref="Target"/>,
/// adding the layers in <see cref="MirrorOnlyMask"/> (things only a mirror shows, which main cameras leave out of
/// their masks) and leaving out those in <see cref="HiddenMask"/> (things a mirror-only stand-in replaces). The surface's "Mirror" material shows that texture; surfaces showing it are left out of the
/// reflection itself.
/// </summary>
public sealed class Mirror : Component
{
    public RenderTexture Target { get; set; } = new(512, 512, "Mirror");

    /// <summary>Layers drawn only in the reflection, such as "Mirror_Only".</summary>
    public int MirrorOnlyMask { get; set; }

    /// <summary>Layers the reflection leaves out although the main camera draws them.</summary>
    public int HiddenMask { get; set; }

    /// <summary>The layers the reflection draws for a main camera with the given culling mask.</summary>
    public int MaskFor(int mainCullingMask) => (mainCullingMask | MirrorOnlyMask) & ~HiddenMask;

    /// <summary>
    /// Width and height of the reflecting surface on the node's xy plane, in the node's units. Only the part of
    /// the texture the surface covers on screen is drawn, and nothing when it is off screen.
    /// </summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Metres the clip plane sits in front of the surface, so the frame does not reflect itself.</summary>
    public float ClipOffset { get; set; } = 0.01f;

    /// <summary>The plane's point, in world space.</summary>
    public Vector3 Point => Node.Position;

    /// <summary>The plane's unit normal, pointing to the side that sees the reflection.</summary>
    public Vector3 Normal => Maths.NormalizeSafe(-Node.Forward);

    /// <summary>The world-to-world matrix that reflects about the plane (row vectors).</summary>
    public Matrix4x4 Reflection
    {
        get
        {
            var n = Normal;
            var plane = new Plane(n, -Vector3.Dot(n, Point));
            return Matrix4x4.CreateReflection(plane);
        }
    }
}
