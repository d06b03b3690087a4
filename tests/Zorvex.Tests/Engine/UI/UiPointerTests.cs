/*
 * Drives UiPointer through presses, drags, rays and blocked groups, and checks the events and
 * control states that follow. A call to UpdateScreen or Update gives the pointer's place and
 * button for one moment, and clicks, enters and exits come from the change since the call before,
 * so the order of calls is the test. Screen tests start from Open, which builds the showcase; the
 * ray test builds its own world panels. Recorder components note the events that reach a node.
 */
namespace Zorvex.Tests.Engine.UI;

public sealed class UiPointerTests
{
    /// <summary>
    /// Notes enter, exit and click in the order they arrive, so a test can compare the whole
    /// sequence and catch extra or missing events.
    /// </summary>
    private sealed class Recorder : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
    {
        public List<string> Calls { get; } = new();

        public void OnPointerEnter(PointerEvent pointer) => Calls.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Calls.Add("exit");

        public void OnPointerClick(PointerEvent pointer) => Calls.Add("click");
    }

    /// <summary>
    /// The world is stepped once before it is handed out, so the screen has run a frame. The caller
    /// owns the world and has to dispose it.
    /// </summary>
    private static (World World, ShowcaseCanvas Screen, UiPointer Pointer) Open()
    {
        var world = new World();
        var screen = ShowcaseCanvas.Build(world);
        world.Step(1 / 60.0);
        return (world, screen, new UiPointer(world));
    }

    /// <summary>
    /// A click needs two updates at the same point: the first starts the press, the second releases
    /// it.
    /// </summary>
    private static void Click(UiPointer pointer, Vector2 at)
    {
        pointer.UpdateScreen(at, pressed: true);
        pointer.UpdateScreen(at, pressed: false);
    }

    [Fact]
    public void ClickReachesEveryEnabledHandlerOnTheHitNodeEvenWhenTheButtonIsNotInteractable()
    {
        var (world, screen, pointer) = Open();
        using var _ = world;
        // Three recorders share the button's node: both enabled ones must hear the same events and
        // the disabled one nothing.
        var first = screen.Quit.Node.Add(new Recorder());
        var second = screen.Quit.Node.Add(new Recorder());
        var off = screen.Quit.Node.Add(new Recorder { Enabled = false });
        var clicks = 0;
        screen.Quit.OnClick.AddListener(() => clicks++);

        Click(pointer, screen.ScreenPoint(screen.Quit.Node));
        // Moving on to another button is what produces the final exit.
        pointer.UpdateScreen(screen.ScreenPoint(screen.Start.Node), pressed: false);

        Assert.Equal(new[] { "enter", "click", "exit" }, first.Calls);
        Assert.Equal(first.Calls, second.Calls);
        Assert.Empty(off.Calls);
        // The node's handlers got the click, yet the button did not pass it on to its own
        // listeners.
        Assert.Equal(0, clicks);
        Assert.Equal(SelectableState.Disabled, screen.Quit.State);
    }

    [Fact]
    public void AButtonClicksOnlyWhenPressedAndReleasedOnItAndTurningOffExitsWithoutAClick()
    {
        var (world, screen, pointer) = Open();
        using var _ = world;
        var clicks = new List<string>();
        screen.Start.OnClick.AddListener(() => clicks.Add("start"));
        screen.Options.OnClick.AddListener(() => clicks.Add("options"));
        var start = screen.ScreenPoint(screen.Start.Node);

        pointer.UpdateScreen(start, pressed: false);
        Assert.Equal(SelectableState.Highlighted, screen.Start.State);
        pointer.UpdateScreen(start, pressed: true);
        Assert.Equal(SelectableState.Pressed, screen.Start.State);
        // The press began on Start and is released over Options, so neither button may click.
        pointer.UpdateScreen(screen.ScreenPoint(screen.Options.Node), pressed: false);
        Assert.Empty(clicks);

        Click(pointer, start);
        Assert.Equal(new[] { "start" }, clicks);

        // The pointer is already over Start when this recorder is added, so it gets no first
        // enter.
        var recorder = screen.Start.Node.Add(new Recorder());
        pointer.UpdateScreen(start, pressed: true);
        // Turning off in mid-press sends exit and drops the press. The next update enters again
        // with the button up, which must not count as a release on Start.
        pointer.TurnOff();
        pointer.UpdateScreen(start, pressed: false);
        Assert.Equal(new[] { "start" }, clicks);
        Assert.Equal(new[] { "exit", "enter" }, recorder.Calls);
    }

