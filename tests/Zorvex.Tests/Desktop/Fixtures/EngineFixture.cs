/*
 * Builds a whole world for the window tests to draw and gives them the parts they measure. The
 * constructor attaches the draw list builder, sets up the UI and then loads the scene, which runs
 * Compose; that fills the properties that start as null, so they are ready once the constructor
 * returns. The fixture doesn't step the world itself; its caller does. ToPixel and CaptionPixels
 * turn world points and caption boxes into window pixels, and rest on the same camera and layout
 * constants that Compose uses.
 */
using Zorvex.Content;
using Zorvex.Tests.Engine.Text;

namespace Zorvex.Tests.Desktop.Fixtures;

/// <summary>
/// The engine's proof scene: a lit, cel-shaded, skinned dancer from the cast kit grooving and blinking on a
/// small stage with a ribbon trailing from one hand, golden sparkles at one side and smoke at the other, a sign
/// and an "on air" canvas in the world, and an on-screen caption in Latin, Japanese and Chinese. It only lives
/// in the tests.
/// </summary>
internal sealed class EngineFixture : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    public static readonly Color Caption = Color.FromHex(0xfff4e0);
    public static readonly Color Band = Color.FromHex(0x141030);
    public static readonly Color OnAirRed = Color.FromHex(0xe0203a);
    public static readonly Color TrailHead = Color.FromHex(0x7ff6ff);
    public static readonly Color SparkTint = Color.FromHex(0xffc46a);

    /// <summary>Caption lines: subset and text, in the order they stand on screen.</summary>
    public static readonly (string Font, string Text)[] Lines =
    {
        ("latin", "Live from the outer colonies"),
        ("ja", "外縁植民地から生放送！"),
        ("zh-Hans", "来自外围殖民地的现场直播！"),
    };

    // Canvas units, which are window pixels at 1280 x 720: the band sits in the bottom-left corner.
    private const float BandMargin = 24f;
    /// <summary>
    /// The inset is the gap from the band's edge to the text, and the pitch is the step from one
    /// caption's top to the next. Three lines of 50 units end at 14 + 2 * 56 + 50 = 176, inside the
    /// band's 190.
    /// </summary>
    private const float CaptionInset = 14f;
    private const float CaptionPitch = 56f;
    private static readonly Vector2 BandSize = new(560f, 190f);
    private static readonly Vector2 CaptionSize = new(520f, 50f);

    private static readonly Vector3 Eye = new(0.25f, 1.2f, 3.7f);
    private static readonly Vector3 Focus = new(0f, 1.0f, 0f);
    private static readonly Color Night = Color.FromHex(0x1b1646);
    private static readonly Color Teal = Color.FromHex(0x1f8a8c);
    private static readonly Color Magenta = Color.FromHex(0xff3fa4);

    public EngineFixture()
    {
        // Compose reads World and Builder, so both are assigned before the scene loads.
        World = new World(seed: 3);
        Builder = DrawListBuilder.Attach(World);
        var ui = UiSystem.For(World);
        // The screen size must agree with Width and Height, or the captions move away from the
        // boxes that CaptionPixels gives.
        ui.ScreenSize = new Vector2(Width, Height);
        ui.DefaultFont = TestFonts.Latin;
        World.Scenes.Register("EngineFixture", Compose);
        World.Scenes.Load("EngineFixture");
    }

    public World World { get; }

    public DrawListBuilder Builder { get; }

    public Camera Camera { get; private set; } = null!;

    public Node Figure { get; private set; } = null!;

    public SkinnedMeshRenderer Body { get; private set; } = null!;

    public ParticleSystem Sparkles { get; private set; } = null!;

    public ParticleSystem Smoke { get; private set; } = null!;

    /// <summary>A ribbon streaming from the dancer's right hand.</summary>
    public TrailRenderer Trail { get; private set; } = null!;

    public WorldText Sign { get; private set; } = null!;

    public Label[] Captions { get; private set; } = Array.Empty<Label>();

    /// <summary>A canvas in the world: a lit "on air" panel on the backdrop.</summary>
    public Canvas OnAir { get; private set; } = null!;

    /// <summary>The window pixel, from the top left, where a world point lands in the camera.</summary>
    public (int X, int Y) ToPixel(Vector3 world)
    {
        // Vectors are rows here, so the view comes first and the projection second. After the
        // division by W, x and y run from -1 to 1 across the picture, with y up.
        var clip = Vector4.Transform(new Vector4(world, 1f), Camera.View * Camera.Projection((float)Width / Height));
        var ndc = new Vector2(clip.X / clip.W, clip.Y / clip.W);
        // Flips y so that rows count from the top: (0, 0) gives pixel (640, 360) and (0.5, 0.5)
        // gives (960, 180). Nothing is clamped, so the point has to be in view for the result to
        // be a window pixel.
        return ((int)((ndc.X * 0.5f + 0.5f) * Width), (int)((0.5f - (ndc.Y * 0.5f)) * Height));
    }

    /// <summary>A caption line's box in window pixels from the top left: x, y, width, height.</summary>
    public static (int X, int Y, int W, int H) CaptionPixels(int line)
    {
        // Repeats the layout of AddCaptions and AddCaption with y downwards, so change them
        // together. The band's top is 720 - 214 = 506, which puts the lines at x 38 and y 520, 576
        // and 632.
        var top = Height - (int)(BandMargin + BandSize.Y);
        return ((int)(BandMargin + CaptionInset), top + (int)(CaptionInset + (line * CaptionPitch)),
            (int)CaptionSize.X, (int)CaptionSize.Y);
    }

    public void Dispose()
    {
        Builder.Dispose();
        World.Dispose();
    }

    private void Compose(Scene scene)
    {
        var settings = Builder.List.Settings;
        // Fog starts at 8 and the dancer stands less than 4 from the camera, so it tints the far
        // floor and leaves the figure clear.
        settings.Fog = true;
        settings.FogColor = Color.FromHex(0x241d52);
        settings.FogStart = 8f;
        settings.FogEnd = 40f;
        settings.AmbientSky = Color.FromHex(0x4a4f90);
        settings.AmbientGround = Color.FromHex(0x2a2040);

        var camera = scene.CreateRoot("Camera");
        // The camera looks back from +z, so world +x runs to the left of the picture: the sparkles
        // at x -0.95 show on the right and the smoke at x 1.0 on the left.
        camera.LocalPosition = Eye;
        camera.LookAt(Focus);
        Camera = camera.Add(new Camera { IsMain = true, FieldOfView = 45f, Clear = CameraClear.SolidColor });
        Camera.ClearColor = Night;

        var sun = scene.CreateRoot("Sun");
        sun.LocalRotation = Maths.LookRotation(new Vector3(0.75f, -0.5f, -0.45f));
        sun.Add(new Light { Color = Color.FromHex(0xfff0dc), Intensity = 1.15f });
        var lamp = scene.CreateRoot("Lamp");
        lamp.LocalPosition = new Vector3(-1.4f, 1.8f, 1.2f);
        lamp.Add(new Light { Kind = LightKind.Point, Color = Magenta, Intensity = 0.5f, Range = 4f });

        AddStage(scene);
        AddDancer(scene);
        AddEffects();
        AddSign(scene);
        AddOnAirPanel(scene);
        AddCaptions(scene);
    }

    private static void AddStage(Scene scene)
    {
        var floor = new Material("Cel") { Color = Color.FromHex(0x2b2660) };
        scene.CreateRoot("Floor").Add(new MeshRenderer { Mesh = Primitives.Plane(60f, 8), Material = floor });
        var disc = scene.CreateRoot("Stage");
        disc.LocalPosition = new Vector3(0, 0.02f, 0);
        disc.LocalScale = new Vector3(1f, 0.02f, 1f);
        var top = new Material("Cel") { Color = Teal * 0.6f };
        top.SetColor("_EmissionColor", Teal * 0.05f);
        disc.Add(new MeshRenderer { Mesh = Primitives.Cylinder(1.2f, 1f, 48), Material = top });
        var wall = scene.CreateRoot("Backdrop");
        // Centred 0.1 behind the sign and the on-air panel, which would sink into the wall if they
        // moved back to this depth.
        wall.LocalPosition = new Vector3(0, 2.5f, -2.5f);
        wall.LocalScale = new Vector3(16f, 5f, 0.1f);
        wall.Add(new MeshRenderer { Mesh = Primitives.Box(), Material = new Material("Cel") { Color = Night } });
    }

    private void AddDancer(Scene scene)
    {
        var costume = new Costume
        {
            Top = Color.FromHex(0xd9482b),
            Bottom = Color.FromHex(0x3d5fb0),
            Trim = Color.FromHex(0xffb23e),
        };
        var build = FigureBuilder.Build("Dancer", new BodyShape(), costume);
        Figure = scene.CreateRoot("Dancer");
        Figure.LocalPosition = new Vector3(0, 0.04f, 0);
        // The bones have to hang below Figure before the next steps: the renderer takes the array,
        // and both FixtureDance and the hand lookup search by name and throw when a bone is
        // missing.
        var bones = build.Skeleton.Build(Figure);
        // GetValues returns the slots in order of their numeric values, so the materials stand in
        // slot order in the array handed to the renderer.
        var materials = Enum.GetValues<FigureSlot>().Select(slot => SlotMaterial(costume, slot)).ToArray();
        Body = Figure.Add(new SkinnedMeshRenderer { Mesh = build.Mesh, Bones = bones, Materials = materials });
        // The clip takes the hips' current position as its rest height, so it is built here,
        // before any step has moved the skeleton.
        Figure.Add(new Animator { Controller = FixtureDance.Controller(Figure) });
        var hand = FixtureBones.Find(Figure, "RightHand").AddChild("Trail");
        Trail = hand.Add(new TrailRenderer
        {
            Material = ParticleMaterials.Additive(),
            Lifetime = 0.7f,
            MinVertexDistance = 0.03f,
            StartWidth = 0.07f,
            EndWidth = 0.01f,
            StartColor = TrailHead,
            EndColor = Magenta.WithAlpha(0f),
        });
    }

    private static Material SlotMaterial(Costume costume, FigureSlot slot)
    {
        var material = new Material("Cel", "Dancer " + slot) { Color = FigureBuilder.SlotColor(costume, slot) };
        // Eye whites and irises get neither outline nor rim light; the other slots get both.
        if (slot is not (FigureSlot.EyeWhite or FigureSlot.Iris))
        {
            material.SetFloat("_OutlineWidth", 0.006f);
            material.SetColor("_RimColor", Teal.WithAlpha(0.6f));
        }

        return material;
    }

    private void AddEffects()
    {
        Sparkles = ParticleEffects.SparkleBurst(World, new Vector3(-0.95f, 1.35f, 0.3f));
        // Looping at a steady rate keeps both effects going for as long as the world is stepped,
        // so the exact moment of the shot matters little once their counts have levelled off.
        Sparkles.Loop = true;
        Sparkles.RateOverTime = 50f;

        // Warmed through the material's tint, so the sparks stay golden over the blue night.
        Sparkles.Node.GetComponent<ParticleRenderer>()!.Material!.SetColor(ParticleMaterials.TintColor, SparkTint);
        Smoke = ParticleEffects.SmokePuff(World, new Vector3(1.0f, 0.1f, 0.2f));
        Smoke.Loop = true;
        Smoke.RateOverTime = 14f;
    }

    private void AddSign(Scene scene)
    {
        var node = scene.CreateRoot("Sign");
        node.LocalPosition = new Vector3(0, 2.35f, -2.4f);
        // Scales text units to metres: the 900 by 140 box becomes 5.4 by 0.84 m. The centred pivot
        // below keeps the box's middle on this node, where the window test looks for it.
        node.LocalScale = new Vector3(0.006f);

        // Text reads towards -z; the camera looks back from +z.
        node.LocalEulerAngles = new Vector3(0, 180f, 0);
        Sign = node.Add(new WorldText
        {
            Font = TestFonts.Latin,
            Text = "ZORVEX <color=#ff3fa4>LIVE</color>",
            Settings = new TextSettings { Size = 96f, Align = TextAlign.Center, Bold = true, Wrap = false },
            Style = TextStyle.Outlined(Color.FromHex(0x1a1530), 0.05f),
            BoxSize = new Vector2(900f, 140f),
            Pivot = new Vector2(0.5f, 0.5f),
        });
    }

    private void AddOnAirPanel(Scene scene)
    {
        var node = scene.CreateRoot("OnAir");
        node.LocalPosition = new Vector3(-2.9f, 2.75f, -2.4f);
        // The 260 by 96 panel becomes 1.04 by 0.384 m.
        node.LocalScale = new Vector3(0.004f);
        node.LocalEulerAngles = new Vector3(0, 180f, 0);
        node.Add(new RectTransform { SizeDelta = new Vector2(260f, 96f) });
        OnAir = node.Add(new Canvas { Mode = CanvasMode.World });
        var plate = node.AddChild("Plate");
        plate.Add(new RectTransform()).Stretch();
        plate.Add(new Image { Color = OnAirRed, CornerRadius = 20f });
        var text = node.AddChild("Text");
        text.Add(new RectTransform()).Stretch(8f);
        // No font is set here, so the text relies on the default font given to the UI in the
        // constructor.
        text.Add(new Label
        {
            Color = Caption,
            Settings = new TextSettings
            {
                Size = 52f,
                Align = TextAlign.Center,
                VerticalAlign = TextVerticalAlign.Middle,
                Bold = true,
                Wrap = false,
            },
        }).SetText("ON AIR");
    }

    private void AddCaptions(Scene scene)
    {
        var root = scene.CreateRoot("Captions");
        root.Add(new Canvas { SortingOrder = 1 });
        var band = root.AddChild("Band");
        // Anchored to the screen's bottom-left corner, where y counts upwards, so the margin
        // pushes the band up and to the right.
        band.Add(new RectTransform()).Place(Vector2.Zero, BandSize, new Vector2(BandMargin, BandMargin));
        band.Add(new Image { Color = Band.WithAlpha(0.82f), CornerRadius = 18f });
        Captions = Lines.Select((line, i) => AddCaption(band, line.Font, line.Text, i)).ToArray();
    }

    private static Label AddCaption(Node band, string font, string text, int index)
    {
        var node = band.AddChild("Caption" + index);
        // Anchored to the band's top-left corner, so rows go down as negative y: -14, -70 and -126
        // for the three captions. CaptionPixels has to match.
        node.Add(new RectTransform()).Place(new Vector2(0f, 1f), CaptionSize,
            new Vector2(CaptionInset, -CaptionInset - (index * CaptionPitch)));
        var label = node.Add(new Label
        {
            Font = TestFonts.Get(font),
            Color = Caption,
            Settings = new TextSettings { Size = 34f, VerticalAlign = TextVerticalAlign.Middle, Wrap = false },
            Style = TextStyle.Plain.WithShadow(Color.Black.WithAlpha(0.7f), new Vector2(0.04f, -0.05f)),
        });
        label.SetText(text);
        return label;
    }
}
