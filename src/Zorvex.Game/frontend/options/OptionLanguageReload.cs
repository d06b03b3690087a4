/*
 * Works as a coroutine that the options scene's exits wait on before they load the next scene. Run
 * takes one flag per kind of language, drops the bundles concerned, resets the variants and passes
 * the matching id list to Reload. With both flags set, the voice assets are finished before the
 * first text asset is requested.
 */
namespace Zorvex;

/// <summary>
/// After a language change: unloads the bundles that come in language variants, switches the variants, and
/// loads the voice or text assets again one by one, so the next scenes find them in the new language.
/// </summary>
public static class OptionLanguageReload
{
    public static readonly AssetDB.AssetId[] audioAssetIds =
    {
        AssetDB.AssetId.TitleNaration, AssetDB.AssetId.ResultNarationVoice, AssetDB.AssetId.TitleVoice,
        AssetDB.AssetId.CalibrationNaration, AssetDB.AssetId.TutorialGuideVoice,
        AssetDB.AssetId.TutorialInstructionVoice, AssetDB.AssetId.TutorialFailureVoice, AssetDB.AssetId.InGameAudio,
        AssetDB.AssetId.ResultAudio,
    };

    public static readonly AssetDB.AssetId[] textAssetIds =
    {
        AssetDB.AssetId.MainSprite, AssetDB.AssetId.GameOverWarning, AssetDB.AssetId.PressAnyButton,
        AssetDB.AssetId.TitleWrenfoldLogo, AssetDB.AssetId.TitleZXLogo, AssetDB.AssetId.TitleEngineLogo,
        AssetDB.AssetId.TitleLogo, AssetDB.AssetId.TitleLogoDemo, AssetDB.AssetId.MonitorImages,
        AssetDB.AssetId.ResultMonitorUI, AssetDB.AssetId.TitleTxtImages, AssetDB.AssetId.TitleTxtDisabledImages,
        AssetDB.AssetId.TextFontAsset, AssetDB.AssetId.SubtitleFont,
    };

    private static readonly SequenceSignals.LoadFontAsset LoadFontAsset = new();

    public static IEnumerator<Wait> Run(World world, bool voice, bool text)
    {
        if (!voice && !text)
        {
            yield break;
        }

        var db = AssetDB.Instance;
        if (db is not null)
        {
            if (voice)
            {
                db.UnloadAssetBundle(AssetDB.BundleType.Audio);
            }

            if (text)
            {
                db.UnloadAssetBundle(AssetDB.BundleType.CommonSprites);
                db.UnloadAssetBundle(AssetDB.BundleType.UIImages);
                db.UnloadAssetBundle(AssetDB.BundleType.TextFonts);
            }

            // Has to stand between unloading and loading: the loads below are meant to pick the
            // new variants, and Reload skips whatever is still loaded.
            db.ResetLanguageVariants();
            if (voice)
            {
                yield return Wait.For(Reload(db, audioAssetIds));
            }

            if (text)
            {
                yield return Wait.For(Reload(db, textAssetIds));
            }
        }

        // Outside the database check, so messages and fonts follow a text change even when there
        // is no AssetDB.
        if (text)
        {
            world.Container.TryResolve<MessageInstaller.MessageDictionary>()?.Rebuild();
            world.Container.Signals.Fire(LoadFontAsset);
        }
    }

    private static IEnumerator<Wait> Reload(AssetDB db, AssetDB.AssetId[] ids)
    {
        foreach (var id in ids)
        {
            if (db.IsLoaded(id))
            {
                continue;
            }

            db.LoadAsync(id);
            // Holds back the next id until this one is loaded; a database that goes away meanwhile
            // also ends the wait, which would otherwise keep the scene exit hanging.
            yield return Wait.Until(() => db.IsLoaded(id) || !db.IsAlive());
        }
    }
}
