using SkiaSharp;

namespace Zorvex.Tests.Engine.UI;

[Collection(LogCountingCollection.Name)]
public sealed class ShowcasePictureTests
{
    [Fact]
    public void ShowcaseDrawsEveryLanguageInsideItsBoxWithNoMissingGlyph()
    {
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
        showcase.Dropdown.Open();
        pointer.UpdateScreen(showcase.ScreenPoint(showcase.Options.Node), pressed: true);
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
        Assert.True(picture.Pixel((int)options.X - 150, (int)options.Y).Red < picture.Pixel((int)start.X - 150, (int)start.Y).Red);
        var check = showcase.ScreenPoint(showcase.Toggle.Check!.Node);
        AssertNear(ShowcaseCanvas.Teal, picture.Pixel((int)check.X, (int)check.Y));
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
            list.Clear();
            showcase.Canvas.Submit(list);
        }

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

    private static void AssertNear(Color expected, SKColor actual)
    {
        var e = new[] { expected.R, expected.G, expected.B }.Select(c => Color.LinearToSrgb(c) * 255f).ToArray();
        var a = new float[] { actual.Red, actual.Green, actual.Blue };
        Assert.True(e.Zip(a).All(p => MathF.Abs(p.First - p.Second) < 40f), $"expected {string.Join(",", e)} got {actual}");
    }
}
