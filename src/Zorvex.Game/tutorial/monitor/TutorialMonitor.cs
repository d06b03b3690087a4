/*
 * Drives a wall display from the dance and beam lesson signals. Start writes the opening text and
 * creates the turn pictures; OnEnable and OnDisable tie the subscriptions to the component being
 * enabled. Handlers set the text where it changes and call SwitchDisplay, which decides from one
 * state which picture and which of the two labels is visible. The texts outlive a switch, so a
 * handler that only switches shows whatever was last written to the label.
 */
namespace Zorvex;

/// <summary>
/// The studio's wall monitor during the lessons: a picture of whose turn it is with a line of text, or a line
/// of text alone, in the current text language.
/// </summary>
public sealed class TutorialMonitor : Component
{
    public enum DisplayState
    {
        TextOnly = 0,
        Lirae = 1,
        Opponent = 2,
        Nothing = 3,
    }

    [Inject] private SignalBus signals = null!;
    [Inject] private MessageInstaller.MessageDictionary messages = null!;

    public Label? uiText;
    public Label? uiInitialText;

    public Material? imageMaterial;
    public Node? uiImageRoot;

    /// <summary>The monitor pictures to use when the asset database has none.</summary>
    public Prefab? monitorImagesTemplate;

    /// <summary>
    /// Null until Start assigns it, which is why SwitchDisplay reaches it through a null check.
    /// </summary>
    private MonitorTurnImage? turnImage;

    public DisplayState State { get; private set; } = DisplayState.TextOnly;

    /// <summary>
    /// Sets the picture and both labels together. Lirae, for example, shows the player picture with
    /// uiText and hides uiInitialText, while Nothing turns off the pictures and both labels.
    /// </summary>
    public void SwitchDisplay(DisplayState state)
    {
        State = state;
        switch (state)
        {
            case DisplayState.Lirae:
                turnImage?.SetActiveImage((int)MonitorTurnImage.ImageType.Player);
                break;
            case DisplayState.Opponent:
                turnImage?.SetActiveImage((int)MonitorTurnImage.ImageType.Guide);
                break;
            // TextOnly and Nothing both clear the pictures; they differ only in whether
            // uiInitialText is shown below.
            default:
                turnImage?.DisactiveAll();
                break;
        }

        // The two labels are never switched on together: uiText goes with a picture, uiInitialText
        // stands alone.
        uiText?.Node.SetActive(state is DisplayState.Lirae or DisplayState.Opponent);
        uiInitialText?.Node.SetActive(state == DisplayState.TextOnly);
    }

    protected override void Start()
    {
        SetText(uiText, null);
        SetText(uiInitialText, "MONITOR_INIT");
        turnImage = MonitorPictures.Create(World, uiImageRoot, monitorImagesTemplate, imageMaterial);
        turnImage?.DisactiveAll();
    }

    /// <summary>
    /// A disabled monitor hears none of these signals and keeps its last display. Handlers are
    /// named methods rather than lambdas so that OnDisable can pass the same ones to Unsubscribe.
    /// </summary>
    protected override void OnEnable()
    {
        signals.Subscribe<DanceTutorialSignals.TutorialBegin>(OnTutorialBegin);
        signals.Subscribe<DanceTutorialSignals.PlayerTurnBegin>(OnPlayerTurnBegin);
        signals.Subscribe<DanceTutorialSignals.InstructionTurnBegin>(OnInstructionTurnBegin);
        signals.Subscribe<DanceTutorialSignals.PosingModeEnd>(OnLessonEnd);
        signals.Subscribe<DanceTutorialSignals.RhythmModeBegin>(OnRhythmModeBegin);
        signals.Subscribe<DanceTutorialSignals.RhythmModeEnd>(OnRhythmLessonEnd);
        signals.Subscribe<BeamTutorialSignals.TutorialBegin>(OnBeamTutorialBegin);
        signals.Subscribe<BeamTutorialSignals.Retry>(OnBeamRetry);
        signals.Subscribe<BeamTutorialSignals.MyTurnCome>(OnMyTurnCome);
        signals.Subscribe<BeamTutorialSignals.OpponentTurnCome>(OnOpponentTurnCome);
    }

