/*
 * Turns two raw d-pad axes into four one-shot direction queries and passes the shoot button's own
 * down edge through. Each AxisButton compares its axis with a signed threshold and keeps the
 * answer it had at the last LateUpdate. A query compares the live axis with that kept answer, so
 * it must come before the frame's refresh to see a new push.
 */
namespace Zorvex;

/// <summary>
/// The d-pad and the shoot button for the pad judges. Each d-pad direction counts once per push: its edge lies
/// between this component's last refresh (late in the frame, after its readers) and the query.
/// </summary>
public sealed class GamepadButton : Component
{
    public const string dpadVertical = "DPADVertical";
    public const string dpadHorizontal = "DPADHorizontal";
    public const string shootButton = "Fire1";
    public const float axisInputTh = 0.9f;

    public interface IButton
    {
        bool WasJustPressed();
    }

    public sealed class AxisButton : IButton
    {
        public enum Comp
        {
            Less = 0,
            Greater = 1,
        }

        private readonly Comp comp;
        private readonly string axisName;
        private readonly float inputTh;
        private bool hasBeenPressed;

        public AxisButton(Comp comp, string axisName, float inputTh)
        {
            this.comp = comp;
            this.axisName = axisName;
            this.inputTh = inputTh;
        }

        public bool Pressed()
        {
            // Without a device the axis reads 0, which lies between the two thresholds, so no
            // direction is pressed.
            var value = DeviceInput.Current?.GetAxisRaw(axisName) ?? 0f;
            // The comparison is strict and the threshold carries its own sign: for Less with -0.9,
            // a reading of -1 is pressed and -0.9 is not.
            return comp == Comp.Greater ? value > inputTh : value < inputTh;
        }

        /// <summary>
        /// Changes no state, so several readers in one frame get the same answer.
        /// </summary>
        public bool WasJustPressed() => !hasBeenPressed && Pressed();

        public void UpdatePressStatus() => hasBeenPressed = Pressed();
    }

    public sealed class Button : IButton
    {
        public bool WasJustPressed() => DeviceInput.Current?.GetButtonDown(shootButton) ?? false;
    }

    private readonly AxisButton upButton = new(AxisButton.Comp.Greater, dpadVertical, axisInputTh);
    private readonly AxisButton downButton = new(AxisButton.Comp.Less, dpadVertical, -axisInputTh);
    private readonly AxisButton rightButton = new(AxisButton.Comp.Greater, dpadHorizontal, axisInputTh);
    private readonly AxisButton leftButton = new(AxisButton.Comp.Less, dpadHorizontal, -axisInputTh);
    private readonly Button chooButton = new();

    public IButton Up => upButton;

    public IButton Down => downButton;

    public IButton Right => rightButton;

    public IButton Left => leftButton;

    public IButton Choo => chooButton;

    protected override void LateUpdate()
    {
        // Refreshing before the readers ran would store the new push first, and they would miss
        // it.
        upButton.UpdatePressStatus();
        downButton.UpdatePressStatus();
        rightButton.UpdatePressStatus();
        leftButton.UpdatePressStatus();
    }
}
