/*
 * These types are the database's vocabulary: ids name assets, bundle types index the bundle table,
 * and the two state enums track one asset and the whole database. An id's group is its value
 * divided by 4096, so 12290 is entry 2 of group 3. The group does not choose the bundle; the asset
 * table does.
 */
namespace Zorvex;

public sealed partial class AssetDB
{
    /// <summary>Ids come in groups of 4096, one group per kind of content.</summary>
    public enum AssetId
    {
        Invalid = -1,
        MainSprite = 0,
        GameOverWarning = 1,
        PressAnyButton = 2,
        TitleWrenfoldLogo = 3,
        TitleZXLogo = 4,
        TitleEngineLogo = 5,
        TitleLogo = 6,
        TitleLogoDemo = 7,
        MonitorImages = 4096,
        ResultMonitorUI = 4097,
        TitleTxtImages = 4098,
        TitleTxtDisabledImages = 4099,
        MultiMonitorChannelPlane = 8192,
        MultiMonitorTransition = 8193,
        MultiMonitorDefault = 8194,
        TitleNaration = 12288,
        TitleVoice = 12289,
        CalibrationNaration = 12290,
        TutorialGuideVoice = 12291,
        TutorialInstructionVoice = 12292,
        TutorialFailureVoice = 12293,
        InGameAudio = 12294,
        ResultAudio = 12295,
        Report_01_Audio = 12296,
        Report_02_Audio = 12297,
        Report_03_Audio = 12298,
        Report_04_Audio = 12299,
        Renzoku_01_Audio = 12300,
        ResultNarationVoice = 12301,
        Report_Koyu_Audio = 12302,
        TutorialWallMonitor = 16384,
        CalibrationVoiceSubtitle = 20480,
        IntroductionVoiceSubtitle = 20481,
        ReportSubtitle00 = 20482,
        TextFontAsset = 24576,

        /// <summary>The same rich-text font, under the name the menus use for it.</summary>
        UITextFontAsset = TextFontAsset,
        TextKaraokeMaterial = 24577,
        MainFont = 24578,
        KaraokeFont = 24579,
        SubtitleFont = 24580,
        DanceChara_Lirae_00 = 28672,
        DanceChara_TutorialLirae = 28673,
        CharacterAssetDababase = 32768,
        /// <summary>
        /// The two probes: the end of their single load lets AdvanceWholeBundle go on to the whole
        /// bundle.
        /// </summary>
        Common_Temp = 36864,
        Shader_Temp = 36865,
        FontData_enja = 40960,
    }

    /// <summary>
    /// Values are indexes into assetBundleData, so reordering them means reordering that array;
    /// FontData needs at least 12 entries.
    /// </summary>
    public enum BundleType
    {
        CommonSprites = 0,
        MultiMonitorPlane = 1,
        UIImages = 2,
        Audio = 3,
        WallMonitor = 4,
        Subtitle = 5,
        TextFonts = 6,
        DanceChara = 7,
        CharacterAssetDatabase = 8,
        Common = 9,
        Shader = 10,
        FontData = 11,
    }

    /// <summary>
    /// Runs upward from None. LoadAsync changes only None, and unloading a bundle returns its ids
    /// there so they can be requested again.
    /// </summary>
    public enum LoadState
    {
        None = 0,
        Requested = 1,
        Loading = 2,
        Loaded = 3,
    }

    public enum State
    {
        WaitManager = 0,
        LoadingShader = 1,
        LoadingCommon = 2,
        Ready = 3,
    }

    /// <summary>
    /// A class, so the loading routine and the dictionary share one instance and the routine's
    /// changes show in lookups.
    /// </summary>
    public sealed class AssetInfo
    {
        public LoadState loadState;
        public object? assetObject;
    }
}
