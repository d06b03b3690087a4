/*
 * Builds a world with a draw list builder attached and loads one composed scene into it, ready to
 * be shown at a chosen moment. Compose sets up fog, sky, camera and lights, then calls the Add
 * methods, which keep in fields the objects that move later. Advance writes time-driven values
 * into those objects and then steps the world, so Compose must have run before it. ToPixel and
 * CrystalInMirror tell a caller where to look in the drawn picture.
 */
namespace Zorvex.Tests.Desktop.Drawing;

/// <summary>
/// A small stage that uses every drawing feature at once: a skinned cel figure with ink and rim, sky with stars
/// and planets, fog, a glass box, an additive halo, a dissolving pillar, an instanced crowd, a beam, a glow
/// sprite and a mirror that also shows a crystal only reflections carry.
/// </summary>
internal sealed class ShowcaseFixture : IDisposable
{
    /// <summary>
    /// A layer number, used as the bit 1 &lt;&lt; 8. The main camera's mask clears that bit and the
    /// mirror's mask sets it, so both must use this constant.
    /// </summary>
    public const int MirrorOnlyLayer = 8;

    /// <summary>
    /// Shared by the camera and the placing of the crystal, which depends on the line from here to
    /// the mirror.
    /// </summary>
    private static readonly Vector3 Eye = new(0.4f, 1.55f, -4.6f);

    private static readonly Color Indigo = Color.FromHex(0x1b1646);
    private static readonly Color Teal = Color.FromHex(0x1f8a8c);
    private static readonly Color Amber = Color.FromHex(0xffb347);
    private static readonly Color Magenta = Color.FromHex(0xff3fa4);
    private static readonly Color Acid = Color.FromHex(0x9dff3a);

    /// <summary>
    /// These four are null until Compose has run, and Advance uses them without a check.
    /// </summary>
    private FigureFixture? figure;
    private Material? dissolve;
    private Material? sky;
    private LineRenderer? beam;

    public ShowcaseFixture()
    {
        World = new World();
        // Attached before the scene is loaded because Compose writes to the builder's settings.
        Builder = DrawListBuilder.Attach(World);
        World.Scenes.Register("Showcase", Compose);
        World.Scenes.Load("Showcase");
    }

    public World World { get; }

    public DrawListBuilder Builder { get; }

    public Camera Camera { get; private set; } = null!;

    public FigureFixture Figure => figure!;

    /// <summary>Where the crystal, which only the mirror shows, appears behind the glass.</summary>
    public Vector3 CrystalInMirror { get; private set; }

    /// <summary>Advances the world to <paramref name="seconds"/> and poses everything for that moment.</summary>
    public void Advance(float seconds, float deltaSeconds = 1f / 60f)
    {
        // Everything set before the step depends on seconds alone, so moments may be visited in
        // any order; deltaSeconds goes only to the step.
        figure!.Pose(seconds);
        // Moves between -1.0 and 0.8.
        dissolve!.SetFloat("_BandOffset", -0.1f + (0.9f * MathF.Sin(seconds * 1.3f)));
        sky!.SetMatrix("_RotationMatrix", Matrix4x4.CreateRotationY(seconds * 0.02f));
        for (var i = 0; i < beam!.PointCount; i++)
        {
            // With 16 points the beam runs from -2.6 to 2.65.
            var x = -2.6f + (i * 0.35f);
            beam.SetPosition(i, new Vector3(x, 1.4f + (0.18f * MathF.Sin((i * 1.1f) + (seconds * 6f))), 1.2f));
        }

        // Comes last so that the step sees the pose just set.
        World.Step(deltaSeconds);
    }

    /// <summary>The window pixel, from the top left, where a world point lands in the main camera.</summary>
    public (int X, int Y) ToPixel(Vector3 world, int width, int height)
    {
        // Vectors are rows here, so the view is applied first and the projection second. The point
        // must lie in front of the camera for the division below to mean anything.
        var clip = Vector4.Transform(new Vector4(world, 1f), Camera.View * Camera.Projection((float)width / height));
        var ndc = new Vector2(clip.X / clip.W, clip.Y / clip.W);
        // Y is flipped because pixels count down from the top: the centre of a 1280 by 720 view
        // gives (640, 360). Results are not clamped, so a point out of view gives a pixel outside
        // the window.
        return ((int)((ndc.X * 0.5f + 0.5f) * width), (int)((0.5f - (ndc.Y * 0.5f)) * height));
    }

