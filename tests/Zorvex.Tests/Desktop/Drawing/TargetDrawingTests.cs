/*
 * Checks the GL renderer's output against colours worked out by hand. The drawing tests hand Draw
 * a callback that fills a scene; Draw adds the camera, steps the world once, renders the builder's
 * list into a 64 by 64 texture and returns its RGBA bytes, which At reads one pixel at a time.
 * Every Draw call makes and disposes its own window, renderer and world, so no scene carries over
 * between calls. The last test draws nothing and checks the error a window gives when no video
 * driver can be used.
 */
using SDL;
using Zorvex.Desktop;

namespace Zorvex.Tests.Desktop.Drawing;

/// <summary>Known scenes drawn into a render texture, checked pixel by pixel.</summary>
[Collection(WindowCollection.Name)]
public sealed class TargetDrawingTests
{
    private const int Size = 64;

    // Colours are linear; read back they are sRGB, where linear 0.2 is 124 and 0.5 is 188.
    private static readonly (int, int, int) ClearGrey = (124, 124, 124);

    [NeedsDisplayFact]
    public void OpaqueThenBlendedItemsAreDrawnAndMaskedLayersLeftOut()
    {
        var pixels = Draw(scene =>
        {
            // The red quad fills the middle, the half-clear blue one covers its left part, and the
            // green one, nearest of all, would hide its right part if layer 3 were drawn.
            AddQuad(scene, new Vector3(0, 0, 5), 2f, new Material("Unlit") { Color = new Color(1, 0, 0) });
            var glass = new Material("Unlit") { Blend = BlendMode.Transparent, Color = new Color(0, 0, 1, 0.5f) };
            AddQuad(scene, new Vector3(-0.5f, 0, 4), 1f, glass);
            AddQuad(scene, new Vector3(0.5f, 0, 3), 1f, new Material("Unlit") { Color = new Color(0, 1, 0) }).Layer = 3;
        });

        Assert.Equal(ClearGrey, At(pixels, 2, 2));
        Assert.Equal((255, 0, 0), At(pixels, 38, 32));
        var (r, g, b) = At(pixels, 26, 32);
        // Half of linear red 1 stays and half of linear blue 1 is added, so both are 0.5, or 188
        // in sRGB; the range allows 8 either way.
        Assert.InRange(r, 180, 196);
        Assert.Equal(0, g);
        Assert.InRange(b, 180, 196);
    }

    [NeedsDisplayFact]
    public void TexturesRoundTripTheirColoursAndUnknownShadersDrawUnlitWithOneError()
    {
        var picture = new Texture2D(2, 2);
        for (var i = 0; i < 4; i++)
        {
            // The four texels share one colour, so the result doesn't depend on which of them a
            // pixel samples.
            picture.SetPixel(i % 2, i / 2, new Color(0.5f, 0.2f, 1f));
        }

        var errors = new List<string>();
        void Collect(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error && entry.Message.Contains("Sparkle", StringComparison.Ordinal))
            {
                errors.Add(entry.Message);
            }
        }

        Log.AddSink(Collect);
        var pixels = Draw(scene =>
        {
            AddQuad(scene, new Vector3(-0.6f, 0, 5), 1f, new Material("Unlit") { MainTexture = picture });
            AddQuad(scene, new Vector3(0.6f, 0, 5), 1f, new Material("Sparkle") { Color = new Color(0, 1, 0) });
        });
        Log.RemoveSink(Collect);

        Assert.Equal((188, 124, 255), At(pixels, 25, 32));
        Assert.Equal((0, 255, 0), At(pixels, 39, 32));
        Assert.Single(errors);
    }

    [NeedsDisplayFact]
    public void SkinnedMeshFollowsItsBoneAndItsBlendShapeOnTheGpu()
    {
        var pixels = Draw(scene =>
        {
            var mesh = Primitives.Quad();
            // Zeroed indices with a weight of 1 in x tie each vertex wholly to bone 0, and the
            // identity bind pose leaves the bone's own transform as the whole movement.
            mesh.BoneIndices = new Vector4[mesh.VertexCount];
            mesh.BoneWeights = Enumerable.Repeat(new Vector4(1, 0, 0, 0), mesh.VertexCount).ToArray();
            mesh.BindPoses = new[] { Matrix4x4.Identity };
            mesh.BlendShapes.Add(new BlendShape("Slide", Enumerable.Repeat(new Vector3(2f, 0, 0), 4).ToArray()));
            mesh.MarkChanged();
            var bone = scene.CreateRoot("Bone");
            bone.LocalPosition = new Vector3(-1f, 1f, 5f);
            var skin = scene.CreateRoot("Skin").Add(new SkinnedMeshRenderer
            {
                Mesh = mesh,
                Bones = new[] { bone },
                Material = new Material("Unlit") { Color = new Color(1, 1, 0) },
            });
            skin.SetBlendShapeWeight("Slide", 50f);
        });

        // Bone at (-1, 1) and half of a 2 m slide: the quad sits at (0, 1), above the centre.
        Assert.Equal((255, 255, 0), At(pixels, 32, 21));
        // The quad would be here, at x -1, if the bone were followed but the blend shape ignored.
        Assert.Equal(ClearGrey, At(pixels, 21, 21));
        Assert.Equal(ClearGrey, At(pixels, 32, 32));
    }

    [Fact]
    public void OpeningWithNoUsableDisplayThrowsOneClearError()
    {
        // The hint is process-wide and has to be set before the window opens; the finally block
        // clears it so that later tests can find a real display.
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

    /// <summary>Draws a scene seen from the origin along +z, on grey, leaving out layer 3.</summary>
    private static byte[] Draw(SceneRecipe compose)
    {
        using var window = new GameWindow(new GameWindowOptions { Hidden = true, Width = Size, Height = Size });
        // Declared after the window whose Gl it uses, so it is disposed before it.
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
            compose(scene);
        });
        world.Scenes.Load("Known");
        world.Step(1 / 60.0);
        var target = new RenderTexture(Size, Size);
        renderer.Render(builder.List, target);
        return renderer.ReadPixels(target);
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
        // Four bytes a pixel, rows from the top: (26, 32) starts at (32 * 64 + 26) * 4 = 8296.
        var i = ((y * Size) + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2]);
    }
}
