namespace Zorvex;

/// <summary>Makes its renderer draw with another renderer's material, so both change together.</summary>
public sealed class SharedMaterialAssigner : Component
{
    public Renderer? srcRenderer;

    public void SetSourceRenderer(Renderer? source)
    {
        if (source is not null && GetComponent<Renderer>() is { } own)
        {
            own.Materials = source.Materials;
        }
    }

    protected override void Start() => SetSourceRenderer(srcRenderer);
}