    public void Dispose() => World.Dispose();

    private void Compose(Scene scene)
    {
        var settings = Builder.List.Settings;
        settings.Fog = true;
        settings.FogColor = Color.FromHex(0x2a3a6a);
        settings.FogStart = 6f;
        settings.FogEnd = 60f;
        settings.AmbientSky = Color.FromHex(0x3a3f78);
        settings.AmbientGround = Color.FromHex(0x201a3a);
        // The settings and the field hold the same material, so the rotation set in Advance
        // reaches the sky that is drawn.
        settings.Sky = sky = SkyMaterial();

        var camera = scene.CreateRoot("Camera");
        camera.LocalPosition = Eye;
        camera.LookAt(new Vector3(-0.2f, 1.15f, 0.5f));
        // Accepts all layers but the mirror-only one, which hides the crystal from direct view.
        Camera = camera.Add(new Camera { IsMain = true, FieldOfView = 50f, CullingMask = ~(1 << MirrorOnlyLayer) });

        var sun = scene.CreateRoot("Sun");
        sun.LocalRotation = Maths.LookRotation(new Vector3(0.5f, -0.7f, 0.6f));
        sun.Add(new Light { Color = Color.FromHex(0xfff0dc), Intensity = 1.1f });
        var lamp = scene.CreateRoot("Lamp");
        // The glow sprite in AddProps has the same position, so the light appears to come from it;
        // move both together.
        lamp.LocalPosition = new Vector3(1.6f, 1.2f, -0.8f);
        lamp.Add(new Light { Kind = LightKind.Point, Color = Magenta, Intensity = 0.35f, Range = 4f });

        var spot = scene.CreateRoot("Spot");
        spot.LocalPosition = new Vector3(-1.5f, 4f, -2.5f);
        spot.LookAt(new Vector3(0.3f, 0f, -0.4f));
        spot.Add(new Light { Kind = LightKind.Spot, Color = Amber, Intensity = 1.5f, Range = 10f, SpotAngle = 24f });

        AddGround(scene);
        AddFigure(scene);
        AddProps(scene);
        AddMirror(scene);
        AddCrowd(scene);
    }

    private static Material SkyMaterial()
    {
        var material = new Material("Sky");
        material.SetColor("_TopColor", Indigo * 0.6f);
        material.SetColor("_BottomColor", Color.FromHex(0x2f5f8a));
        material.SetColor("_Tint", Color.White);
        material.SetColor("_StarColor", new Color(1f, 0.95f, 0.85f, 0.8f));
        // The first three components are a unit direction, normalised here because the vector is
        // written by hand.
        material.SetVector("_Planet1", new Vector4(Vector3.Normalize(new Vector3(-0.55f, 0.3f, 1f)), 0.08f));
        material.SetColor("_Planet1Color", Color.FromHex(0xe8a0c8));
        material.SetVector("_Planet2", new Vector4(Vector3.Normalize(new Vector3(0.7f, 0.62f, 1f)), 0.035f));
        material.SetColor("_Planet2Color", Color.FromHex(0x9ff0e0));
        material.SetMatrix("_RotationMatrix", Matrix4x4.Identity);
        return material;
    }

    private static void AddGround(Scene scene)
    {
        var ground = new Material("Cel") { Color = Color.FromHex(0x2b2660) };
        scene.CreateRoot("Ground").Add(new MeshRenderer { Mesh = Primitives.Plane(240f, 12), Material = ground });
        var stage = new Material("Cel") { Color = Teal * 0.6f };
        stage.SetColor("_EmissionColor", Teal * 0.05f);
        var disc = scene.CreateRoot("Stage");
        // Raised and flattened so that the disc neither coincides with the ground at zero nor
        // rises above the figure's root at 0.04.
        disc.LocalPosition = new Vector3(0, 0.02f, 0);
        disc.LocalScale = new Vector3(1f, 0.02f, 1f);
        disc.Add(new MeshRenderer { Mesh = Primitives.Cylinder(1.3f, 1f, 48), Material = stage });
    }

