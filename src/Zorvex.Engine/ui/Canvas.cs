namespace Zorvex.Engine;

/// <summary>
/// The root of a tree of interface nodes: it lays their rectangles out, draws their graphics in tree order
/// (later siblings on top) as batched quads, and answers pointer hit tests. An overlay canvas is sized to the
/// window divided by <see cref="ScaleFactor"/>, which scales the reference resolution to the window between
/// matching its width and its height; a world canvas takes its size from its own rectangle. It rebuilds its
/// mesh only when something under it changed, so a still menu costs a tree walk a frame.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>
    /// Batches one canvas may have; the sorting order of the items is the canvas's times this, plus the batch.
    /// </summary>
    public const int BatchesPerSortingStep = 1024;

    private readonly UiMeshBuilder builder = new();
    private readonly Mesh mesh = new() { Name = "canvas" };
    private readonly Dictionary<UiBatchKey, Material> materials = new();
    private readonly List<DrawnGraphic> drawn = new();
    private Material[] batchMaterials = new Material[8];
    private int batchCount;
    private int stamp;
    private bool built;

    public Canvas()
    {
        CastShadows = false;
    }

    public CanvasMode Mode { get; set; }

    public Vector2 ReferenceResolution { get; set; } = new(1280f, 720f);

    /// <summary>
    /// 0 scales by the window's width against the reference, 1 by its height, between them logarithmically.
    /// </summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Window pixels per canvas unit, for overlays; 1 for world canvases.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The canvas's rectangle in its own space.</summary>
    public UiRect Rect { get; private set; }

    public bool IsOverlay => Mode == CanvasMode.ScreenOverlay;

    /// <summary>Graphics in drawing order from the last rebuild; hit tests walk it backwards.</summary>
    public IReadOnlyList<DrawnGraphic> Drawn => drawn;

    public Mesh Mesh => mesh;

    public int BatchCount => batchCount;

    /// <summary>Counts rebuilds of the mesh, so tests and tools can see when a change was drawn.</summary>
    public int RebuildCount { get; private set; }

    public override Bounds WorldBounds => IsOverlay ? default : mesh.Bounds.Transform(Node.LocalToWorld);

    /// <summary>
    /// Maps canvas units to clip space for an overlay: (0, 0) bottom left, the window's size top right.
    /// </summary>
    public Matrix4x4 OverlayToClip =>
        Matrix4x4.CreateScale(2f / Math.Max(Rect.Width, 1f), 2f / Math.Max(Rect.Height, 1f), 0f)
        * Matrix4x4.CreateTranslation(-1f, -1f, 0f);

    /// <summary>Lays out and, when anything changed, rebuilds; drawing and hit tests call it first.</summary>
    public void Refresh()
    {
        UpdateRect(UiSystem.For(World).ScreenSize);
        LayoutChildren(Node, Rect);
        var now = Stamp();
        if (built && now == stamp)
        {
            return;
        }

        stamp = now;
        built = true;
        Rebuild();
    }

    public override void Submit(DrawList list)
    {
        Refresh();
        var world = IsOverlay ? OverlayToClip : Node.LocalToWorld;
        for (var i = 0; i < batchCount; i++)
        {
            list.Add(new DrawItem
            {
                Mesh = mesh,
                SubMesh = i,
                Material = batchMaterials[i],
                World = world,
                Layer = Node.Layer,
                SortingOrder = (SortingOrder * BatchesPerSortingStep) + Math.Min(i, BatchesPerSortingStep - 1),
            });
        }
    }

    /// <summary>The material of a batch of the last rebuild.</summary>
    public Material BatchMaterial(int batch) => batchMaterials[batch];

    /// <summary>The topmost graphic that takes rays at a point in canvas space, respecting clips and groups.</summary>
    public Graphic? HitTest(Vector2 point)
    {
        for (var i = drawn.Count - 1; i >= 0; i--)
        {
            var entry = drawn[i];
            if (!entry.BlocksRays || !entry.Graphic.RaycastTarget || !entry.Clip.Contains(point))
            {
                continue;
            }

            if (Matrix4x4.Invert(entry.ToCanvas, out var toLocal)
                && entry.Graphic.HitTest(Vector2.Transform(point, toLocal)))
            {
                return entry.Graphic;
            }
        }

        return null;
    }

    /// <summary>The matrix from a node under this canvas to canvas space.</summary>
    public Matrix4x4 ToCanvas(Node node) => node.LocalToWorld * Node.WorldToLocal;

    protected internal override void OnEnable() => UiSystem.For(World).Add(this);

    protected internal override void OnDisable() => UiSystem.For(World).Remove(this);

    private void UpdateRect(Vector2 screen)
    {
        if (!IsOverlay)
        {
            ScaleFactor = 1f;
            var rect = GetComponent<RectTransform>();
            rect?.LayoutAsRoot();
            Rect = rect?.Rect ?? new UiRect(0, 0, ReferenceResolution.X, ReferenceResolution.Y);
            return;
        }

        var width = MathF.Log2(Math.Max(screen.X, 1f) / Math.Max(ReferenceResolution.X, 1f));
        var height = MathF.Log2(Math.Max(screen.Y, 1f) / Math.Max(ReferenceResolution.Y, 1f));
        ScaleFactor = MathF.Pow(2f, Maths.LerpUnclamped(width, height, Math.Clamp(MatchWidthOrHeight, 0f, 1f)));
        Rect = new UiRect(0, 0, screen.X / ScaleFactor, screen.Y / ScaleFactor);
    }

    private static void LayoutChildren(Node node, UiRect rect)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.GetComponent<Canvas>() is not null)
            {
                continue;
            }

            var childRect = child.GetComponent<RectTransform>();
            if (childRect is null)
            {
                LayoutChildren(child, rect);
                continue;
            }

            childRect.Layout(rect);
            LayoutChildren(child, childRect.Rect);
        }
    }

    private void Rebuild()
    {
        RebuildCount++;
        builder.Clear();
        drawn.Clear();
        BuildNode(Node, Node.WorldToLocal, 1f, blocks: true, UiRect.Unbounded);
        batchCount = builder.WriteTo(mesh);
        if (batchMaterials.Length < batchCount)
        {
            Array.Resize(ref batchMaterials, (int)BitOperations.RoundUpToPowerOf2((uint)batchCount));
        }

        for (var i = 0; i < batchCount; i++)
        {
            batchMaterials[i] = MaterialFor(builder.BatchKey(i));
        }
    }

    private void BuildNode(Node node, in Matrix4x4 canvasFromWorld, float alpha, bool blocks, UiRect clip)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        var group = node.GetComponent<CanvasGroup>();
        if (group is not null && group.IsActiveAndEnabled)
        {
            alpha = (group.IgnoreParentGroups ? 1f : alpha) * group.Alpha;
            blocks = (group.IgnoreParentGroups || blocks) && group.BlocksRays;
        }

        var toCanvas = node.LocalToWorld * canvasFromWorld;
        var mask = node.GetComponent<Mask>();
        if (mask is not null && mask.IsActiveAndEnabled)
        {
            clip = clip.Intersect(mask.RectTransform.Rect.Transform(toCanvas));
        }

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic graphic && graphic.IsActiveAndEnabled)
            {
                builder.Transform = toCanvas;
                builder.Alpha = alpha;
                builder.Clip = clip;
                graphic.Populate(builder);
                drawn.Add(new DrawnGraphic(graphic, toCanvas, clip, blocks));
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GetComponent<Canvas>() is null)
            {
                BuildNode(children[i], canvasFromWorld, alpha, blocks, clip);
            }
        }
    }

    private Material MaterialFor(UiBatchKey key)
    {
        if (!materials.TryGetValue(key, out var material))
        {
            material = key.Font is not null
                ? UiShaders.CreateText(key.Font, key.Style, key.Clip, IsOverlay)
                : UiShaders.CreateUi(key.Texture ?? ProceduralSprites.White.Texture, key.Clip, IsOverlay);
            materials[key] = material;
        }

        return material;
    }

    /// <summary>A hash of everything a rebuild reads: the rectangle, and every node and graphic below.</summary>
    private int Stamp()
    {
        var hash = HashCode.Combine(Rect, ScaleFactor, Mode);
        var children = Node.Children;
        hash = StampComponents(Node, hash);
        for (var i = 0; i < children.Count; i++)
        {
            hash = StampNode(children[i], hash);
        }

        return hash;
    }

    private static int StampNode(Node node, int hash)
    {
        if (node.GetComponent<Canvas>() is not null)
        {
            return hash;
        }

        hash = HashCode.Combine(hash, node.ActiveInHierarchy, node.LocalPosition, node.LocalRotation, node.LocalScale);
        if (!node.ActiveInHierarchy)
        {
            return hash;
        }

        hash = StampComponents(node, hash);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            hash = StampNode(children[i], hash);
        }

        return HashCode.Combine(hash, children.Count);
    }

    private static int StampComponents(Node node, int hash)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            hash = components[i] switch
            {
                Graphic graphic => HashCode.Combine(hash, graphic.Version, graphic.IsActiveAndEnabled),
                RectTransform rect => HashCode.Combine(hash, rect.Version),
                CanvasGroup group => HashCode.Combine(hash, group.Version, group.IsActiveAndEnabled),
                Mask mask => HashCode.Combine(hash, mask.IsActiveAndEnabled),
                _ => hash,
            };
        }

        return HashCode.Combine(hash, components.Count);
    }
}
