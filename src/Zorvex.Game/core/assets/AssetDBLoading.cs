/*
 * Moves the database from its two whole bundles to single requests, using coroutines that Update
 * starts and polls. Each whole bundle waits for its probe asset, fills its table by name, and only
 * then lets the state advance. Once the state is Ready, requested ids are started every frame
 * through LoadSingle.
 */
namespace Zorvex;

public sealed partial class AssetDB
{
    /// <summary>
    /// A missing bundle must not hold the launch screen up for ever: once the single-asset load that should have
    /// brought it in has ended, loading goes on with an empty table.
    /// </summary>
    private void AdvanceWholeBundle(AssetId probe, string bundleName, ref Dictionary<string, object>? target,
        State next)
    {
        // Update calls this every frame. The first pass beyond this check creates the table and
        // starts filling it; a later one, with loadASync cleared, finds the table present and
        // advances.
        if (!IsLoaded(probe) || loadASync)
        {
            return;
        }

        if (target is null)
        {
            target = new Dictionary<string, object>(WholeBundleCapacity);
            if (!bundles.IsLoaded(bundleName))
            {
                Log.Error($"bundle {bundleName} is not there; going on without it");
                EnterAfterWholeBundle(next);
                return;
            }

            StartRoutine(LoadWholeBundle(bundleName, target));
            return;
        }

        EnterAfterWholeBundle(next);
    }

    private void EnterAfterWholeBundle(State next)
    {
        state = next;
        if (next == State.LoadingCommon)
        {
            BeginSingleLoad(AssetId.Common_Temp);
        }
    }

    private void BeginSingleLoad(AssetId id)
    {
        // Creates the entry that the next line indexes. Starting the routine directly is necessary
        // because requests are otherwise picked up only in the Ready state.
        LoadAsync(id);
        StartRoutine(LoadSingle(id, assetInfoDic[id]));
    }

    private void StartRequestedLoads()
    {
        // Ids are copied out first, because adding a new id to the dictionary while it is being
        // enumerated would throw.
        requestScratch.Clear();
        foreach (var (id, info) in assetInfoDic)
        {
            if (info.loadState == LoadState.Requested)
            {
                requestScratch.Add(id);
            }
        }

        foreach (var id in requestScratch)
        {
            StartRoutine(LoadSingle(id, assetInfoDic[id]));
        }
    }

    /// <summary>
    /// Ends in <see cref="LoadState.Loaded"/> whatever came back, since waiters rely on the wait ending.
    /// </summary>
    private IEnumerator<Wait> LoadSingle(AssetId id, AssetInfo info)
    {
        info.loadState = LoadState.Loading;
        if (!table.assetData.TryGetValue(id, out var data) || (int)data.bundleType >= table.assetBundleData.Length)
        {
            Log.Error($"asset {id} is not in the asset table");
            info.loadState = LoadState.Loaded;
            yield break;
        }

        var bundleName = table.assetBundleData[(int)data.bundleType].name;
        var request = bundles.LoadAsync<object>(bundleName, data.assetName);
        yield return Wait.For(request);
        // Loaded means the attempt has ended, so the asset can still be null and GetAsset then
        // returns null.
        info.loadState = LoadState.Loaded;
        info.assetObject = request.Asset;
        if (request.Asset is null)
        {
            Log.Error($"asset {id} (\"{data.assetName}\" in {bundleName}) did not load");
        }
    }

    private IEnumerator<Wait> LoadWholeBundle(string bundleName, Dictionary<string, object> target)
    {
        loadASync = true;
        foreach (var name in bundles.GetAllNames(bundleName))
        {
            // Names load one after another, each waiting for the one before; those that yield
            // nothing are left out of the table.
            var request = bundles.LoadAsync<object>(bundleName, name);
            yield return Wait.For(request);
            if (request.Asset is not null)
            {
                target[name] = request.Asset;
            }
        }

        loadASync = false;
    }
}
