/*
 * Turns the current mouse and gamepad state into a three-step trigger that other code reads
 * through static accessors. Start fills a shared array of controller slots, then Update advances
 * slot 0 from its previous status and whether anything is pressed now. Readers get null until
 * Start has run, and again once the callback registered with StaticServices empties the array.
 */
namespace Zorvex.VRUtil;

/// <summary>
/// The menus' trigger: released, down on its first frame, then held. On the desktop the trigger is the left
/// mouse button, a pad's south button or a pulled trigger.
/// </summary>
public sealed class UIInput : Component
{
    public const int maxPlayerCount = 4;

    /// <summary>A trigger pull past this counts as pressed.</summary>
    public const float TriggerPressed = 0.8f;

    public enum TriggerStatus
    {
        Released = 0,
        Down = 1,
        Hold = 2,
    }

    public sealed class ControllerSet
    {
        public int playerIndex;
        public TriggerStatus triggerStatus;

        public TriggerStatus Trigger => triggerStatus;

        public bool AnyButtonDown() => triggerStatus == TriggerStatus.Down;
    }

    private static ControllerSet[] controllers = [];

    static UIInput() => StaticServices.Register(() => controllers = []);

    [Inject]
    private Input input = null!;

    public static ControllerSet? Controller => GetController(0);

    public static ControllerSet? GetController(int index) =>
        index >= 0 && index < controllers.Length ? controllers[index] : null;

    protected override void Start()
    {
        controllers = new ControllerSet[maxPlayerCount];
        for (var i = 0; i < controllers.Length; i++)
        {
            controllers[i] = new ControllerSet { playerIndex = i };
        }
    }

    protected override void Update()
    {
        // The reset callback may have emptied the array, and indexing slot 0 would then throw.
        if (controllers.Length == 0)
        {
            return;
        }

        var set = controllers[0];
        var pressed = IsPressed();
        // The previous status separates a new press from a held one: three pressed updates give
        // Down, Hold, Hold, and letting go gives Released.
        set.triggerStatus = !pressed ? TriggerStatus.Released
            : set.triggerStatus == TriggerStatus.Released ? TriggerStatus.Down : TriggerStatus.Hold;
    }

    private bool IsPressed()
    {
        if (input.Mouse.IsHeld(MouseButton.Left))
        {
            return true;
        }

        // Every pad feeds the same slot, so moving from mouse to pad without a gap stays Hold.
        for (var p = 0; p < input.Gamepads.Count; p++)
        {
            var pad = input.Gamepads[p];
            if (pad.IsHeld(PadButton.South) || pad.Axis(PadAxis.RightTrigger) > TriggerPressed
                || pad.Axis(PadAxis.LeftTrigger) > TriggerPressed)
            {
                return true;
            }
        }

        return false;
    }
}
