/*
 * Loads the device check scene and clicks its panel button with the mouse, which covers the whole
 * path from pointer input through the laser to the button's label.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Game.Devices;

[Collection(DevicesCollection.Name)]
public sealed class DeviceRoomTests
{
    [Fact]
    public void ClickingThePanelButtonThroughTheLaserCountsTheClick()
    {
        using var host = new HeadlessHost();
        DeviceCheckScene.Register(host.World);
        host.World.Scenes.Load(DeviceCheckScene.Name);
        host.RunFrames(5);
        var scene = host.World.Scenes.Get(DeviceCheckScene.Name)!;
        var button = scene.Find("ButtonPanel/Button")!;
        var camera = scene.FindComponent<PlayerRig>()!.MainCamera!;
        // Projects the button to the screen to find where to point. Dividing by W gives -1 to 1,
        // which maps onto 1280 by 720 pixels: 0 becomes (640, 360). Y is flipped because pixels
        // count downwards.
        var clip = Vector4.Transform(new Vector4(button.Position, 1f), camera.View * camera.Projection(1280f / 720f));
        var pixel = new Vector2(((clip.X / clip.W) + 1f) * 640f, (1f - (clip.Y / clip.W)) * 360f);
        host.At(host.Seconds, q => q.MouseMove(pixel, Vector2.Zero));
        // The press comes 0.05 s after the move, so the laser can reach the button first.
        host.At(host.Seconds + 0.05, q => q.MouseButton(MouseButton.Left, true));
        host.At(host.Seconds + 0.15, q => q.MouseButton(MouseButton.Left, false));
        host.RunSeconds(0.3);

        Assert.Equal("CLICKED 1", button.Find("Label")!.GetComponent<Label>()!.Text);
    }
}
