namespace Zorvex;

/// <summary>Puts the host's font for the text language on the label beside it, on waking and on reset.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "subtitles and credits")]
public sealed class LiraeFontAssetSetter : Component, IFontAssetResetter
{
    public void Reset()
    {
        if (LiraeFontAssetProvider.GetFontAsset() is { } font && GetComponent<Label>() is { } label)
        {
            label.Font = font;
        }
    }

    protected override void Awake() => Reset();
}
