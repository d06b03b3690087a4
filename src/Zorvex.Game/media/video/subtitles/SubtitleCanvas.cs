using Zorvex.VRUtil;

namespace Zorvex;

/// <summary>
/// The scene's one line of spoken text: it stands <see cref="distance"/> metres in front of the player's head
/// and follows the gaze with some lag. Shown while subtitles are switched on, or while a scene forces them.
/// </summary>
public sealed class SubtitleCanvas : Component
{
    /// <summary>Drop shadow under the letters, in em: keeps them legible over any background.</summary>
    public const float FONT_SHADOW_OFFSET = 0.05f;

    /// <summary>Letter height per metre of distance: about 2.3 degrees of view wherever the text stands.</summary>
    public const float FONT_SIZE = 0.034f;

    [Inject] private SignalBus signals = null!;

    /// <summary>Metres in front of the head.</summary>
    public float distance = 3f;

    public bool horizontalFollow = true;
    public bool verticalFollow = true;
    public bool rotatePitch = true;

    /// <summary>Seconds of position smoothing; 0 or less places the text at once.</summary>
    public float smoothTime = 0.25f;

    /// <summary>Degrees the text may turn from the head's parent; 0 for no limit.</summary>
    public float rotateYawLimit;

    /// <summary>Degrees: following starts this far from the gaze and stops this close; always on at 0.</summary>
    public float followStartYaw;
    public float followStopYaw;

    /// <summary>
    /// Degrees the text sits below the gaze, per headset: lenses differ in where the eye reads comfortably. The last
    /// entry naming the loaded headset wins; on any other the text sits on the gaze.
    /// </summary>
    public List<DevicePitchAdjustInfo> devicePitchAdjustInfo = new();

    private float pitchAdjust;

    public Color faceColor = Color.White;
    public Color outlineColor = Color.FromHex(0x120E2E);
    public WorldText? subtitleText;
    public Font? font;

    /// <summary>The head the text floats before; the main camera's node when unset.</summary>
    public Node? head;

    private Vector3 velocity;
    private bool followYaw;
    private bool forceDisplay;

    public bool IsVisible => forceDisplay || (Config.Data?.languageConfig.enableSubtitle ?? false);

    /// <summary>A device table that sets the same pitch on every headset the game knows.</summary>
    public static List<DevicePitchAdjustInfo> PitchForEveryHeadset(float degrees) =>
        VRDeviceNames.deviceNames.Skip(2).Select(name => new DevicePitchAdjustInfo(name, degrees)).ToList();

    /// <summary>The pitch in use, from the device table.</summary>
    public float PitchAdjust => pitchAdjust;

    protected override void Start()
    {
        SetUpFont();
        var device = VRDeviceNames.LoadedDeviceName();
        foreach (var entry in devicePitchAdjustInfo)
        {
            if (entry.deviceName == device)
            {
                pitchAdjust = entry.adjustPitch;
            }
        }
    }

    protected override void OnEnable()
    {
        signals.Subscribe<SubtitleSignals.RequestShow>(OnShow);
        signals.Subscribe<SubtitleSignals.RequestHide>(OnHide);
        signals.Subscribe<SubtitleSignals.Pause>(OnPause);
        signals.Subscribe<SubtitleSignals.UnPause>(OnUnPause);
        signals.Subscribe<SubtitleSignals.SwitchForceDisplay>(OnSwitchForceDisplay);
        signals.Subscribe<SequenceSignals.LoadFontAsset>(OnLoadFontAsset);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<SubtitleSignals.RequestShow>(OnShow);
        signals.Unsubscribe<SubtitleSignals.RequestHide>(OnHide);
        signals.Unsubscribe<SubtitleSignals.Pause>(OnPause);
        signals.Unsubscribe<SubtitleSignals.UnPause>(OnUnPause);
        signals.Unsubscribe<SubtitleSignals.SwitchForceDisplay>(OnSwitchForceDisplay);
        signals.Unsubscribe<SequenceSignals.LoadFontAsset>(OnLoadFontAsset);
    }

