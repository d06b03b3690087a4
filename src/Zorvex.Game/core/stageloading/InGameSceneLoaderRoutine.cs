/*
 * Runs one stage load as a routine that Load starts after raising isLoading; each yield hands
 * control back until a scene, an audio set or a bundle is ready. The background's roots are
 * switched off once it has loaded and come back on in ActivateStage, after the main scene has
 * loaded too. Clearing isLoading as the very last step is what lets Load accept another call.
 */
using Zorvex.OculusQuest;

namespace Zorvex;

public sealed partial class InGameSceneLoader
{
    private IEnumerator<Wait> LoadRoutine()
    {
        signals.Fire(loadingStart);
        foreach (var name in unloadScenes)
        {
            // The calling scene is passed over even when it is listed, because the end of the
            // routine unloads it.
            if (name != currentSceneName && SceneLoader.IsLoaded(name))
            {
                SceneLoader.UnloadSceneAsync(name);
                yield return Wait.While(SceneLoader.IsUnloading);
            }
        }

        var stage = battleSettings.stageIdx;
        var mainScene = StageSceneTable.GetMainSceneName(stage);
        var bgScene = StageSceneTable.GetBgSceneName(stage);
        SceneLoader.LoadSceneAsync(bgScene);
        yield return Wait.While(SceneLoader.IsLoading);

        // The array holds six sets, so stages 0 to 5 wait for theirs here and index 6 skips the
        // step.
        if (AssetDB.Instance is { } db && stage < stageAudioAssetIds.Length)
        {
            var audio = stageAudioAssetIds[stage];
            db.LoadAsync(audio);
            yield return Wait.Until(() => db.IsLoaded(audio));
        }

        var background = World.Scenes.Get(bgScene);
        if (background is not null)
        {
            World.Scenes.SetActive(background);
            SetRootsActive(background, false);
        }

        if (ReportSceneAssetBundleLoader.Load(bundles, mainScene) is { } bundleLoad)
        {
            yield return Wait.For(bundleLoad);
        }

        SceneLoader.LoadSceneAsync(mainScene);
        yield return Wait.While(SceneLoader.IsLoading);
        ActivateStage(background, stage, mainScene);
        yield return Wait.Frame;

        if (detectDeviceError)
        {
            signals.Fire(loadEndWithDeviceError);
        }

        // A stage opened at launch has no calling scene to leave.
        if (currentSceneName.Length > 0)
        {
            SceneLoader.UnloadSceneAsync(currentSceneName);
            yield return Wait.While(SceneLoader.IsUnloading);
        }

        GC.Collect();
        isLoading = false;
    }

    /// <summary>
    /// The background wakes with its own cameras off and shadows only where a light asks to keep them.
    /// </summary>
    private void ActivateStage(Scene? background, int stage, string mainScene)
    {
        if (background is not null)
        {
            SetRootsActive(background, true);
            foreach (var root in background.Roots)
            {
                foreach (var camera in root.GetComponentsInChildren<Camera>(includeInactive: true))
                {
                    camera.Node.SetActive(false);
                }

                foreach (var light in root.GetComponentsInChildren<Light>(includeInactive: true))
                {
                    // The and-assignment can only take shadows away: a light authored without them
                    // stays without, even beside a ShadowLight.
                    light.Shadows &= light.GetComponent<ShadowLight>() is not null;
                }
            }
        }

        QuestSetup.SetupGameScene(stage);
        if (renderSettings?.bgSceneRenderSettingsDic.TryGetValue(mainScene, out var look) == true)
        {
            DoRenderSettings.SetRender(World, look);
        }

        // Fired before the calling scene is unloaded, so listeners living in that scene can still
        // hear it.
        signals.Fire(loadingEnd);
        if (World.Scenes.Get(mainScene) is { } main)
        {
            SetRootsActive(main, true);
        }
    }

    private static void SetRootsActive(Scene scene, bool active)
    {
        // Loops over a snapshot, so a component that adds or removes roots as it wakes does not
        // disturb the enumeration.
        foreach (var root in scene.Roots.ToArray())
        {
            root.SetActive(active);
        }
    }
}
