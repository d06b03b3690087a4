using Zorvex.Content;
using Zorvex.Desktop;

namespace Zorvex.Sheet;

/// <summary>
/// A small lit room for one figure: a key light, a teal rim from behind, an indigo floor and sky, and a camera
/// that renders one tile at a time through the game's own renderer.
/// </summary>
internal sealed class SheetStudio : IDisposable
{
    private static readonly Color Backdrop = Color.FromHex(0x1D1A44);

    private readonly GameWindow window;
    private readonly GlRenderer renderer;
    private readonly World world;
    private readonly DrawListBuilder builder;
    private Node camera = null!;
    private Node stage = null!;

    public SheetStudio()
    {
        window = new GameWindow(new GameWindowOptions { Hidden = true, Width = 64, Height = 64, VSync = false });
        renderer = new GlRenderer(window.Gl);
        world = new World();
        builder = DrawListBuilder.Attach(world);
        world.Scenes.Register("Sheet", Compose);
        world.Scenes.Load("Sheet");
    }

    public Node Stage => stage;

    /// <summary>Lets routines and the draw list catch up after the figure was posed.</summary>
    public void Settle() => world.Step(1 / 60.0);

    /// <summary>Draws the stage from a view into a tile of the given size, returning sRGB bytes.</summary>
    public byte[] Shoot(SheetView view, float height, int width, int tileHeight, Vector3 focus = default)
    {
        var target = focus + new Vector3(0, height * view.LookShare, 0);
        var yaw = view.Yaw * MathF.PI / 180f;
        var direction = new Vector3(MathF.Sin(yaw), 0.06f, MathF.Cos(yaw));
        camera.LocalPosition = target + (Vector3.Normalize(direction) * view.Distance * (height / 1.8f));
        camera.LookAt(target);
        camera.GetComponent<Camera>()!.FieldOfView = view.FieldOfView;
        Settle();
        var texture = new RenderTexture(width, tileHeight);
        renderer.Render(builder.List, texture);
        return renderer.ReadPixels(texture);
    }

    public void Dispose()
    {
        world.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    private void Compose(Scene scene)
    {
        var settings = builder.List.Settings;
        settings.AmbientSky = Color.FromHex(0x4a4f8a);
        settings.AmbientGround = Color.FromHex(0x262046);
        camera = scene.CreateRoot("Camera");
        camera.Add(new Camera { IsMain = true, Clear = CameraClear.SolidColor, ClearColor = Backdrop });
        var key = scene.CreateRoot("Key");
        key.LocalRotation = Maths.LookRotation(new Vector3(-0.45f, -0.6f, -0.65f));
        key.Add(new Light { Color = Color.FromHex(0xfff0dc), Intensity = 1.15f });
        var back = scene.CreateRoot("Back");
        back.LocalRotation = Maths.LookRotation(new Vector3(0.5f, -0.3f, 0.8f));
        back.Add(new Light { Color = Color.FromHex(0x5fd8e8), Intensity = 0.45f });
        var floor = new Material("Cel", "Floor") { Color = Color.FromHex(0x2b2660) };
        scene.CreateRoot("Floor").Add(new MeshRenderer { Mesh = Primitives.Plane(40f, 8), Material = floor });
        stage = scene.CreateRoot("Stage");
    }
}
