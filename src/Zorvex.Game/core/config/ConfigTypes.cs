namespace Zorvex;

public static partial class Config
{
    /// <summary>The names are also the asset-bundle variant names of the languages.</summary>
    public enum Language
    {
        en = 0,
        ja = 1,
        ct = 2,
        cs = 3,
        kr = 4,
        de = 5,
        fr = 6,
        ptbr = 7,
    }

    public enum TrackingType
    {
        Hands_Two_Controllers = 0,
        Hands_Two_Trackers = 1,
        Hands_Feet_Four_Trackers = 2,
        Hands_Feet_Waist_Five_Trackers = 3,
        GamePad = 4,
        GamePadTracking = 5,
        GamePadMotion = 6,
        Dummy_Trackers = 100001,
    }

    public enum PlayMode
    {
        Production = 0,
        Exhibition = 1,
        SelfArcade = 2,
        VideoCapture = 3,
        ExhibitionBooth = 4,
    }

    public struct NetworkConfig
    {
        public string serverAddress;
        public bool isServer;

        /// <summary>UDP port the server listens on and the seats dial.</summary>
        public int port;

        /// <summary>0 to 4 are player seats, 8080 the exhibition monitor.</summary>
        public int clientId;
    }

    public struct LanguageConfig
    {
        public bool enableSubtitle;
        private Language voiceLanguage;
        private Language textLanguage;

        public Language voice
        {
            readonly get => voiceLanguage;
            set => voiceLanguage = value;
        }

        public Language text
        {
            readonly get => textLanguage;
            set => textLanguage = value;
        }
    }

    public sealed class ConfData
    {
        public NetworkConfig networkConfig;
        public TrackingType trackingType;
        public LanguageConfig languageConfig;
        public PlayMode playMode;
        public Language voiceDefaultLang;
        public Language textDefaultLang;

        /// <summary>
        /// Networked play: only in the exhibition, since the headset stand-in is never a desktop player.
        /// </summary>
        public bool IsNetworkEnable => playMode == PlayMode.Exhibition || OculusQuest.QuestSetup.IsDesktopPlayer;

        public bool EnableFeet =>
            trackingType is TrackingType.Hands_Feet_Four_Trackers or TrackingType.Hands_Feet_Waist_Five_Trackers;

        public bool EnableWaist => trackingType == TrackingType.Hands_Feet_Waist_Five_Trackers;

        public void SetTrackingType(TrackingType type) => trackingType = type;
    }
}