    [Fact]
    public void GroupsThatDoNotBlockRaysLetThemThroughAndGroupsThatAreNotInteractableDisableControls()
    {
        var (world, screen, pointer) = Open();
        using var _ = world;
        var panel = screen.Start.Node.Parent!;
        var start = screen.ScreenPoint(screen.Start.Node);
        // The group sits on the panel that holds the controls, so the panel and its buttons all
        // let the ray through to the ground behind.
        var group = panel.Add(new CanvasGroup { BlocksRays = false });
        pointer.UpdateScreen(start, pressed: false);
        Assert.Equal("Ground", pointer.Hovered?.Name);

        group.BlocksRays = true;
        group.Interactable = false;
        var clicks = 0;
        screen.Start.OnClick.AddListener(() => clicks++);
        Click(pointer, start);
        // A group that is not interactable still takes the pointer: Start is hovered, but it stays
        // disabled and does not click.
        Assert.Equal("Start", pointer.Hovered?.Name);
        Assert.Equal(0, clicks);
        Assert.Equal(SelectableState.Disabled, screen.Start.State);
    }

    [Fact]
    public void DraggingASliderFollowsThePointerOffTheTrackAndClamps()
    {
        var (world, screen, pointer) = Open();
        using var _ = world;
        var values = new List<float>();
        screen.Slider.OnValueChanged.AddListener(values.Add);
        var track = screen.ScreenPoint(screen.Slider.Node);
        var width = screen.Slider.Node.GetComponent<RectTransform>()!.Size.X;

        // Positions are measured from the centre of the row. Minus half the width is the left end,
        // value 0; plus 0.1 is 0.6 along, value 6; plus a full width is 1.5 along and clamps to
        // 10. The last point is also 300 pixels below the row, so the drag has to continue outside
        // it. The slider starts at 7, so 0 already counts as a change.
        pointer.UpdateScreen(track - new Vector2(width * 0.5f, 0), pressed: true);
        pointer.UpdateScreen(track + new Vector2(width * 0.1f, 0), pressed: true);
        pointer.UpdateScreen(track + new Vector2(width, 300), pressed: true);
        pointer.UpdateScreen(track + new Vector2(width, 300), pressed: false);

        Assert.Equal(new[] { 0f, 6f, 10f }, values);
        // The fill shows the value through its anchor, which reaches the full width at the
        // maximum.
        Assert.Equal(new Vector2(1f, 1f), screen.Slider.Fill!.AnchorMax);
    }

    [Fact]
    public void RaysHitTheNearestWorldCanvasThroughOnesThatLetRaysPass()
    {
        using var world = new World();
        var near = WorldPanel(world, "Near", 2f);
        var far = WorldPanel(world, "Far", 5f);
        var pointer = new UiPointer(world);

        pointer.Update(Vector3.Zero, Vector3.UnitZ, pressed: false);
        // The ray hits the button, whose parent is the canvas node.
        Assert.Same(near.Node, pointer.Hovered?.Parent);
        Assert.Equal(2f, pointer.HitDistance, 3);

        near.Node.Add(new CanvasGroup { BlocksRays = false });
        pointer.Update(Vector3.Zero, Vector3.UnitZ, pressed: false);
        Assert.Same(far.Node, pointer.Hovered?.Parent);

        // Both panels stand on the positive Z side, so a ray the other way must clear the hover.
        pointer.Update(Vector3.Zero, -Vector3.UnitZ, pressed: false);
        Assert.Null(pointer.Hovered);
    }

    /// <summary>
    /// Makes a 2 × 1 unit panel centred on the Z axis. A ray from the origin along Z meets its
    /// button, and the hit distance equals the given distance.
    /// </summary>
    private static Canvas WorldPanel(World world, string name, float distance)
    {
        var node = world.CreateNode(name);
        node.LocalPosition = new Vector3(0, 0, distance);
        node.LocalScale = new Vector3(0.01f);
        node.Add(new RectTransform { SizeDelta = new Vector2(200, 100) });
        var canvas = node.Add(new Canvas { Mode = CanvasMode.World });
        var button = node.AddChild("Button");
        button.Add(new RectTransform()).Stretch(10f);
        button.Add(new Image());
        button.Add(new Button());
        return canvas;
    }
}
