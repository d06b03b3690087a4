/*
 * Tests the UI laser that follows the cursor, first on the full player rig and then on a bare
 * laser node in an empty world. Input goes into the host's queue with a time and acts only when
 * frames run, so each rig test queues events, runs frames and then reads node positions and click
 * counts. Both rig tests aim at the button built by Panel, which lies straight ahead so that the
 * screen centre points at it.
 */
namespace Zorvex.Tests.Game.Devices;

[Collection(DevicesCollection.Name)]
public sealed class LaserTests
{
    [Fact]
    public void LaserEndsAtTheCursorOnAWorldPanelAndClicksItsButton()
    {
        using var rig = new RigHost();
        var panel = Panel(rig.Host.World);
        var clicks = 0;
        panel.GetComponentInChildren<Button>()!.OnClick.AddListener(() => clicks++);
        // The lookup includes inactive nodes because the laser may be hidden here: this test opens
        // no menu to show it.
        rig.Rig.Node.GetComponentInChildren<UIPointerDrawerRoot>(includeInactive: true)!.SetVisible(true);
        var centre = new Vector2(rig.Host.Application.ScreenWidth / 2f, rig.Host.Application.ScreenHeight / 2f);
        rig.Host.At(rig.Host.Seconds, q => q.MouseMove(centre, Vector2.Zero));
        rig.Host.RunFrames(3);

        var end = rig.Rig.Node.Find("UIPointerDrawerRoot/LaserEnd")!.Position;
        Assert.True(Vector3.Distance(end, panel.Position) < 0.02f, $"laser ends at {end}");
        var laser = rig.Rig.Node.Find("UIPointerDrawerRoot/Laser")!.GetComponent<UIPointerLazer>()!;
        var hand = rig.Tracked.RightHand!.Position;
        Assert.Equal(Vector3.Distance(hand, end), laser.Distance, 2);

        // Press and release are 1 ms apart, well inside one frame, and must still add up to
        // exactly one click.
        rig.Host.At(rig.Host.Seconds, q => q.MouseButton(MouseButton.Left, true));
        rig.Host.At(rig.Host.Seconds + 0.001, q => q.MouseButton(MouseButton.Left, false));
        rig.Host.RunFrames(3);
        Assert.Equal(1, clicks);

        rig.Host.At(rig.Host.Seconds, q => q.PadAdded(3, "pad"));
        rig.Host.At(rig.Host.Seconds + 0.01, q => q.PadAxis(3, PadAxis.LeftX, 1f));
        rig.Host.RunSeconds(0.3);
        var cursor = rig.Rig.Node.GetComponentInChildren<LaserCursor>()!.Cursor;
        // The stick is fully right for about 0.29 s, so 150 to 300 pixels means roughly 520 to
        // 1030 pixels per second.
        Assert.InRange(cursor.X - centre.X, 150f, 300f);
        Assert.Equal(centre.Y, cursor.Y, 1);
    }

    [Fact]
    public void AnOpenMenuShowsTheLaserAndAClickReachesItOnce()
    {
        using var rig = new RigHost();
        var panel = Panel(rig.Host.World);
        var clicks = 0;
        var button = panel.GetComponentInChildren<Button>()!;
        button.OnClick.AddListener(() => clicks++);
        // The button is both the menu's first selection and the target under the cursor, so a
        // click delivered by both routes would count 2.
        var menu = panel.Add(new MenuPointer { firstSelected = button });
        var laser = rig.Rig.Node.Find("UIPointerDrawerRoot")!;
        var centre = new Vector2(rig.Host.Application.ScreenWidth / 2f, rig.Host.Application.ScreenHeight / 2f);
        rig.Host.At(rig.Host.Seconds, q => q.MouseMove(centre, Vector2.Zero));
        rig.Host.At(rig.Host.Seconds + 0.05, q => q.MouseButton(MouseButton.Left, true));
        rig.Host.At(rig.Host.Seconds + 0.1, q => q.MouseButton(MouseButton.Left, false));
        rig.Host.RunSeconds(0.2);

        Assert.Equal(1, clicks);
        Assert.True(laser.ActiveInHierarchy);
        menu.Enabled = false;
        // No frame runs after the menu is disabled, so the laser has to hide at once.
        Assert.False(laser.ActiveInHierarchy);
    }

    [Fact]
    public void LaserStopsAtSixMetresAndItsGhostsWaitForHistory()
    {
        // At 100 frames per second a frame is 0.01 s: one step gives no pose 0.03 s old, while
        // five more frames do.
        using var host = new HeadlessHost(100);
        var world = host.World;
        var node = world.CreateNode("laser");
        var end = world.CreateNode("end");
        // The end is 10 m away, beyond the laser's maximum, so the measured distance must be cut
        // to distanceMax.
        end.Position = new Vector3(0f, 0f, 10f);
        var ghost = world.CreateNode("ghost").Add(new LineRenderer());
        ghost.Enabled = false;
        var laser = node.Add(new UIPointerLazer { endTransform = end, blurLines = [ghost] });
        node.Add(new LineRenderer());
        host.Step();

        Assert.Equal(UIPointerLazer.distanceMax, laser.Distance);
        Assert.False(ghost.Enabled, "no pose 0.03 s ago yet");
        host.RunFrames(5);
        Assert.True(ghost.Enabled);
    }

    /// <summary>A world panel straight ahead of the standing eye, filled by one button.</summary>
    private static Node Panel(World world)
    {
        var panel = world.CreateNode("Panel");
        panel.LocalPosition = new Vector3(0f, VirtualHeadset.EyeHeight, 1.5f);
        // Scales the 200 by 100 rectangle to 1 m by 0.5 m in the world.
        panel.LocalScale = new Vector3(0.005f);
        panel.Add(new RectTransform { SizeDelta = new Vector2(200, 100) });
        panel.Add(new Canvas { Mode = CanvasMode.World });
        var node = panel.AddChild("Button");
        node.Add(new RectTransform()).Stretch(10f);
        node.Add(new Image());
        node.Add(new Button());
        return panel;
    }
}
