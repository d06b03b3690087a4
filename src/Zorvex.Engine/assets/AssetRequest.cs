namespace Zorvex.Engine;

/// <summary>
/// An asynchronous load of one asset. It is done at the hand-over phase of a later frame than the one it was
/// asked in, never inside the call, except when the bundle or asset is unknown: then it is done at once with
/// an <see cref="Error"/>.
/// </summary>
public abstract class AssetRequest : IWaitable
{
    private protected AssetRequest(string bundleName, string assetName, long frame)
    {
        BundleName = bundleName;
        AssetName = assetName;
        Frame = frame;
    }

    public string BundleName { get; }

    public string AssetName { get; }

    public bool IsDone { get; private set; }

    /// <summary>0 until done, then 1: one asset is read and decoded in one piece.</summary>
    public float Progress => IsDone ? 1f : 0f;

    /// <summary>The loaded object, or null while loading and after a failure.</summary>
    public object? AssetObject { get; private set; }

    /// <summary>Why the load failed; null on success.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Called once, when the request is done.</summary>
    public event Action<AssetRequest>? Completed;

    /// <summary>The frame it was asked in; it completes in a later one.</summary>
    internal long Frame { get; }

    private protected abstract bool Accepts(object asset);

    private protected abstract string TypeName { get; }

    internal void Finish(object? asset, string? error)
    {
        if (IsDone)
        {
            return;
        }

        if (asset is not null && !Accepts(asset))
        {
            error = $"asset {BundleName}/{AssetName} is a {asset.GetType().Name}, not a {TypeName}";
            Log.Once(LogLevel.Error, $"asset-type:{BundleName}/{AssetName}:{TypeName}", error);
            asset = null;
        }

        IsDone = true;
        AssetObject = asset;
        Error = error;
        var completed = Completed;
        Completed = null;
        try
        {
            completed?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"asset request {BundleName}/{AssetName} completion");
        }
    }
}
