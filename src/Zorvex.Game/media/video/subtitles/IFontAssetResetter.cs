namespace Zorvex;

/// <summary>A text that takes its font again after the text language changed.</summary>
public interface IFontAssetResetter
{
    void Reset();
}
