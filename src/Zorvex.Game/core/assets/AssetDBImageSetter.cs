namespace Zorvex;

/// <summary>Shows a loaded picture of the asset database on its interface image when it starts.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "menus: an image that shows a database sprite")]
public sealed class AssetDBImageSetter : Component
{
    public AssetDB.AssetId textureAssetId = AssetDB.AssetId.Invalid;

    protected override void Start()
    {
        if (GetComponent<Image>() is { } image && AssetDB.Instance?.GetAsset<Sprite>(textureAssetId) is { } sprite)
        {
            image.Sprite = sprite;
        }
    }
}
