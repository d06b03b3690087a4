/*
 * Builds one scene in code that the window tests can draw and poke at. The constructor resets the
 * static services, loads the configuration, attaches the draw list builder and loads the scene,
 * whose Compose callback creates the objects and fills the properties. Tests then change those
 * objects, step the world and render the builder's list. Disposing ends the world and resets the
 * static services again, so nothing static carries over to the next test.
 */
using Zorvex.Content;
using Zorvex.CustomSkybox;

namespace Zorvex.Tests.Content;

/// <summary>
/// A small set for the shared looks: the player's rig with a shake and a fader, a gradient sky, a pillar, a flare
/// with an occluder switched off, and a title card waiting to start.
/// </summary>
internal sealed class CoreLooksStage : IDisposable
{
    private static readonly Color Teal = Color.FromHex(0x1F8A8C);
    private static readonly Color Amber = Color.FromHex(0xFFB23F);
    private static readonly Color Cream = Color.FromHex(0xF2E6D0);

    public CoreLooksStage()
    {
        StaticServices.ResetAll();
        Config.LoadConfig(force: true);
        World = new World();
        World.Signals.Declare<InGameSignals.ChangePauseState>();
        Builder = DrawListBuilder.Attach(World);
        World.Scenes.Register("Looks", Compose);
        World.Scenes.Load("Looks");
        // One frame runs before a test gets the stage, so the objects have been through an update
        // before anything is measured.
        World.Step(FrameSeconds);
    }

    private const double FrameSeconds = 1 / 60.0;

    public World World { get; }

    public DrawListBuilder Builder { get; }

    /// <summary>
    /// This and the properties below are null until Compose has run during the constructor.
    /// </summary>
    public Camera Camera { get; private set; } = null!;

    public CameraShake Shake { get; private set; } = null!;

    public CameraFader Fader { get; private set; } = null!;

    public ReportTitleController Card { get; private set; } = null!;

    public Renderer Flare { get; private set; } = null!;

    public Node Occluder { get; private set; } = null!;

    /// <summary>The window pixel, from the top left, where a world point lands in the main camera.</summary>
    public (int X, int Y) ToPixel(Vector3 world, int width, int height)
    {
        // The vector is multiplied from the left, so the view comes before the projection. The
        // aspect ratio must be that of the window being read, or the pixel lands beside the
        // object.
        var clip = Vector4.Transform(new Vector4(world, 1f), Camera.View * Camera.Projection((float)width / height));
        var ndc = new Vector2(clip.X / clip.W, clip.Y / clip.W);
        // Normalised coordinates run from -1 to 1 with Y up, while pixels count down from the top,
        // hence the flipped sign. In a 1280 by 720 window, (0, 0) gives (640, 360) and (-1, 1)
        // gives (0, 0). Nothing is clamped, so a point out of view gives a pixel outside the
        // window.
        return ((int)(((ndc.X * 0.5f) + 0.5f) * width), (int)((0.5f - (ndc.Y * 0.5f)) * height));
    }

    public void Dispose()
    {
        // The world goes first, so its objects can still reach the static services while they are
        // torn down.
        World.Dispose();
        StaticServices.ResetAll();
    }

    private void Compose(Scene scene)
    {
        var rig = scene.CreateRoot("GameRoot").AddChild("CameraRig");
        rig.LocalPosition = new Vector3(0, CameraRigs.EyeHeight, 0);
        Shake = rig.Add(new CameraShake());
        Camera = CameraRigs.AddCamera(rig, Color.Black, isMain: true);
        // Replaces clearing to the black passed above, so the gradient shows wherever nothing is
        // drawn.
        Camera.Clear = CameraClear.Sky;
        Fader = FadeClips.AddFader(scene).GetComponent<CameraFader>()!;

        scene.CreateRoot("Sky").Add(new LinearGradationSkybox
        {
            skyboxMaterial = new Material("Sky"),
            topColor = Color.FromHex(0x1B1446),
            bottomColor = Color.FromHex(0x1E6F7A),
        });

        var pillar = scene.CreateRoot("Pillar");
        pillar.LocalPosition = new Vector3(0.9f, 1.2f, 3f);
        pillar.Add(new MeshRenderer
        {
            Mesh = Primitives.Box(new Vector3(0.3f, 2.4f, 0.3f)),
            Material = CoreMaterials.Unlit("Pillar", Teal),
        });

        AddFlare(scene);
        AddTitleCard(scene);
    }

    private void AddFlare(Scene scene)
    {
        var flare = scene.CreateRoot("Flare");
        flare.LocalPosition = new Vector3(-1.2f, 2.6f, 6f);
        Flare = flare.Add(new MeshRenderer
        {
            Mesh = Primitives.Quad(1.6f),
            Material = new Material("Additive", "Flare")
            {
                Color = Amber,
                MainTexture = MoonFlare.Texture,
                Blend = BlendMode.Additive,
                DepthWrite = false,
            },
        });
        Occluder = scene.CreateRoot("Occluder");
        // Halfway from the rig at x 0, z 0 to the flare at x -1.2, z 6 is x -0.6, z 3. With an eye
        // height of 1.6 the midpoint's height is 2.1 as well, so the sphere sits on the line of
        // sight.
        Occluder.LocalPosition = new Vector3(-0.6f, 2.1f, 3f);
        var occluder = Occluder.Add(new LensFlareCollider { radius = 0.3f });
        // Starts switched off so the flare is visible first; the controller below still holds the
        // collider, and a test hides the flare by activating this node.
        Occluder.SetActive(false);
        scene.CreateRoot("FlareControl").Add(new LensFlareVisibilityController
        {
            colliders = new[] { occluder },
            targetLensFlare = Flare,
        });
    }

    private void AddTitleCard(Scene scene)
    {
        var holder = scene.CreateRoot("Stage");
        var title = holder.AddChild("Title_en");
        title.LocalPosition = new Vector3(-0.3f, CameraRigs.EyeHeight + 0.5f, 2.5f);
        title.Add(new WorldText
        {
            Text = "REPORT 01\nSignal at the Glass Pier",
            Font = CoreFonts.BuiltIn,
            BoxSize = new Vector2(2.4f, 0.6f),
            Settings = new TextSettings { Size = 0.18f, Align = TextAlign.Center, Color = Cream, Rich = false },
        });
        var grow = new AnimatorController("TitleIn");
        // Grows the title from 0.6 to full size in half a second; the back ease overshoots full
        // size before it settles.
        grow.AddLayer("Base").AddState("In", new AnimationClip("In")
            .Scale("", Vector3Curve.Eased(Ease.BackOut, (0f, new Vector3(0.6f)), (0.5f, Vector3.One))));
        title.Add(new Animator { Controller = grow });
        // Taking the child's name from the controller's own constant keeps the two in step if the
        // path changes.
        title.AddChild(ReportTitleController.flashEffRootPath);
        // The title stays hidden until a test starts the card.
        title.SetActive(false);
        // The English entry and the fallback are the same node, so either choice shows this title.
        // The waits are 12 and 300 frames at 60 a second, which puts a picture taken after 40
        // frames between them.
        Card = holder.AddChild("TitleCard").Add(new ReportTitleController
        {
            localizedObjects = new ReportTitleController.LocalizedObject[] { new(Config.Language.en, title) },
            fallbackTitleObject = title,
            introWaitTime = 0.2f,
            minimumPlayingWaitTime = 5f,
        });
    }
}