    protected override void LateUpdate()
    {
        if (subtitleText is null)
        {
            return;
        }

        var visible = IsVisible;
        if (subtitleText.Node.ActiveSelf != visible)
        {
            subtitleText.Node.SetActive(visible);
        }

        if (visible && (head ?? MainCameraLookup.Find(World)?.Node) is { } eye)
        {
            Follow(eye, subtitleText.Node);
        }
    }

    private void Follow(Node eye, Node text)
    {
        var direction = Gaze(eye);
        if (followStartYaw > 0f)
        {
            var away = Maths.Angle(Flat(text.Position - eye.Position), Flat(direction));
            followYaw = followYaw ? away > followStopYaw : away >= followStartYaw;
            if (!followYaw)
            {
                return;
            }
        }

        var target = eye.Position + (direction * distance);
        text.Position = smoothTime <= 0f
            ? target
            : Maths.SmoothDamp(text.Position, target, ref velocity, smoothTime, Time.UnscaledDeltaTime);
        var facing = rotatePitch ? direction : Flat(direction);
        text.Rotation = Maths.LookRotation(Maths.NormalizeSafe(facing), Vector3.UnitY);
    }

    /// <summary>The head's forward, tilted by the pitch adjustment, with the ignored components removed.</summary>
    private Vector3 Gaze(Node eye)
    {
        var forward = Vector3.Transform(eye.Forward, Quaternion.CreateFromAxisAngle(eye.Right,
            pitchAdjust * MathF.PI / 180f));
        var local = eye.Parent is { } parent ? parent.InverseTransformDirection(forward) : forward;
        local = new Vector3(horizontalFollow ? local.X : 0f, verticalFollow ? local.Y : 0f, local.Z);
        var direction = Maths.NormalizeSafe(eye.Parent?.TransformDirection(local) ?? local);
        if (rotateYawLimit > 0f && eye.Parent is { } body)
        {
            var turn = Maths.RotateTowards(body.Rotation, Maths.LookRotation(direction), rotateYawLimit);
            direction = Vector3.Transform(Vector3.UnitZ, turn);
        }

        return direction;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private void SetUpFont()
    {
        if (subtitleText is null)
        {
            return;
        }

        subtitleText.Font = font ?? AssetDB.Instance?.GetAsset<Font>(AssetDB.AssetId.SubtitleFont) ?? subtitleText.Font;
        subtitleText.Settings = subtitleText.Settings with
        {
            Size = FONT_SIZE * distance,
            Color = faceColor,
            Align = TextAlign.Center,
            VerticalAlign = TextVerticalAlign.Middle,
            Wrap = false,
            Rich = false,
        };
        subtitleText.Style = TextStyle.Plain.WithShadow(outlineColor,
            new Vector2(FONT_SHADOW_OFFSET, -FONT_SHADOW_OFFSET));
    }

    private void OnShow(SubtitleSignals.RequestShow signal)
    {
        if (subtitleText is null || Config.Data?.playMode == Config.PlayMode.VideoCapture)
        {
            return;
        }

        subtitleText.Enabled = true;
        subtitleText.Text = signal.Text;
    }

    private void OnHide(SubtitleSignals.RequestHide signal)
    {
        if (subtitleText is not null)
        {
            subtitleText.Text = "";
        }
    }

    private void OnPause(SubtitleSignals.Pause signal) => SetTextEnabled(false);

    private void OnUnPause(SubtitleSignals.UnPause signal) => SetTextEnabled(true);

    private void OnLoadFontAsset(SequenceSignals.LoadFontAsset signal) => SetUpFont();

    private void OnSwitchForceDisplay(SubtitleSignals.SwitchForceDisplay signal) => forceDisplay = signal.display;

    private void SetTextEnabled(bool enabled)
    {
        if (subtitleText is not null)
        {
            subtitleText.Enabled = enabled;
        }
    }

    public sealed record DevicePitchAdjustInfo(string deviceName, float adjustPitch);
}
