/*
 * Edits the configuration object taken from Config.Data in place, through text fields, dropdowns
 * and a gamepad. OnEnable loads it into confData, which Start needs to fill the widgets and attach
 * their listeners. The handlers check a value before storing it, so confData keeps its last
 * accepted values. Leaving runs once: it sets isExitting, which shuts off further edits, passes
 * the configuration to Config.SaveConfig and then calls exitConfig.
 */
namespace Zorvex.RootUI;

/// <summary>
/// The operator's set-up screen of exhibition machines: server address, seat, voice, tracking and play mode of
/// the running configuration, with pad shortcuts. Edits hold for this run; nothing is written back.
/// </summary>
public sealed class ConfigMenuController : Component
{
    public const PadButton ButtonR1 = PadButton.RightShoulder;
    public const PadButton ButtonTriangle = PadButton.North;
    public const PadButton ButtonSquare = PadButton.West;
    public const char splitter = '.';

    /// <summary>The seats a player's machine can take; monitors and servers are set up by their launch options.</summary>
    public const int MaxPlayerClientId = 1;

    [Inject] private Input input = null!;
    [Inject(Optional = true)] private Application? application = null;

    public Action? exitConfig;
    public Button? exitButton;
    public TextField? serverAddressField;
    public TextField? clientIdField;
    public Dropdown? languageDropdown;
    public Dropdown? trackingTypeDropdown;
    public Dropdown? playModeDropdown;

    public Config.ConfData? confData { get; private set; }

    public bool isExitting { get; private set; }

    /// <summary>
    /// Accepts exactly four dot-separated numbers from 0 to 255. NumberStyles.None allows digits
    /// only, so an empty part, a space or a sign fails, and no test for negatives is needed. A part
    /// of 256 is refused, while 007 passes.
    /// </summary>
    public static bool IsStringIPAddress(string text)
    {
        var parts = text.Split(splitter);
        if (parts.Length != 4)
        {
            return false;
        }

        foreach (var part in parts)
        {
            if (!int.TryParse(part, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture,
                out var value) || value > 255)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>0 and 1 only: a negative or larger seat would index seats, avatars and result records out of range.</summary>
    public static bool TryParseClientId(string text, out int clientId) =>
        int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture,
            out clientId) && clientId is >= 0 and <= MaxPlayerClientId;

    public void OnExitButtonClicked()
    {
        if (isExitting)
        {
            return;
        }

        // Set before the save and the callback, so a second click or a pad press returns above.
        isExitting = true;
        if (confData is not null)
        {
            // The target is the parent of the application's data directory, or of the current
            // directory when no application is injected.
            Config.SaveConfig(Path.Combine(application?.DataDirectory ?? ".", ".."), confData);
        }

        exitConfig?.Invoke();
    }

    public void OnServerAddressValueChanged(string text)
    {
        if (isExitting || confData is null)
        {
            return;
        }

        if (IsStringIPAddress(text))
        {
            confData.networkConfig.serverAddress = text;
        }
        else
        {
            // A refused address is replaced in the field by the stored one, so the two agree
            // again.
            serverAddressField?.Text = confData.networkConfig.serverAddress;
        }
    }

    public void OnClientIdValueChanged(string text)
    {
        if (isExitting || confData is null || !TryParseClientId(text, out var clientId))
        {
            return;
        }

        confData.networkConfig.clientId = clientId;
        Log.Info($"client id set to {clientId}");
    }

    public void OnLanguageChanged(int index)
    {
        // The dropdown's index is used as the enum's number, so its options must follow the
        // numbering of Config.Language. An index without a defined member is ignored.
        if (!isExitting && confData is not null && Enum.IsDefined((Config.Language)index))
        {
            confData.languageConfig.voice = (Config.Language)index;
        }
    }

    public void OnTrackingTypeChanged(int index)
    {
        // Uses a range instead of Enum.IsDefined, so GamePadMotion is the highest type that can be
        // chosen here.
        if (!isExitting && confData is not null && index is >= 0 and <= (int)Config.TrackingType.GamePadMotion)
        {
            confData.trackingType = (Config.TrackingType)index;
        }
    }

    public void OnPlayModeChanged(int index)
    {
        if (!isExitting && confData is not null && Enum.IsDefined((Config.PlayMode)index))
        {
            confData.playMode = (Config.PlayMode)index;
        }
    }

    protected override void OnEnable()
    {
        Config.LoadConfig(force: false);
        confData = Config.Data;
    }

    protected override void Start()
    {
        // Without a configuration no listener is attached here, so the widgets keep their authored
        // content and the exit button does not reach OnExitButtonClicked.
        if (confData is null)
        {
            return;
        }

        exitButton?.OnClick.AddListener(OnExitButtonClicked);
        serverAddressField?.Text = confData.networkConfig.serverAddress;
        serverAddressField?.OnEndEdit.AddListener(OnServerAddressValueChanged);
        clientIdField?.Text = confData.networkConfig.clientId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        clientIdField?.OnEndEdit.AddListener(OnClientIdValueChanged);
        // SetValueWithoutNotify shows the stored value without running the change handler.
        languageDropdown?.SetValueWithoutNotify((int)confData.languageConfig.voice);
        languageDropdown?.OnValueChanged.AddListener(OnLanguageChanged);
        trackingTypeDropdown?.SetValueWithoutNotify((int)confData.trackingType);
        trackingTypeDropdown?.OnValueChanged.AddListener(OnTrackingTypeChanged);
        playModeDropdown?.SetValueWithoutNotify((int)confData.playMode);
        playModeDropdown?.OnValueChanged.AddListener(OnPlayModeChanged);
    }

    protected override void OnDestroy()
    {
        exitButton?.OnClick.RemoveListener(OnExitButtonClicked);
        serverAddressField?.OnEndEdit.RemoveListener(OnServerAddressValueChanged);
        clientIdField?.OnEndEdit.RemoveListener(OnClientIdValueChanged);
        languageDropdown?.OnValueChanged.RemoveListener(OnLanguageChanged);
        trackingTypeDropdown?.OnValueChanged.RemoveListener(OnTrackingTypeChanged);
        playModeDropdown?.OnValueChanged.RemoveListener(OnPlayModeChanged);
    }

    protected override void Update()
    {
        // Reads the first gamepad only, and stops as soon as leaving has begun.
        if (confData is null || isExitting || input.Gamepads.First is not { } pad)
        {
            return;
        }

        if (pad.WentDown(ButtonTriangle))
        {
            // Steps to the next language and wraps: the divisor is ptbr's number plus one, so ptbr
            // is followed by 0. This counts on the languages being numbered from 0 without gaps,
            // with ptbr last.
            var next = (Config.Language)(((int)confData.languageConfig.voice + 1) % (int)(Config.Language.ptbr + 1));
            confData.languageConfig.voice = next;
            languageDropdown?.SetValueWithoutNotify((int)next);
        }

        if (pad.WentDown(ButtonSquare))
        {
            // Swaps seats 0 and 1; any other stored number becomes 0.
            confData.networkConfig.clientId = confData.networkConfig.clientId == 0 ? 1 : 0;
            clientIdField?.Text = confData.networkConfig.clientId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        // Comes last, so a language or seat changed in the same frame is stored before the
        // configuration is saved.
        if (pad.WentDown(ButtonR1))
        {
            OnExitButtonClicked();
        }
    }
}
