/*
 * Checks rectangle layout and canvas drawing by building small worlds in code and reading back
 * rectangles, batches, mesh data and hits. The canvas tests add their nodes first, call Refresh to
 * bring layout and mesh up to date, and then read the results; a later change is followed by
 * another Refresh before the next check. Canvas coordinates run upwards from the bottom left,
 * while UiPointer takes window pixels from the top left. The private Add helper makes a stretched
 * child where the exact place does not matter.
 */
namespace Zorvex.Tests.Engine.UI;

public sealed class LayoutAndCanvasTests
{
    /// <summary>
    /// The expected values hold for the 400 × 200 parent the test uses. Size is the anchor span
    /// times the parent plus the size delta, so row one gives 400 - 20 by 200 - 20. The local
    /// position is the pivot's place between the anchors plus the anchored position. The own
    /// rectangle is measured from the pivot, so a central one starts it at -190, -90. In the last
    /// row the anchors span 200 of the width and no height, so the delta of 40 is the whole height.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Vector2, UiRect> Layouts => new()
    {
        // anchor min, anchor max, pivot, size delta, anchored position -> local position, own rectangle
        { Vector2.Zero, Vector2.One, new(0.5f), new(-20), Vector2.Zero, new(200, 100), new(-190, -90, 380, 180) },
        { Vector2.One, Vector2.One, Vector2.One, new(100, 50), new(-10, -10), new(390, 190), new(-100, -50, 100, 50) },
        { new(0, 0), new(1, 0), new(0.5f, 0), new(-40, 30), new(0, 5), new(200, 5), new(-180, 0, 360, 30) },
        {
            new(0.25f, 0.5f), new(0.75f, 0.5f), Vector2.Zero, new(0, 40), Vector2.Zero, new(100, 100),
            new(0, 0, 200, 40)
        },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void RectanglesFollowAnchorsPivotAndSize(Vector2 min, Vector2 max, Vector2 pivot, Vector2 size,
        Vector2 position, Vector2 local, UiRect rect)
    {
        using var world = new World();
        var node = world.CreateNode("Panel");
        var transform = node.Add(new RectTransform
        {
            AnchorMin = min,
            AnchorMax = max,
            Pivot = pivot,
            SizeDelta = size,
            AnchoredPosition = position,
        });
        transform.Layout(new UiRect(0, 0, 400, 200));
        Assert.Equal(local, new Vector2(node.LocalPosition.X, node.LocalPosition.Y));
        Assert.Equal(rect, transform.Rect);
    }

    /// <summary>
    /// The expected scales follow from a 1280 × 720 reference. A 2560 × 720 window is 2 times as
    /// wide and 1 time as high: match 0 takes the width's 2, match 1 the height's 1, and 0.5 their
    /// geometric mean, the square root of 2. An arithmetic mean would give 1.5 and fail.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.5f, 1f)]
    [InlineData(1920, 1080, 0.5f, 1.5f)]
    [InlineData(2560, 720, 0.5f, 1.41421f)]
    [InlineData(2560, 720, 0f, 2f)]
    [InlineData(2560, 720, 1f, 1f)]
    public void OverlayScalesTheReferenceResolutionToTheWindow(float width, float height, float match, float scale)
    {
        using var world = new World();
        UiSystem.For(world).ScreenSize = new Vector2(width, height);
        var canvas = world.CreateNode("Canvas").Add(new Canvas { MatchWidthOrHeight = match });
        canvas.Refresh();
        Assert.Equal(scale, canvas.ScaleFactor, 4);
        // Whatever the scale, the canvas rectangle times the scale has to cover the window
        // exactly, so a canvas may be wider or taller than the reference.
        Assert.Equal(width, canvas.Rect.Width * canvas.ScaleFactor, 2);
        Assert.Equal(height, canvas.Rect.Height * canvas.ScaleFactor, 2);
    }

    [Fact]
    public void CanvasBatchesByTextureAndRebuildsOnlyWhenSomethingChanged()
    {
        using var world = new World();
        UiSystem.For(world).DefaultFont = Text.TestFonts.Latin;
        var canvas = world.CreateNode("Canvas").Add(new Canvas());
        Add(canvas.Node, "A", new Image());
        Add(canvas.Node, "B", new Image());
        canvas.Refresh();
        Assert.Equal(1, canvas.BatchCount);

        // The label sits between images and needs another texture and shader. Draw order must be
        // kept, so C cannot join the batch of A and B, and the result is image, text, image.
        var label = Add(canvas.Node, "Label", new Label());
        label.SetText("Score");
        Add(canvas.Node, "C", new Image());
        canvas.Refresh();
        Assert.Equal(3, canvas.BatchCount);
        Assert.Equal(UiShaders.Text, canvas.BatchMaterial(1).Shader);

        // The count is taken after a Refresh, so nothing is pending and a frame without changes
        // has to leave it alone.
        var rebuilds = canvas.RebuildCount;
        world.Step(1 / 60.0);
        canvas.Refresh();
        Assert.Equal(rebuilds, canvas.RebuildCount);
        label.SetNumber(12345);
        canvas.Refresh();
        Assert.Equal(rebuilds + 1, canvas.RebuildCount);
        Assert.Equal("12,345", label.Text);
        // Without C, the images before the label and the label itself are left, which makes two
        // batches.
        label.Node.Parent!.Find("C")!.SetActive(false);
        canvas.Refresh();
        Assert.Equal(2, canvas.BatchCount);
    }

    [Fact]
    public void MaskClipsDrawingAndHitsToItsRectangle()
    {
        using var world = new World();
        var canvas = world.CreateNode("Canvas").Add(new Canvas());
        var window = canvas.Node.AddChild("Window");
        // The window covers 100 to 200 on both axes. The content starts at the same corner but is
        // 300 wide, so it reaches x 400 and sticks out of the mask.
        window.Add(new RectTransform()).Place(Vector2.Zero, new Vector2(100, 100), new Vector2(100, 100), Vector2.Zero);
        window.Add(new Mask());
        var content = window.AddChild("Content");
        content.Add(new RectTransform()).Place(Vector2.Zero, new Vector2(300, 50), Vector2.Zero, Vector2.Zero);
        var image = content.Add(new Image());
        canvas.Refresh();

        Assert.Same(image, canvas.HitTest(new Vector2(150, 120)));
        // This point is inside the image (x 100 to 400, y 100 to 150) but right of the mask's edge
        // at 200, so only the mask can reject it.
        Assert.Null(canvas.HitTest(new Vector2(250, 120)));
        // The clip vector holds the minimum corner and then the maximum corner, not a width and
        // height, which would read 100, 100.
        Assert.Equal(new Vector4(100, 100, 200, 200), canvas.BatchMaterial(0).GetVector(UiShaders.ClipRect));
    }

    [Fact]
    public void RoundedPanelsAreAntialiasedNineSlicesThatKeepTheirCorners()
    {
        var sprite = ProceduralSprites.RoundedRect(12f);
        var texture = (Texture2D)sprite.Texture;
        Assert.Equal(new Vector4(12), sprite.Border);
        // Alpha is the top byte of a pixel. The outermost corner has to be clear, while a pixel 13
        // in from both sides lies past the 12 unit corner and is solid.
        Assert.Equal(0u, texture.Pixels[0] >> 24);
        Assert.Equal(255u, texture.Pixels[(13 * texture.Width) + 13] >> 24);
        var edge = texture.Pixels[(13 * texture.Width)] >> 24;
        Assert.InRange(edge, 64u, 255u);
        // A radius of 12.2 has to return the very same sprite as 12, so nearby radii share one
        // texture instead of each making their own.
        Assert.Same(sprite, ProceduralSprites.RoundedRect(12.2f));

        var builder = new UiMeshBuilder();
        NineSlice.Write(builder, sprite, new UiRect(0, 0, 200, 60), Color.White);
        // The nine parts share no vertices: each has four of its own.
        Assert.Equal(9 * 4, builder.VertexCount);
        var mesh = new Mesh();
        builder.WriteTo(mesh);
        // The inner corners lie 12 in from the edges, at 200 - 12 = 188 and 60 - 12 = 48. Scaling
        // the whole sprite would move them.
        Assert.Contains(new Vector3(12, 12, 0), mesh.Positions);
        Assert.Contains(new Vector3(188, 48, 0), mesh.Positions);
    }

    /// <summary>
    /// A quarter of the 200 × 100 bar is 50 wide or 25 high. Right and Top start at 200 - 50 = 150
    /// and 100 - 25 = 75.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Left, 0f, 0f, 50f, 100f)]
    [InlineData(FillOrigin.Right, 150f, 0f, 200f, 100f)]
    [InlineData(FillOrigin.Bottom, 0f, 0f, 200f, 25f)]
    [InlineData(FillOrigin.Top, 0f, 75f, 200f, 100f)]
    public void FilledImagesShowTheirShareFromTheirOrigin(FillOrigin origin, float x0, float y0, float x1, float y1)
    {
        using var world = new World();
        var canvas = world.CreateNode("Canvas").Add(new Canvas());
        var bar = canvas.Node.AddChild("Bar");
        bar.Add(new RectTransform()).Place(Vector2.Zero, new Vector2(200, 100), pivotPoint: Vector2.Zero);
        bar.Add(new Image { Kind = ImageKind.Filled, FillOrigin = origin, FillAmount = 0.25f });
        canvas.Refresh();
        // The bar is the one thing drawn and sits at the canvas origin, so the first four
        // positions are its corners; 0 and 2 are the lower left and the upper right.
        var corners = canvas.Mesh.Positions.Take(4).ToArray();
        Assert.Equal(new Vector3(x0, y0, 0), corners[0]);
        Assert.Equal(new Vector3(x1, y1, 0), corners[2]);
    }

    [Fact]
    public void SpriteRegionsMapToTheirTexelsAndGroupsFadeWhatTheyHold()
    {
        using var world = new World();
        var canvas = world.CreateNode("Canvas").Add(new Canvas());
        var sprite = new Sprite(new Texture2D(64, 64), new UiRect(16, 0, 32, 16));
        var icon = Add(canvas.Node, "Icon", new Image { Sprite = sprite, Color = Color.White.WithAlpha(0.8f) });
        // The group goes on the canvas node, the icon's parent, to show that its alpha reaches the
        // children: 0.8 × 0.5 = 0.4.
        icon.Node.Parent!.Add(new CanvasGroup { Alpha = 0.5f });
        canvas.Refresh();

        // The region spans texels 16 to 48 of 64 across, which is 0.25 to 0.75, and 0 to 16 down.
        // Texture v runs downwards, so the lower left corner has 0.25 and the upper right has 0.
        Assert.Equal(new Vector2(0.25f, 0.25f), canvas.Mesh.Uvs[0]);
        Assert.Equal(new Vector2(0.75f, 0f), canvas.Mesh.Uvs[2]);
        Assert.Equal(0.4f, canvas.Mesh.Colors[0].A, 4);
        Assert.Same(sprite.Texture, canvas.BatchMaterial(0).MainTexture);
    }

    [Fact]
    public void ClearPicturesWriteNoQuadsYetStillTakeThePointerWhileClearTextKeepsItsGlyphs()
    {
        using var world = new World();
        UiSystem.For(world).DefaultFont = Text.TestFonts.Latin;
        var canvas = world.CreateNode("Canvas").Add(new Canvas());
        // White with zero alpha still differs from the default colour in its other channels, which
        // is how the counts below find the label's corners.
        var label = Add(canvas.Node, "Label", new Label { Color = Color.White.WithAlpha(0f) });
        label.SetText("Hi");
        var faded = Add(canvas.Node, "Faded", new Image());
        faded.Node.Add(new CanvasGroup { Alpha = 0f });
        var wash = Add(canvas.Node, "Wash", new Image { Color = Color.White.WithAlpha(0f) });
        canvas.Refresh();

        // Two glyphs of four corners each, and nothing of the two clear pictures.
        Assert.Equal(2 * 4, canvas.Mesh.Colors.Count(color => color != default));
        // Wash was added last and lies on top, so it takes the hit although it draws nothing.
        Assert.Same(wash, canvas.HitTest(new Vector2(200, 100)));
        wash.Color = Color.White;
        canvas.Refresh();
        Assert.Equal(3 * 4, canvas.Mesh.Colors.Count(color => color != default));
    }

    [Fact]
    public void OverlappingOverlaysDrawAndTakeThePointerInSortingOrder()
    {
        using var world = new World();
        var low = world.CreateNode("Low").Add(new Canvas { SortingOrder = 2 });
        var high = world.CreateNode("High").Add(new Canvas { SortingOrder = 5 });
        // The panels are added to high first and low second, so a rule that picks the newest panel
        // would give low and fail.
        foreach (var canvas in new[] { high, low })
        {
            Add(canvas.Node, "Panel", new Image());
        }

        var pointer = new UiPointer(world);
        pointer.UpdateScreen(new Vector2(640, 360), pressed: false);
        Assert.Same(high, pointer.HoveredCanvas);

        var list = new DrawList();
        low.Submit(list);
        high.Submit(list);
        var orders = list.Items.ToArray().Select(i => i.SortingOrder).ToArray();
        Assert.True(orders[1] > orders[0]);
    }

    /// <summary>
    /// Adds a child that fills its parent. The RectTransform goes on before the component, and
    /// later children lie over earlier ones.
    /// </summary>
    private static T Add<T>(Node parent, string name, T component)
        where T : Component
    {
        var node = parent.AddChild(name);
        node.Add(new RectTransform()).Stretch();
        return node.Add(component);
    }
}
