/*
 * Draws canvases into 1280 × 720 pictures and checks single pixels, with one further test for
 * allocations on a still screen. A picture test builds its canvas, steps the world, submits to a
 * DrawList, draws that with DrawListPicture and samples points found through ScreenPoint or
 * Project. The pictures are also saved in a zorvex-ui folder under the temporary path, for looking
 * at. Sample points are chosen away from text and rounded corners, so moving or resizing a control
 * can break them.
 */
using SkiaSharp;

namespace Zorvex.Tests.Engine.UI;

[Collection(LogCountingCollection.Name)]
public sealed class ShowcasePictureTests
{
    [Fact]
    public void ShowcaseDrawsEveryLanguageInsideItsBoxWithNoMissingGlyph()
    {
        // The error count is shared by the process, so it is cleared before the screen is built;
        // errors from building, layout and drawing then all count.
        Log.Reset();
        using var world = new World();
        var showcase = ShowcaseCanvas.Build(world);
        world.Step(1 / 60.0);
        var list = new DrawList();
        showcase.Canvas.Submit(list);

        using var picture = new DrawListPicture(1280, 720, ShowcaseCanvas.Fonts);
        picture.Draw(list);
        picture.Save(Path.Combine(Path.GetTempPath(), "zorvex-ui", "showcase.png"));

        Assert.Equal(0, Log.ErrorCount);
        Assert.All(showcase.LanguageLabels, label => Assert.True(label.Layout.Fits, label.Text));
        var start = showcase.ScreenPoint(showcase.Start.Node);
        // The button is 380 wide, so 150 left of its centre is still 40 inside the edge: past the
        // rounded corner and clear of the centred text.
        AssertNear(ShowcaseCanvas.Amber, picture.Pixel((int)start.X - 150, (int)start.Y));
        foreach (var label in showcase.LanguageLabels)
        {
            Assert.True(BrightPixels(picture, showcase, label.Node) > 200, $"no text drawn for {label.Text}");
        }
    }

    [Fact]
    public void ControlsShowTheirStatesOnTheScreen()
    {
        using var world = new World();
        var showcase = ShowcaseCanvas.Build(world);
        world.Step(1 / 60.0);
        var pointer = new UiPointer(world);
        var nav = UiSystem.For(world).Navigator;
        nav.Select(showcase.Field);
        nav.Type("Lirae");
        showcase.Toggle.IsOn = true;
        // The button is pressed and never released, so it still shows its pressed state when the
        // picture is taken.
        pointer.UpdateScreen(showcase.ScreenPoint(showcase.Options.Node), pressed: true);
        showcase.Dropdown.Open();
        // Twelve frames at 60 a second give 0.2 seconds for changes of state to show before the
        // picture.
        for (var i = 0; i < 12; i++)
        {
            world.Step(1 / 60.0);
        }

        var list = new DrawList();
        showcase.Canvas.Submit(list);
        using var picture = new DrawListPicture(1280, 720, ShowcaseCanvas.Fonts);
        picture.Draw(list);
        picture.Save(Path.Combine(Path.GetTempPath(), "zorvex-ui", "showcase-states.png"));

        var options = showcase.ScreenPoint(showcase.Options.Node);
        var start = showcase.ScreenPoint(showcase.Start.Node);
        var pressed = picture.Pixel((int)options.X - 150, (int)options.Y);
        // Both buttons have the same base colour, so a lower red value shows the darker pressed
        // tint without fixing its exact shade.
        Assert.True(pressed.Red < picture.Pixel((int)start.X - 150, (int)start.Y).Red);
        var check = showcase.ScreenPoint(showcase.Toggle.Check!.Node);
        AssertNear(ShowcaseCanvas.Teal, picture.Pixel((int)check.X, (int)check.Y));
        // The option buttons are read after Open. The sample lies 120 right of the centre to stay
        // clear of the option's text.
        var option = showcase.ScreenPoint(showcase.Dropdown.OptionButtons[3].Node);
        AssertNear(showcase.Dropdown.OptionColor, picture.Pixel((int)option.X + 120, (int)option.Y));
    }

