/*
 * Ties each asset id to the bundle type that holds it and to its name there, and packs the table
 * into an installer. Entries is filled through Row when the class is initialised, and
 * CreateInstaller passes it on together with the bundle table from CoreBundleNames. The two tables
 * belong together: a row names only a bundle type, and the bundle data comes from the other table.
 */
using static Zorvex.AssetDB;

namespace Zorvex.Content;

/// <summary>The asset table: every id the game requests, with its bundle and asset name.</summary>
public static class CoreAssetTable
{
    /// <summary>
    /// Each id has one row, and its name string repeats the id's spelling exactly, odd spellings
    /// such as CharacterAssetDababase included. The compiler checks the id but not the string, so
    /// renaming an id leaves the old name here. The bundle type can't be read off the name:
    /// TutorialWallMonitor is in WallMonitor but ResultMonitorUI in UIImages, and
    /// TextKaraokeMaterial is filed with the fonts. The array is readonly only as a reference; its
    /// elements can still be replaced.
    /// </summary>
    public static readonly AssetDBInstaller.AssetSetupData[] Entries =
    {
        Row(AssetId.MainSprite, BundleType.CommonSprites, "MainSprite"),
        Row(AssetId.GameOverWarning, BundleType.CommonSprites, "GameOverWarning"),
        Row(AssetId.PressAnyButton, BundleType.CommonSprites, "PressAnyButton"),
        Row(AssetId.TitleWrenfoldLogo, BundleType.CommonSprites, "TitleWrenfoldLogo"),
        Row(AssetId.TitleZXLogo, BundleType.CommonSprites, "TitleZXLogo"),
        Row(AssetId.TitleEngineLogo, BundleType.CommonSprites, "TitleEngineLogo"),
        Row(AssetId.TitleLogo, BundleType.CommonSprites, "TitleLogo"),
        Row(AssetId.TitleLogoDemo, BundleType.CommonSprites, "TitleLogoDemo"),
        Row(AssetId.MonitorImages, BundleType.UIImages, "MonitorImages"),
        Row(AssetId.ResultMonitorUI, BundleType.UIImages, "ResultMonitorUI"),
        Row(AssetId.TitleTxtImages, BundleType.UIImages, "TitleTxtImages"),
        Row(AssetId.TitleTxtDisabledImages, BundleType.UIImages, "TitleTxtDisabledImages"),
        Row(AssetId.MultiMonitorChannelPlane, BundleType.MultiMonitorPlane, "MultiMonitorChannelPlane"),
        Row(AssetId.MultiMonitorTransition, BundleType.MultiMonitorPlane, "MultiMonitorTransition"),
        Row(AssetId.MultiMonitorDefault, BundleType.MultiMonitorPlane, "MultiMonitorDefault"),
        Row(AssetId.TitleNaration, BundleType.Audio, "TitleNaration"),
        Row(AssetId.TitleVoice, BundleType.Audio, "TitleVoice"),
        Row(AssetId.CalibrationNaration, BundleType.Audio, "CalibrationNaration"),
        Row(AssetId.TutorialGuideVoice, BundleType.Audio, "TutorialGuideVoice"),
        Row(AssetId.TutorialInstructionVoice, BundleType.Audio, "TutorialInstructionVoice"),
        Row(AssetId.TutorialFailureVoice, BundleType.Audio, "TutorialFailureVoice"),
        Row(AssetId.InGameAudio, BundleType.Audio, "InGameAudio"),
        Row(AssetId.ResultAudio, BundleType.Audio, "ResultAudio"),
        Row(AssetId.Report_01_Audio, BundleType.Audio, "Report_01_Audio"),
        Row(AssetId.Report_02_Audio, BundleType.Audio, "Report_02_Audio"),
        Row(AssetId.Report_03_Audio, BundleType.Audio, "Report_03_Audio"),
        Row(AssetId.Report_04_Audio, BundleType.Audio, "Report_04_Audio"),
        Row(AssetId.Renzoku_01_Audio, BundleType.Audio, "Renzoku_01_Audio"),
        Row(AssetId.ResultNarationVoice, BundleType.Audio, "ResultNarationVoice"),
        Row(AssetId.Report_Koyu_Audio, BundleType.Audio, "Report_Koyu_Audio"),
        Row(AssetId.TutorialWallMonitor, BundleType.WallMonitor, "TutorialWallMonitor"),
        Row(AssetId.CalibrationVoiceSubtitle, BundleType.Subtitle, "CalibrationVoiceSubtitle"),
        Row(AssetId.IntroductionVoiceSubtitle, BundleType.Subtitle, "IntroductionVoiceSubtitle"),
        Row(AssetId.ReportSubtitle00, BundleType.Subtitle, "ReportSubtitle00"),
        Row(AssetId.TextFontAsset, BundleType.TextFonts, "TextFontAsset"),
        Row(AssetId.TextKaraokeMaterial, BundleType.TextFonts, "TextKaraokeMaterial"),
        Row(AssetId.MainFont, BundleType.TextFonts, "MainFont"),
        Row(AssetId.KaraokeFont, BundleType.TextFonts, "KaraokeFont"),
        Row(AssetId.SubtitleFont, BundleType.TextFonts, "SubtitleFont"),
        Row(AssetId.DanceChara_Lirae_00, BundleType.DanceChara, "DanceChara_Lirae_00"),
        Row(AssetId.DanceChara_TutorialLirae, BundleType.DanceChara, "DanceChara_TutorialLirae"),
        Row(AssetId.CharacterAssetDababase, BundleType.CharacterAssetDatabase, "CharacterAssetDababase"),
        Row(AssetId.Common_Temp, BundleType.Common, "Common_Temp"),
        Row(AssetId.Shader_Temp, BundleType.Shader, "Shader_Temp"),
        Row(AssetId.FontData_enja, BundleType.FontData, "FontData_enja"),
    };

    /// <summary>
    /// Each call makes a new installer and asks CoreBundleNames for the bundle table again, but
    /// hands over the same Entries array, so a change to an element would show in every installer
    /// made here.
    /// </summary>
    public static AssetDBInstaller CreateInstaller() => new()
    {
        assetBundleData = CoreBundleNames.Table(),
        assetSetupData = Entries,
    };

    /// <summary>
    /// Keeps the rows short by leaving the long type name to the return type. The order is id,
    /// bundle type, name, as the constructor takes them.
    /// </summary>
    private static AssetDBInstaller.AssetSetupData Row(AssetId id, BundleType type, string name) => new(id, type, name);
}