    private void AddFigure(Scene scene)
    {
        var coat = new Material("Cel") { Color = Amber };
        coat.SetColor("_RimColor", Teal.WithAlpha(0.9f) * 1.4f);
        coat.SetFloat("_OutlineWidth", 0.02f);
        var root = scene.CreateRoot("Figure");
        root.LocalPosition = new Vector3(0, 0.04f, 0);
        // Kept so that Advance can pose it.
        figure = FigureFixture.Build(root, coat);
    }

    private void AddProps(Scene scene)
    {
        // Blended without writing depth, so the box does not hide things behind it that are drawn
        // later.
        var glass = new Material("Unlit")
        {
            Blend = BlendMode.Transparent,
            DepthWrite = false,
            Color = Teal.WithAlpha(0.45f),
        };
        var box = scene.CreateRoot("Glass");
        box.LocalPosition = new Vector3(1.5f, 0.5f, -0.3f);
        box.LocalEulerAngles = new Vector3(0, 30, 0);
        box.Add(new MeshRenderer { Mesh = Primitives.Box(0.8f), Material = glass });

        var halo = new Material("Additive") { Blend = BlendMode.Additive, Color = Magenta.WithAlpha(0.7f) };
        var ring = scene.CreateRoot("Halo");
        ring.LocalPosition = new Vector3(0, 2.05f, 0.1f);
        ring.LocalScale = new Vector3(0.9f, 0.05f, 0.9f);
        ring.Add(new MeshRenderer { Mesh = Primitives.Cylinder(0.5f, 1f, 40), Material = halo });

        // Kept in a field because Advance moves its _BandOffset.
        dissolve = new Material("Dissolve") { Color = Acid * 0.6f };
        dissolve.SetColor("_EmissionColor", Acid * 1.5f);
        dissolve.SetFloat("_BandWidth", 0.08f);
        var pillar = scene.CreateRoot("Pillar");
        pillar.LocalPosition = new Vector3(-1.7f, 0.8f, 0.4f);
        pillar.Add(new MeshRenderer { Mesh = Primitives.Capsule(0.22f, 1.6f), Material = dissolve });

        beam = scene.CreateRoot("Beam").Add(new LineRenderer
        {
            Material = new Material("Line") { Blend = BlendMode.Additive },
            StartWidth = 0.06f,
            EndWidth = 0.02f,
            StartColor = Amber,
            EndColor = Magenta,
        });
        // Sets only the number of points; they all sit at the origin until Advance places them.
        beam.SetPositions(new Vector3[16]);

        var glowMaterial = new Material("Sprite") { Blend = BlendMode.Additive, Color = Amber, MainTexture = Glow() };
        var glow = scene.CreateRoot("Glow");
        glow.LocalPosition = new Vector3(1.6f, 1.2f, -0.8f);
        glow.Add(new SpriteRenderer { Material = glowMaterial, Size = new Vector2(0.7f, 0.7f) });
    }

