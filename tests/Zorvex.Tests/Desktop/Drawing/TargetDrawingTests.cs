using SDL;
using Zorvex.Desktop;

namespace Zorvex.Tests.Desktop.Drawing;

[Collection(WindowCollection.Name)]
public sealed class TargetDrawingTests
{
    private const int Size = 64;

    [NeedsDisplayFact]
    public void RenderTextureShowsOpaqueThenBlendedItemsAndLeavesOutMaskedLayers()
    {
        using var window = new GameWindow(new GameWindowOptions { Hidden = true, Width = 64, Height = 64 });
        using var renderer = new GlRenderer(window.Gl);
        using var world = new World();
        var builder = DrawListBuilder.Attach(world);
        world.Scenes.Register("Known", scene =>
        {
            scene.CreateRoot("Camera").Add(new Camera
            {
                Clear = CameraClear.SolidColor,
                ClearColor = new Color(0.2f, 0.2f, 0.2f),
                CullingMask = ~(1 << 3),
            });
            AddQuad(scene, new Vector3(0, 0, 5), 2f, new Material("Unlit") { Color = new Color(1, 0, 0) });
            var glass = new Material("Unlit") { Blend = BlendMode.Transparent, Color = new Color(0, 0, 1, 0.5f) };
            AddQuad(scene, new Vector3(-0.5f, 0, 4), 1f, glass);
            AddQuad(scene, new Vector3(0.5f, 0, 3), 1f, new Material("Unlit") { Color = new Color(0, 1, 0) }).Layer = 3;
        });
        world.Scenes.Load("Known");
        world.Step(1 / 60.0);
        var target = new RenderTexture(Size, Size);
        renderer.Render(builder.List, target);
        var pixels = renderer.ReadPixels(target);

        // Colours are linear; read back they are sRGB, where linear 0.2 is 124 and 0.5 is 188.
        Assert.Equal((124, 124, 124), At(pixels, 2, 2));
        Assert.Equal((255, 0, 0), At(pixels, 38, 32));
        var (r, g, b) = At(pixels, 26, 32);
        Assert.InRange(r, 180, 196);
        Assert.Equal(0, g);
        Assert.InRange(b, 180, 196);
    }

    [Fact]
    public void OpeningWithNoUsableDisplayThrowsOneClearError()
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "no-such-display");
        try
        {
            var error = Assert.Throws<DisplayUnavailableException>(() => new GameWindow());
            Assert.StartsWith("no display to open a window on", error.Message, StringComparison.Ordinal);
        }
        finally
        {
            SDL3.SDL_ResetHint(SDL3.SDL_HINT_VIDEO_DRIVER);
        }
    }

    private static Node AddQuad(Scene scene, Vector3 position, float size, Material material)
    {
        var node = scene.CreateRoot("Quad");
        node.LocalPosition = position;
        node.LocalScale = new Vector3(size);
        node.Add(new MeshRenderer { Mesh = Primitives.Quad(), Material = material });
        return node;
    }

    private static (int R, int G, int B) At(byte[] rgba, int x, int y)
    {
        var i = ((y * Size) + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2]);
    }
}
