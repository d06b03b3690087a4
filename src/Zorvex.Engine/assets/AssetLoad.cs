namespace Zorvex.Engine;

/// <summary>
/// One asset being brought in: its worker task (none when it came from the cache), then its result, and the
/// requests that wait for it.
/// </summary>
internal sealed class AssetLoad
{
    public AssetLoad(AssetEntry entry, LoadedBundle bundle, Task<object>? work, object? cached)
    {
        Entry = entry;
        Bundle = bundle;
        Generation = bundle.Generation;
        Work = work;
        Result = cached;
    }

    public AssetEntry Entry { get; }

    public LoadedBundle Bundle { get; }

    /// <summary>The bundle's generation at the start; an unload since then keeps the result out of the cache.</summary>
    public int Generation { get; }

    /// <summary>Runs on a worker; null once its result has been taken on the main thread.</summary>
    public Task<object>? Work { get; set; }

    public object? Result { get; set; }

    public string? Error { get; set; }

    public List<AssetRequest> Requests { get; } = new();
}
