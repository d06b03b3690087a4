/*
 * Checks the interface controls: events, slider, toggles, navigation, text field, pointer presses
 * and dropdown. Most tests call Open, which builds the ShowcaseCanvas in a new World and steps it
 * once, then act through the world's Navigator or a UiPointer and compare the control's state with
 * the events it raised. A click takes two UpdateScreen calls at the same point, pressed and then
 * released. Tests that open a screen must dispose of its world themselves.
 */
namespace Zorvex.Tests.Engine.UI;

/// <summary>
/// The error count in Log is static. Sharing one xUnit collection keeps these tests from running in
/// parallel with others in it that also count errors.
/// </summary>
[Collection(LogCountingCollection.Name)]
public sealed class ControlTests
{
    private const double Frame = 1 / 60.0;

    private static (World World, ShowcaseCanvas Screen) Open()
    {
        var world = new World();
        var screen = ShowcaseCanvas.Build(world);
        world.Step(Frame);
        return (world, screen);
    }

    [Fact]
    public void ListenersRunInOrderWithTheirArgumentsAndAThrowingOneDoesNotStopTheRest()
    {
        var calls = new List<object>();
        var onClick = new UiEvent();
        onClick.AddListener(() => calls.Add("first"));
        onClick.AddListener(() => throw new InvalidOperationException("broken listener"));
        onClick.AddListener((int page) => calls.Add(page), 3);
        var removable = onClick.AddListener((bool on) => calls.Add(on), true);
        onClick.AddListener((object target) => calls.Add(target), "page");
        // Removes a listener from inside the running event. In the first call the removed one has
        // already run; in the second it is missing, and removing it again does no harm.
        onClick.AddListener(() => onClick.RemoveListener(removable));
        // Clears errors counted earlier, so that the final count covers just these two calls.
        Log.Reset();

        onClick.Invoke();
        onClick.Invoke();

        Assert.Equal(new object[] { "first", 3, true, "page", "first", 3, "page" }, calls);
        // The throwing listener is logged once for each Invoke.
        Assert.Equal(2, Log.ErrorCount);
    }

    [Fact]
    public void SliderClampsRoundsAndRaisesChangeOnlyWhenTheValueChanges()
    {
        var (world, screen) = Open();
        using var _ = world;
        var slider = screen.Slider;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // 20 is limited to 10 and raises a change, so setting 10 next raises none. 3.4 rounds to 3
        // and NaN becomes 0.
        slider.Value = 20f;
        slider.Value = 10f;
        slider.Value = 3.4f;
        slider.Value = float.NaN;
        // Sets 5 silently; lowering Max to 4 then forces the value down, and that does raise a
        // change.
        slider.SetValueWithoutNotify(5f);
        slider.Max = 4f;

        Assert.Equal(new[] { 10f, 3f, 0f, 4f }, values);
        Assert.Equal(1f, slider.Normalized);
        // The handle follows the normalized value, so a full slider has its anchor at X = 1.
        Assert.Equal(new Vector2(1f, 0.5f), slider.Handle!.AnchorMin);
    }

    [Fact]
    public void GroupedTogglesAreAChoiceOfOne()
    {
        using var world = new World();
        var group = world.CreateNode("Difficulty").Add(new ToggleGroup());
        var calls = new List<string>();
        var toggles = new[] { "easy", "normal", "hard" }.Select(name =>
        {
            var toggle = group.Node.AddChild(name).Add(new Toggle { Group = group });
            toggle.OnValueChanged.AddListener(on => calls.Add($"{name}:{on}"));
            return toggle;
        }).ToArray();

        toggles[0].IsOn = true;
        // The newly chosen toggle reports first and the old one is switched off after it. The
        // second Submit changes nothing, since the group does not yet allow having none on.
        toggles[2].Submit();
        toggles[2].Submit();
        Assert.Same(toggles[2], group.Active);
        group.AllowSwitchOff = true;
        toggles[2].Submit();

        Assert.Equal(new[] { "easy:True", "hard:True", "easy:False", "hard:False" }, calls);
        Assert.Null(group.Active);
    }

