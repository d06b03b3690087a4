namespace Zorvex.Engine;

/// <summary>A load of one asset of type <typeparamref name="T"/>; an asset of another type fails the request.</summary>
public sealed class AssetRequest<T> : AssetRequest
    where T : class
{
    internal AssetRequest(string bundleName, string assetName, long frame)
        : base(bundleName, assetName, frame)
    {
    }

    public T? Asset => AssetObject as T;

    private protected override string TypeName => typeof(T).Name;

    private protected override bool Accepts(object asset) => asset is T;
}
