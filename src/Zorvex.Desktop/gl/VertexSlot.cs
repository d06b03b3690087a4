namespace Zorvex.Desktop;

/// <summary>Attribute locations, as the vertex shaders declare them.</summary>
internal static class VertexSlot
{
    public const uint Position = 0;
    public const uint Normal = 1;
    public const uint Uv = 2;
    public const uint Color = 3;
    public const uint BoneIndices = 4;
    public const uint BoneWeights = 5;

    /// <summary>Four columns, 6 to 9.</summary>
    public const uint InstanceMatrix = 6;
    public const uint InstanceColor = 10;
}