    private void AddMirror(Scene scene)
    {
        var mirrorNode = scene.CreateRoot("Mirror");
        mirrorNode.LocalPosition = new Vector3(-1.1f, 1.25f, 1.6f);
        mirrorNode.LocalEulerAngles = new Vector3(0, 20f, 0);
        var mirror = mirrorNode.Add(new Mirror
        {
            Target = new RenderTexture(1280, 720, "MirrorView"),
            MirrorOnlyMask = 1 << MirrorOnlyLayer,
            Size = new Vector2(1.3f, 2.1f),
        });
        // Shows the very texture the mirror renders into, so replacing the mirror's target means
        // updating this material too.
        var surface = new Material("Mirror") { Color = new Color(0.85f, 0.95f, 1f), MainTexture = mirror.Target };
        var glass = mirrorNode.AddChild("Surface");
        // Matches the mirror's Size, so that the picture covers exactly the reflecting area.
        glass.LocalScale = new Vector3(1.3f, 2.1f, 1f);
        glass.Add(new MeshRenderer { Mesh = Primitives.Quad(), Material = surface });
        var frame = mirrorNode.AddChild("Frame");
        // Set back from the glass on the side away from the camera: 0.04 less half the 0.06 depth
        // leaves its front 0.01 behind the surface. Being 0.12 larger, it shows a 0.06 border on
        // each side.
        frame.LocalPosition = new Vector3(0, 0, 0.04f);
        frame.LocalScale = new Vector3(1.42f, 2.22f, 0.06f);
        frame.Add(new MeshRenderer { Mesh = Primitives.Box(), Material = new Material("Cel") { Color = Indigo } });

        // Placed where its reflection sits just behind the glass as the camera sees it.
        var behind = mirrorNode.LocalPosition + (Vector3.Normalize(mirrorNode.LocalPosition - Eye) * 0.9f);
        var crystal = scene.CreateRoot("Crystal");
        crystal.Layer = MirrorOnlyLayer;
        // The place of the image is chosen first, a little right of and below the point 0.9 past
        // the mirror's centre on the line from the eye.
        CrystalInMirror = behind + new Vector3(0.25f, -0.45f, 0);
        // Reflecting the wanted image point gives the real position, because a reflection undoes
        // itself. The mirror node must already have its position and rotation.
        crystal.LocalPosition = Vector3.Transform(CrystalInMirror, mirror.Reflection);
        crystal.LocalEulerAngles = new Vector3(35, 45, 0);
        var green = new Material("Cel") { Color = Acid };
        green.SetColor("_EmissionColor", Acid * 0.3f);
        crystal.Add(new MeshRenderer { Mesh = Primitives.Box(0.3f), Material = green });
    }

    private static void AddCrowd(Scene scene)
    {
        var crowd = scene.CreateRoot("Crowd").Add(new InstancedMeshRenderer
        {
            Mesh = Primitives.Capsule(0.25f, 1.5f, 12),
            Material = CrowdMaterial(),
        });
        const int Count = 40;
        // Makes room for the instances before Set fills them by index.
        crowd.Resize(Count);
        // The fixed seed gives the same crowd on each run. Each member draws radius, tint and
        // height in that order, so adding or moving a draw changes the whole crowd.
        var random = new Random(7);
        for (var i = 0; i < Count; i++)
        {
            // Spreads the crowd evenly from 0.1 to 0.9 of a half turn, which keeps it on the far
            // side of the stage from the camera. The last index, 39, gives 0.1 + 0.8 = 0.9.
            var angle = MathF.PI * (0.1f + (0.8f * i / (Count - 1)));
            // Between 9 and 15 from the centre.
            var radius = 9f + (random.NextSingle() * 6f);
            var position = new Vector3(MathF.Cos(angle) * radius, 0.75f, MathF.Sin(angle) * radius);
            var tint = Color.Lerp(Teal, Magenta, random.NextSingle());
            // Scaling comes before the move, so the stretch changes the height of the body and not
            // its position.
            crowd.Set(i, Matrix4x4.CreateScale(1f, 0.8f + (random.NextSingle() * 0.5f), 1f)
                * Matrix4x4.CreateTranslation(position), tint);
        }
    }

    private static Material CrowdMaterial()
    {
        var material = new Material("Cel");
        material.SetFloat("_OutlineWidth", 0.03f);
        material.SetColor("_RimColor", Amber.WithAlpha(0.5f));
        return material;
    }

    /// <summary>
    /// White in every pixel with only alpha varying, so the colour comes from the material.
    /// </summary>
    private static Texture2D Glow()
    {
        const int Size = 64;
        var texture = new Texture2D(Size, Size, "Glow");
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // Measured from the pixel's centre and divided by the half size: near 0 in the
                // middle and near 1 at the middle of an edge. Corners exceed 1 and are clamped to
                // clear below.
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(Size / 2f)) / (Size / 2f);
                // The power makes the light fall off quickly: halfway out, alpha is 0.5 to the
                // 2.2, about 0.22.
                var a = MathF.Pow(Math.Clamp(1f - d, 0f, 1f), 2.2f);
                texture.SetPixel(x, y, new Color(1, 1, 1, a));
            }
        }

        // Called once all pixels are written, so the change is announced for the finished picture.
        texture.MarkChanged();
        return texture;
    }
}
