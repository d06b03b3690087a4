namespace Zorvex;

/// <summary>One asynchronous asset load; <see cref="Asset"/> is null once done when the asset was not found.</summary>
public interface IAssetRequest : IWaitable
{
    object? Asset { get; }
}
