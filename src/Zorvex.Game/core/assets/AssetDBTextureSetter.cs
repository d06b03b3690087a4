namespace Zorvex;

/// <summary>Puts a loaded picture of the asset database on its renderer's material when it starts.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "menu and stage pictures")]
public sealed class AssetDBTextureSetter : Component
{
    public AssetDB.AssetId textureAssetId = AssetDB.AssetId.Invalid;

    protected override void Start()
    {
        var texture = AssetDB.Instance?.GetAsset<Texture>(textureAssetId);
        if (GetComponent<Renderer>() is { Material: not null } renderer && texture is not null)
        {
            renderer.OwnMaterial().MainTexture = texture;
        }
    }
}
