namespace Zorvex.Engine;

/// <summary>
/// What a renderer holds on the graphics card for the engine's objects: one copy per mesh, picture and render
/// texture it has drawn lately, and the shader programs it has built. Counts that grow from one run of a scene
/// to the next mean something is kept that should have been let go.
/// </summary>
public readonly record struct GpuObjectCounts(int Meshes, int Textures, int Targets, int Programs)
{
    public int Total => Meshes + Textures + Targets + Programs;
}
