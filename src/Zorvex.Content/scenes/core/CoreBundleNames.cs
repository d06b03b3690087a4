namespace Zorvex.Content;

/// <summary>The bundle of each <see cref="AssetDB.BundleType"/>, in the enumeration's order.</summary>
public static class CoreBundleNames
{
    public static readonly string[] ByType =
    {
        "bundle_common_sprites",
        "bundle_multi_monitor",
        "bundle_ui_images",
        "bundle_audio",
        "bundle_wall_monitor",
        "bundle_subtitle",
        "bundle_text_fonts",
        "bundle_dance_chara",
        "bundle_character_db",
        AssetDB.commonBundleName,
        AssetDB.shaderBundleName,
        "bundle_font_data",
    };

    public static string Of(AssetDB.BundleType type) => ByType[(int)type];

    /// <summary>The name table as the asset database takes it.</summary>
    public static AssetDBInstaller.AssetBundleData[] Table() =>
        Array.ConvertAll(ByType, name => new AssetDBInstaller.AssetBundleData(name));
}
