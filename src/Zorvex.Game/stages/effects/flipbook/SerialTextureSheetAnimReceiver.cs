namespace Zorvex;

/// <summary>
/// One of many identical flip-books: when it starts it takes the shared material copy of its set for that frame,
/// chosen by the name of <see cref="texture"/> or by <see cref="AssignMaterialId"/>.
/// </summary>
public sealed class SerialTextureSheetAnimReceiver : Component
{
    public Texture? texture;

    public int AssignMaterialId { get; set; }

    protected override void Start()
    {
        if (GetComponent<Renderer>() is not { } renderer
            || SerialTextureSheetAnimRepresentativeUpdater.Instance is not { } updater)
        {
            return;
        }

        var id = texture is not null ? updater.GetMaterialId(texture.Name) : AssignMaterialId;
        if (updater.RequestMaterial(id) is { } material)
        {
            renderer.Material = material;
        }
    }
}