    /// <summary>
    /// Must mirror the list in OnEnable; a handler left out here would stay subscribed and be added
    /// again at the next enable.
    /// </summary>
    protected override void OnDisable()
    {
        signals.Unsubscribe<DanceTutorialSignals.TutorialBegin>(OnTutorialBegin);
        signals.Unsubscribe<DanceTutorialSignals.PlayerTurnBegin>(OnPlayerTurnBegin);
        signals.Unsubscribe<DanceTutorialSignals.InstructionTurnBegin>(OnInstructionTurnBegin);
        signals.Unsubscribe<DanceTutorialSignals.PosingModeEnd>(OnLessonEnd);
        signals.Unsubscribe<DanceTutorialSignals.RhythmModeBegin>(OnRhythmModeBegin);
        signals.Unsubscribe<DanceTutorialSignals.RhythmModeEnd>(OnRhythmLessonEnd);
        signals.Unsubscribe<BeamTutorialSignals.TutorialBegin>(OnBeamTutorialBegin);
        signals.Unsubscribe<BeamTutorialSignals.Retry>(OnBeamRetry);
        signals.Unsubscribe<BeamTutorialSignals.MyTurnCome>(OnMyTurnCome);
        signals.Unsubscribe<BeamTutorialSignals.OpponentTurnCome>(OnOpponentTurnCome);
    }

    /// <summary>
    /// Hides the opening text without going through SwitchDisplay, so State still reads TextOnly
    /// until the first turn begins.
    /// </summary>
    private void OnTutorialBegin(DanceTutorialSignals.TutorialBegin signal) => uiInitialText?.Node.SetActive(false);

    private void OnPlayerTurnBegin(DanceTutorialSignals.PlayerTurnBegin signal)
    {
        SetText(uiText, "MONITOR_PLAYER");
        SwitchDisplay(DisplayState.Lirae);
    }

    private void OnInstructionTurnBegin(DanceTutorialSignals.InstructionTurnBegin signal)
    {
        SetText(uiText, "MONITOR_INSTRUCTION");
        SwitchDisplay(DisplayState.Opponent);
    }

    private void OnLessonEnd(DanceTutorialSignals.PosingModeEnd signal) => SwitchDisplay(DisplayState.Nothing);

    private void OnRhythmLessonEnd(DanceTutorialSignals.RhythmModeEnd signal) => SwitchDisplay(DisplayState.Nothing);

    /// <summary>
    /// Reuses the opening label for the rhythm lesson: the switch makes it visible again after
    /// OnTutorialBegin hid it, and the new text replaces the old.
    /// </summary>
    private void OnRhythmModeBegin(DanceTutorialSignals.RhythmModeBegin signal)
    {
        SwitchDisplay(DisplayState.TextOnly);
        SetText(uiInitialText, "MONITOR_RHYTHM");
    }

    private void OnBeamTutorialBegin(BeamTutorialSignals.TutorialBegin signal) => ShowBeamText();

    private void OnBeamRetry(BeamTutorialSignals.Retry signal) => ShowBeamText();

    /// <summary>
    /// Writes both labels, because the beam turn handlers switch the picture without setting a
    /// text. Without the second line, uiText would still show the last dance turn's message beside
    /// the beam pictures.
    /// </summary>
    private void ShowBeamText()
    {
        SwitchDisplay(DisplayState.TextOnly);
        SetText(uiInitialText, "MONITOR_BEAM");
        SetText(uiText, "MONITOR_BEAM");
    }

    private void OnMyTurnCome(BeamTutorialSignals.MyTurnCome signal) => SwitchDisplay(DisplayState.Lirae);

    private void OnOpponentTurnCome(BeamTutorialSignals.OpponentTurnCome signal) => SwitchDisplay(DisplayState.Opponent);

    /// <summary>
    /// A null key clears the label without a message lookup; a missing label is ignored.
    /// </summary>
    private void SetText(Label? label, string? key)
    {
        if (label is not null)
        {
            label.Text = key is null ? "" : messages.Message(key);
        }
    }
}
