/*
 * Shows the canvas that fits the configured play mode and sets up battleSettings for these
 * machines. Start picks the canvas through ShowCanvasForPlayMode, sets the battle mode and marks
 * the current tracking frame. OpenConfigMenu and CloseConfigMenu swap to the configuration canvas
 * and back, and closing picks the canvas anew from Config.Data, so a play mode changed in between
 * takes effect.
 */
namespace Zorvex;

/// <summary>
/// The title of exhibition and self-arcade machines: a canvas for each set-up, the tracking set-up chosen with
/// frames around the current one, and the operator's configuration screen.
/// </summary>
public sealed class TitleSceneVRUI : Component
{
    [Inject] private BattleSettings battleSettings = null!;
    [Inject] private SignalBus signals = null!;

    public Node? rootCanvasObject;
    public Node? selfArcadeCanvasObject;
    public Node? selfExhibitionCanvasObject;
    public Node? configCanvasObject;
    public TrackingTypeFrame[] trackingTypeFrames = Array.Empty<TrackingTypeFrame>();

    public void SetTrackingType(Config.TrackingType type)
    {
        Config.Data?.SetTrackingType(type);
        // The frames are redrawn from Config.Data rather than from the argument, so without
        // configuration data they show the default, Hands_Two_Controllers.
        ActivateCurrentTrackingTypeFrame();
    }

    public void ActivateCurrentTrackingTypeFrame()
    {
        var current = Config.Data?.trackingType ?? Config.TrackingType.Hands_Two_Controllers;
        foreach (var entry in trackingTypeFrames)
        {
            entry.frame?.SetActive(entry.trackingType == current);
        }
    }

    public void OpenConfigMenu()
    {
        rootCanvasObject?.SetActive(false);
        selfExhibitionCanvasObject?.SetActive(false);
        configCanvasObject?.SetActive(true);
    }

    /// <summary>Back from the operator's screen; the configuration is kept for this run only.</summary>
    public void CloseConfigMenu()
    {
        configCanvasObject?.SetActive(false);
        ShowCanvasForPlayMode();
        Config.SaveConfig();
    }

    protected override void OnEnable() =>
        signals.Subscribe<SelectMenuSignals.BeginSceneTransition>(OnBeginSceneTransition);

    protected override void OnDisable() =>
        signals.Unsubscribe<SelectMenuSignals.BeginSceneTransition>(OnBeginSceneTransition);

    protected override void Start()
    {
        ShowCanvasForPlayMode();
        // Video capture keeps the play mode it came with, and missing configuration data counts as
        // any other mode and gets Arcade. TitleSceneController does not reset playMode, so the
        // value lasts until its CompleteBattleSettings.
        if (Config.Data?.playMode != Config.PlayMode.VideoCapture)
        {
            battleSettings.playMode = BattleSettings.PlayMode.Arcade;
        }

        battleSettings.Immortal = true;
        ActivateCurrentTrackingTypeFrame();
    }

    private void ShowCanvasForPlayMode()
    {
        // Without configuration data the test is false, so the self-arcade canvas shows.
        var exhibition = Config.Data?.playMode == Config.PlayMode.Exhibition;
        rootCanvasObject?.SetActive(!exhibition);
        selfArcadeCanvasObject?.SetActive(!exhibition);
        selfExhibitionCanvasObject?.SetActive(exhibition);
    }

    private void OnBeginSceneTransition(SelectMenuSignals.BeginSceneTransition signal)
    {
    }

    public sealed record TrackingTypeFrame(Config.TrackingType trackingType, Node? frame);
}