    [Fact]
    public void NavigationMovesByPositionSkipsDisabledControlsAndSlidersUseLeftAndRight()
    {
        var (world, screen) = Open();
        using var _ = world;
        var nav = UiSystem.For(world).Navigator;

        // With nothing selected, the first move picks the Start button instead of moving away from
        // something.
        nav.Move(NavDirection.Down);
        Assert.Same(screen.Start, nav.Selected);
        // Nothing lies above Start, so the selection stays where it is.
        nav.Move(NavDirection.Up);
        Assert.Same(screen.Start, nav.Selected);
        nav.Move(NavDirection.Down);
        nav.Move(NavDirection.Down);
        Assert.Same(screen.Toggle, nav.Selected);
        nav.Submit();
        Assert.True(screen.Toggle.IsOn);
        nav.Move(NavDirection.Down);
        // On a slider, Left lowers the value and keeps the selection.
        nav.Move(NavDirection.Left);
        Assert.Same(screen.Slider, nav.Selected);
        Assert.Equal(6f, screen.Slider.Value);

        // Gives Options an explicit neighbour, which the move down then follows.
        screen.Options.Down = screen.Dropdown;
        nav.Select(screen.Options);
        nav.Move(NavDirection.Down);
        Assert.Same(screen.Dropdown, nav.Selected);
    }

    [Fact]
    public void TextFieldEditsAtTheCaretWithinItsLimitAndReportsChangesAndTheEndOfEditing()
    {
        var (world, screen) = Open();
        using var _ = world;
        var field = screen.Field;
        var changes = new List<string>();
        var ends = new List<string>();
        var submits = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ends.Add);
        field.OnSubmitText.AddListener(submits.Add);
        var nav = UiSystem.For(world).Navigator;

        // No field is selected yet, so this text must leave no trace in the changes.
        nav.Type("ignored");
        nav.Select(field);
        nav.Type("Lirae");
        nav.Key(UiKey.Left);
        // The caret stands before the final "e". The line break is dropped and only "!" goes in,
        // giving "Lira!e" as a single change.
        nav.Type("\n!");
        nav.Key(UiKey.Home);
        nav.Key(UiKey.Delete);
        nav.Key(UiKey.End);
        nav.Key(UiKey.Backspace);
        // Four characters are present and the limit is 16, so only the first twelve, "very long
        // na", are taken.
        nav.Type("very long name indeed");
        Assert.Equal(16, field.Text.Length);
        nav.Key(UiKey.Enter);
        // Enter followed by leaving the field must report the end of editing once, not twice.
        nav.Select(screen.Start);

