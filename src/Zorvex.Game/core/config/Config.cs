namespace Zorvex;

/// <summary>
/// The process-wide configuration: seat and server for networked play, tracking set-up, languages, subtitles
/// and play mode. Built once at start-up after the saved data, from the machine's preference file and the saved
/// settings; menus may change it at run time, and nothing is written back.
/// </summary>
public static partial class Config
{
    private static ConfData? confData;
    private static bool loaded;

    static Config()
    {
        StaticServices.Register(static () =>
        {
            confData = null;
            loaded = false;
            Preferences = new MachinePrefs("");
            StartPlayMode = PlayMode.Production;
            SystemLanguage = "en";
        });
    }

    /// <summary>The record, or null before start-up has loaded it.</summary>
    public static ConfData? Data => confData;

    /// <summary>
    /// The machine's three preference keys; the host fills them from the preference file and its options.
    /// Never saved: launch options hold for one run.
    /// </summary>
    public static MachinePrefs Preferences { get; set; } = new("");

    /// <summary>The play mode that a load begins with; an operator's launch option may change it.</summary>
    public static PlayMode StartPlayMode { get; set; } = PlayMode.Production;

    /// <summary>The operating system's language as a culture name ("ja", "zh-Hant", "de-DE"), from the host.</summary>
    public static string SystemLanguage { get; set; } = "en";

    public static void LoadConfig(bool force)
    {
        if (loaded && !force)
        {
            return;
        }

        var data = new ConfData();
        data.networkConfig.clientId = Preferences.GetInt(PreferenceKeys.ClientId, 0);
        data.networkConfig.serverAddress = Preferences.GetString(PreferenceKeys.ServerAddress,
            PreferenceKeys.DefaultServerAddress);
        data.networkConfig.port = ReadPort();
        data.networkConfig.isServer = false;
        data.textDefaultLang = ConvSystemLanguageToConfigLanguage();
        data.voiceDefaultLang = data.textDefaultLang == Language.ja ? Language.ja : Language.en;
        var settings = Storage.GetSettingData();
        data.languageConfig.voice = settings.voiceLanguage;
        data.languageConfig.text = settings.textLanguage;
        data.languageConfig.enableSubtitle = settings.subtitleSwitch;
        data.playMode = StartPlayMode;
        data.trackingType = ReadTrackingType();
        confData = data;
        loaded = true;
    }

    /// <summary>
    /// Chinese gives <see cref="Language.cs"/>, Traditional Chinese <see cref="Language.ct"/>, Japanese
    /// <see cref="Language.ja"/>; every other language, Simplified Chinese among them, gives <see cref="Language.en"/>.
    /// </summary>
    public static Language ConvSystemLanguageToConfigLanguage()
    {
        var name = SystemLanguage.Replace('_', '-');
        var parts = name.Split('-');
        if (parts[0].Equals("ja", StringComparison.OrdinalIgnoreCase))
        {
            return Language.ja;
        }

        if (!parts[0].Equals("zh", StringComparison.OrdinalIgnoreCase))
        {
            return Language.en;
        }

        if (parts.Length == 1)
        {
            return Language.cs;
        }

        var region = parts[1].ToUpperInvariant();
        return region is "HANT" or "TW" or "HK" or "MO" ? Language.ct : Language.en;
    }

    /// <summary>No effect: configuration is never written back.</summary>
    public static void SaveConfig()
    {
    }

    /// <summary>No effect: configuration is never written back.</summary>
    public static void SaveConfig(string outputDirectory, ConfData record)
    {
    }

    private static int ReadPort()
    {
        var port = Preferences.GetInt(PreferenceKeys.ServerPort, PreferenceKeys.DefaultServerPort);
        if (port is > 0 and <= ushort.MaxValue)
        {
            return port;
        }

        Log.Warn($"server port {port} in the preferences is not a UDP port; using {PreferenceKeys.DefaultServerPort}");
        return PreferenceKeys.DefaultServerPort;
    }

    private static TrackingType ReadTrackingType()
    {
        var value = Preferences.GetInt(PreferenceKeys.TrackingType, 0);
        if (Enum.IsDefined((TrackingType)value))
        {
            return (TrackingType)value;
        }

        Log.Warn($"unknown tracking type {value} in the preferences; using two controllers");
        return TrackingType.Hands_Two_Controllers;
    }
}