    [Fact]
    public void AStillScreenAllocatesNothingAFrame()
    {
        using var world = new World();
        var showcase = ShowcaseCanvas.Build(world);
        var pointer = new UiPointer(world);
        var list = new DrawList();
        UiSystem.For(world).Navigator.Select(showcase.Field);
        var at = showcase.ScreenPoint(showcase.Start.Node);
        void Frame()
        {
            pointer.UpdateScreen(at, pressed: false);
            world.Step(1 / 60.0);
            // The list is cleared and used again, since a new one in each frame would itself
            // allocate.
            list.Clear();
            showcase.Canvas.Submit(list);
        }

        // The first 90 frames let caches, buffers and compiled code settle. The next 90 are
        // measured, on this thread's counter alone, so tests on other threads do not disturb it.
        for (var i = 0; i < 90; i++)
        {
            Frame();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 90; i++)
        {
            Frame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AWorldCanvasSeenByACameraReadsLeftToRightAndUpright()
    {
        using var world = new World();
        UiSystem.For(world).DefaultFont = Text.TestFonts.Latin;
        var camera = world.CreateNode("Camera").Add(new Camera { FieldOfView = 60f });
        var panel = world.CreateNode("Monitor");
        panel.LocalPosition = new Vector3(0.5f, 0.3f, 3f);
        // At this scale the 400 × 200 panel is 1.6 × 0.8 world units. It stands right of and above
        // the view's centre, so a flip on either axis moves it to the wrong side.
        panel.LocalScale = new Vector3(0.004f);
        panel.Add(new RectTransform { SizeDelta = new Vector2(400, 200) });
        var canvas = panel.Add(new Canvas { Mode = CanvasMode.World });
        panel.Add(new Image { Color = ShowcaseCanvas.Panel, CornerRadius = 24f });
        var top = panel.AddChild("Top");
        top.Add(new RectTransform()).Place(new Vector2(0f, 1f), new Vector2(200, 100), pivotPoint: new Vector2(0f, 1f));
        top.Add(new Image { Color = ShowcaseCanvas.Amber, CornerRadius = 12f });
        var title = panel.AddChild("Title");
        title.Add(new RectTransform()).Stretch(20f);
        var settings = new TextSettings
        {
            Size = 48f,
            Align = TextAlign.Right,
            VerticalAlign = TextVerticalAlign.Bottom,
        };
        title.Add(new Label { Settings = settings }).SetText("Gruum!");
        world.Step(1 / 60.0);
        var list = new DrawList();
        canvas.Submit(list);

        using var picture = new DrawListPicture(1280, 720, new[] { Text.TestFonts.Latin });
        picture.Draw(list, camera.View * camera.Projection(1280f / 720f));
        picture.Save(Path.Combine(Path.GetTempPath(), "zorvex-ui", "world-canvas.png"));

        var centre = Project(camera, panel.Position);
        // The panel spans -200 to 200 by -100 to 100, so this point lies within the amber block in
        // its upper left quarter.
        var topLeft = Project(camera, panel.TransformPoint(new Vector3(-150, 75, 0)));
        Assert.True(centre.X > 640 && centre.Y < 360);
        AssertNear(ShowcaseCanvas.Amber, picture.Pixel((int)topLeft.X, (int)topLeft.Y));
        // This is the same point mirrored about the panel's centre, where plain panel colour
        // belongs. A picture drawn right to left would swap the two colours.
        AssertNear(ShowcaseCanvas.Panel, picture.Pixel((int)(2 * centre.X) - (int)topLeft.X, (int)topLeft.Y));
    }

    /// <summary>
    /// Projects a world point to picture pixels. Dividing by W gives -1 to 1 on each axis, with y
    /// upwards: 0, 0 becomes 640, 360 and 1, 1 becomes 1280, 0. The point has to be in front of the
    /// camera.
    /// </summary>
    private static Vector2 Project(Camera camera, Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1f), camera.View * camera.Projection(1280f / 720f));
        return new Vector2(((clip.X / clip.W) + 1f) * 640f, (1f - (clip.Y / clip.W)) * 360f);
    }

    /// <summary>
    /// Counts light pixels in a node's box. The box size is in canvas units but used as pixels,
    /// which holds at scale factor 1. Paper text sums to 719 over its three channels and passes
    /// 600, while the panel behind it sums to 163.
    /// </summary>
    private static int BrightPixels(DrawListPicture picture, ShowcaseCanvas showcase, Node node)
    {
        var center = showcase.ScreenPoint(node);
        var size = node.GetComponent<RectTransform>()!.Size;
        var count = 0;
        for (var y = (int)(center.Y - (size.Y / 2)); y < center.Y + (size.Y / 2); y++)
        {
            for (var x = (int)(center.X - (size.X / 2)); x < center.X + (size.X / 2); x++)
            {
                var p = picture.Pixel(x, y);
                count += p.Red + p.Green + p.Blue > 600 ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>
    /// Compares in sRGB from 0 to 255 and allows each channel to be off by less than 40, which
    /// leaves room for tints and blending. Alpha is not compared.
    /// </summary>
    private static void AssertNear(Color expected, SKColor actual)
    {
        var e = new[] { expected.R, expected.G, expected.B }.Select(c => Color.LinearToSrgb(c) * 255f).ToArray();
        var a = new float[] { actual.Red, actual.Green, actual.Blue };
        var near = e.Zip(a).All(p => MathF.Abs(p.First - p.Second) < 40f);
        Assert.True(near, $"expected {string.Join(",", e)} got {actual}");
    }
}