        Assert.Equal(new[] { "Lirae", "Lira!e", "ira!e", "ira!", "ira!very long na" }, changes);
        Assert.Equal(new[] { "ira!very long na" }, submits);
        Assert.Equal(new[] { "ira!very long na" }, ends);
        Assert.False(field.IsEditing);
        Assert.Equal("ira!very long na", screen.Field.TextLabel!.Text);
    }

    [Fact]
    public void PressingInAFieldPutsTheCaretNearestThePointer()
    {
        var (world, screen) = Open();
        using var _ = world;
        var field = screen.Field;
        field.Text = "Gruum";
        var pointer = new UiPointer(world);
        var label = field.TextLabel!;
        // The label must be measured after the text changes, or Layout could not be relied on for
        // the caret position.
        label.Measure();
        var rect = label.RectTransform.Rect;
        // Caret positions are relative to the label's rectangle, so its left edge is added. One
        // unit further right is still nearest to caret 2.
        var betweenSecondAndThird = label.Layout.Caret(2).X + rect.X;
        var onScreen = Vector2.Transform(new Vector2(betweenSecondAndThird + 1f, rect.Center.Y),
            screen.Canvas.ToCanvas(label.Node));
        // The canvas counts Y upwards and the pointer counts it down from the top, so Y is
        // flipped.
        var pixel = new Vector2(onScreen.X, UiSystem.For(world).ScreenSize.Y - onScreen.Y);

        pointer.UpdateScreen(pixel, pressed: true);
        pointer.UpdateScreen(pixel, pressed: false);

        Assert.True(field.IsEditing);
        Assert.Equal(2, field.CaretIndex);
        UiSystem.For(world).Navigator.Type("a");
        Assert.Equal("Grauum", field.Text);
    }

    [Fact]
    public void CaretBlinksAndButtonsAnimateWhileTimeStandsStill()
    {
        var (world, screen) = Open();
        using var _ = world;
        world.Time.TimeScale = 0f;
        UiSystem.For(world).Navigator.Select(screen.Field);
        var seen = new HashSet<bool>();
        // Seventy frames are about 1.17 s, enough to see the caret both shown and hidden although
        // the time scale is zero.
        for (var i = 0; i < 70; i++)
        {
            world.Step(Frame);
            seen.Add(screen.Field.CaretVisible);
        }

        Assert.Equal(2, seen.Count);

        var pointer = new UiPointer(world);
        pointer.UpdateScreen(screen.ScreenPoint(screen.Start.Node), pressed: false);
        world.Step(Frame);
        // Taken one frame into the hover animation. The range checked below leaves out both an
        // untouched scale of 1 and an instant jump to the end.
        var halfway = screen.Start.Node.LocalScale.X;
        for (var i = 0; i < 30; i++)
        {
            world.Step(Frame);
        }

        Assert.InRange(halfway, 1.001f, 1.039f);
        Assert.Equal(screen.Start.HoverScale, screen.Start.Node.LocalScale.X, 4);
        Assert.Equal(screen.Start.Tints.Highlighted, screen.Start.TargetGraphic!.Tint);
    }

    [Fact]
    public void DropdownOpensOnTopChoosesAnOptionAndClosesOnCancel()
    {
        var (world, screen) = Open();
        using var _ = world;
        var dropdown = screen.Dropdown;
        var chosen = new List<int>();
        dropdown.OnValueChanged.AddListener(chosen.Add);
        var pointer = new UiPointer(world);
        var at = screen.ScreenPoint(dropdown.Node);

        pointer.UpdateScreen(at, pressed: true);
        pointer.UpdateScreen(at, pressed: false);
        Assert.True(dropdown.IsOpen);
        Assert.Equal(4, dropdown.OptionButtons.Count);
        Assert.Same(dropdown.OptionButtons[0], UiSystem.For(world).Navigator.Selected);

        // The position is read only now, because the option buttons exist once the list is open.
        var option = screen.ScreenPoint(dropdown.OptionButtons[2].Node);
        pointer.UpdateScreen(option, pressed: true);
        pointer.UpdateScreen(option, pressed: false);
        world.Step(Frame);
        Assert.False(dropdown.IsOpen);
        Assert.Equal(new[] { 2 }, chosen);
        Assert.Equal("Français", dropdown.Caption!.Text);
        Assert.Same(dropdown, UiSystem.For(world).Navigator.Selected);

        UiSystem.For(world).Navigator.Submit();
        Assert.True(dropdown.IsOpen);
        // Cancel returns true because it had an open list to close.
        Assert.True(UiSystem.For(world).Navigator.Cancel());
        Assert.False(dropdown.IsOpen);

        dropdown.Open();
        world.Step(Frame);
        Assert.True(dropdown.IsOpen);
        var elsewhere = screen.ScreenPoint(screen.Start.Node);
        // A click outside the list closes it without choosing, so the recorded choices stay the
        // same.
        pointer.UpdateScreen(elsewhere, pressed: true);
        pointer.UpdateScreen(elsewhere, pressed: false);
        world.Step(Frame);
        Assert.False(dropdown.IsOpen);
        Assert.Equal(new[] { 2 }, chosen);
    }
}
