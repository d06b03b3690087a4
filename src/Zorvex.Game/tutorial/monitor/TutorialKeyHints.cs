/*
 * Shows a key hint that changes with the lesson signals. Start blanks the panel and then
 * subscribes: dance calls go through On and KeyFor to a message key, while the beam lesson sets
 * its own key directly. Both paths, and the signals that end a lesson, finish in Show, which keeps
 * the panel, the label and ShownKey in step.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Tells the player the keys of the call in play, keyboard and pad, from the moment it is called until the next
/// one, so a newcomer never has to guess; blank between the lessons.
/// </summary>
public sealed class TutorialKeyHints : Component
{
    public const string UpKeys = "TUT_KEYS_UP";
    public const string DownKeys = "TUT_KEYS_DOWN";
    public const string RightKeys = "TUT_KEYS_RIGHT";
    public const string LeftKeys = "TUT_KEYS_LEFT";
    public const string ChooKeys = "TUT_KEYS_CHOO";
    public const string PoseKeys = "TUT_KEYS_POSE";
    public const string BeamKeys = "TUT_KEYS_BEAM";

    [Inject] private SignalBus signals = null!;
    [Inject] private MessageInstaller.MessageDictionary messages = null!;

    public Label? keysText;
    public Node? panel;

    /// <summary>
    /// Holds the message key, not the translated text; null means the hint is blank.
    /// </summary>
    public string? ShownKey { get; private set; }

    /// <summary>
    /// A call outside the list gives null, which Show takes as an order to hide the panel.
    /// </summary>
    public static string? KeyFor(Instruction call) => call switch
    {
        Instruction.UP => UpKeys,
        Instruction.DOWN => DownKeys,
        Instruction.RIGHT => RightKeys,
        Instruction.LEFT => LeftKeys,
        Instruction.CHOO => ChooKeys,
        Instruction.POSE_UP => PoseKeys,
        _ => null,
    };

    public void Show(string? key)
    {
        // Recorded before the panel and label are touched, so it is right even when neither is
        // assigned.
        ShownKey = key;
        panel?.SetActive(key is not null);
        if (keysText is not null)
        {
            keysText.Text = key is null ? "" : messages.Message(key);
        }
    }

    protected override void Start()
    {
        // Runs before the subscriptions so that the hint starts out hidden until a first signal
        // arrives.
        Show(null);
        On<DanceTutorialSignals.InstructionUP, DanceTutorialSignals.PlayerUP>(Instruction.UP);
        On<DanceTutorialSignals.InstructionDOWN, DanceTutorialSignals.PlayerDOWN>(Instruction.DOWN);
        On<DanceTutorialSignals.InstructionRIGHT, DanceTutorialSignals.PlayerRIGHT>(Instruction.RIGHT);
        On<DanceTutorialSignals.InstructionLEFT, DanceTutorialSignals.PlayerLEFT>(Instruction.LEFT);
        On<DanceTutorialSignals.InstructionCHOO, DanceTutorialSignals.PlayerCHOO>(Instruction.CHOO);
        On<DanceTutorialSignals.InstructionPose, DanceTutorialSignals.PlayerPose>(Instruction.POSE_UP);
        signals.Subscribe<DanceTutorialSignals.PosingModeEnd>(_ => Show(null));
        signals.Subscribe<DanceTutorialSignals.RhythmModeEnd>(_ => Show(null));
        // One hint serves the whole beam lesson, as no single beam call is listened to here; it
        // stays until the lesson's end signal.
        signals.Subscribe<BeamTutorialSignals.TutorialBegin>(_ => Show(BeamKeys));
        signals.Subscribe<BeamTutorialSignals.TutorialEnd>(_ => Show(null));
    }

    /// <summary>
    /// The guide's and the player's signal for a call lead to the same hint, so it stays unchanged
    /// when the player repeats what the guide has just called.
    /// </summary>
    private void On<TGuide, TPlayer>(Instruction call)
        where TGuide : class
        where TPlayer : class
    {
        signals.Subscribe<TGuide>(_ => Show(KeyFor(call)));
        signals.Subscribe<TPlayer>(_ => Show(KeyFor(call)));
    }
}
