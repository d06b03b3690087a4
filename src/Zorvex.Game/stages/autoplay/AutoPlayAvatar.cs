/*
 * Decides at start whether an automatic dancer takes part, seats it, and later reveals it on a
 * music cue. Start subscribes to measure changes, hides the model, places it and asks
 * SetUpForMode; a refusal leaves enabledFlag false, which silences both Update and OnMeasure. An
 * accepted avatar waits until OnMeasure sees appearTiming, sets hasAppeared and moves its nodes to
 * the default layer. From then on Update keeps the model in step with the capture settings'
 * switch, if there are such settings.
 */
namespace Zorvex.AutoPlay;

/// <summary>
/// A dancer that plays by itself in the viewing show, in video capture and in the arcade's free seat: placed at
/// a stage seat, it appears at an authored measure and then follows the capture settings' switch of its kind.
/// </summary>
public sealed class AutoPlayAvatar : Component
{
    [Inject] private SignalBus signals = null!;
    [Inject] private BattleSettings battleSettings = null!;
    [Inject] private StageDataInstaller.StageRecord stageData = null!;
    [Inject(Optional = true)] private CaptureSettings? captureSettings = null;

    public Category category;
    public bool defaultVisibility = true;
    public required Node modelRoot;
    public MainMusicSignals.MeasureArg appearTiming;

    private bool listeningMeasure;
    private bool hasAppeared;
    private bool enabledFlag;

    public enum Category
    {
        Primary = 0,
        Secondary = 1,
    }

    public bool IsLive => enabledFlag;

    public bool HasAppeared => hasAppeared;

    protected override void Start()
    {
        // Set together with the subscription, so that StopListening unsubscribes once, and not at
        // all if Start never ran.
        listeningMeasure = true;
        signals.Subscribe<MainMusicSignals.MeasureChanged>(OnMeasure);
        modelRoot.SetActive(false);
        Place();
        if (!SetUpForMode())
        {
            return;
        }

        // Active does not yet mean drawn: nodes authored on the AutoPlay layer stay out of view
        // until OnMeasure moves them.
        modelRoot.SetActive(defaultVisibility);
        if (captureSettings is not null)
        {
            // Seeds the shared switch with the default, so that Update finds a matching value
            // later unless the switch was changed meanwhile.
            SetSwitch(captureSettings.Visibility, defaultVisibility);
        }

        enabledFlag = true;
        Node.GetComponentInChildren<PosingAnimation>(includeInactive: true)?.ResetAnimationSpeed();
    }

    protected override void Update()
    {
        if (!enabledFlag || !hasAppeared || captureSettings is null)
        {
            return;
        }

        var visible = category == Category.Primary
            ? captureSettings.Visibility.visiblePrimaryAvatar
            : captureSettings.Visibility.visibleSecondaryAvatar;
        if (modelRoot.ActiveSelf != visible)
        {
            modelRoot.SetActive(visible);
        }
    }

    protected override void OnDestroy() => StopListening();

    private void Place()
    {
        var locator = stageData.Data.locator;
        if (Node.Parent is { } parent)
        {
            // The parent takes the stage's root pose, so the seat offset set below is measured
            // from that root and turns with it.
            parent.Position = locator.rootPosition.position;
            parent.Rotation = Maths.FromEuler(locator.rootPosition.eulerRotation);
        }

        Node.LocalPosition = category == Category.Primary ? locator.localPosition_1p : locator.localPosition_2p;
    }

    /// <summary>Whether this avatar dances in this mode and seat; one that does not stays hidden for good.</summary>
    private bool SetUpForMode()
    {
        // Capture is tested first and so overrides the play mode: both categories dance, whichever
        // mode is set.
        if (Config.Data?.playMode == Config.PlayMode.VideoCapture)
        {
            return true;
        }

        switch (battleSettings.playMode)
        {
            case BattleSettings.PlayMode.Arcade:
                var client = Seats.ConfiguredClientId;
                // The avatar fills the seat the local client leaves free: client 0 keeps the
                // Secondary one, client 1 the Primary; with another id neither stays.
                var keep = (category == Category.Secondary && client == 0)
                    || (category == Category.Primary && client == 1);
                Node.SetActive(keep);
                return keep;
            case BattleSettings.PlayMode.ViewingShow:
                Node.SetActive(category == Category.Primary);
                return category == Category.Primary;
            default:
                return false;
        }
    }

    private void SetSwitch(CaptureSettings.VisibilityData visibility, bool visible)
    {
        if (category == Category.Primary)
        {
            visibility.visiblePrimaryAvatar = visible;
        }
        else
        {
            visibility.visibleSecondaryAvatar = visible;
        }
    }

    private void OnMeasure(MainMusicSignals.MeasureChanged signal)
    {
        if (!enabledFlag || !signal.Measure.Equals(appearTiming))
        {
            return;
        }

        // Shows the model even if defaultVisibility is false; where capture settings exist, the
        // next Update applies their switch again.
        modelRoot.SetActive(true);
        StopListening();
        hasAppeared = true;
        SetLayerRecursively(Node, Layers.Default);
    }

    private void StopListening()
    {
        if (listeningMeasure)
        {
            listeningMeasure = false;
            signals.Unsubscribe<MainMusicSignals.MeasureChanged>(OnMeasure);
        }
    }

    /// <summary>
    /// Called with the component's own node rather than modelRoot, so nodes beside the model change
    /// layer too.
    /// </summary>
    private static void SetLayerRecursively(Node node, int layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children)
        {
            SetLayerRecursively(child, layer);
        }
    }
}
