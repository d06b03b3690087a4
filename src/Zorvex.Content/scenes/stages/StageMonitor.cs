/*
 * Builds the monitor's nodes and the two animators that show its state. Add layers frame, screen,
 * pictures and rating towards the player, then hands them to PlayerPerformanceUI with the
 * controllers for frame and lamps. The controllers are given states but no transitions here, so a
 * state has to be chosen by name from elsewhere. The life clips reach the lamps by node path, so
 * AddLamps and LifeClip must agree on the names.
 */
namespace Zorvex.Content;

/// <summary>
/// The floating monitor beside the caller: a framed screen that names whose turn it is in big type, the audience
/// rating between chapters, and three life lamps underneath. The frame turns acid green on calls and amber on
/// answers; the last lamp pulses magenta when it is all that is left.
/// </summary>
public static class StageMonitor
{
    public static readonly Vector2 ScreenSize = new(1.7f, 0.95f);
    private const float FrameMargin = 0.07f;
    private const float LampRadius = 0.075f;
    private const float LampSpacing = 0.24f;
    /// <summary>
    /// From the screen's centre down to the lamps' centres. The frame's lower edge is 0.475 + 0.07
    /// = 0.545 down; a lamp pulsing at its largest has radius 0.075 * 1.5 = 0.1125 and reaches up
    /// to 0.5475, just clear of it.
    /// </summary>
    private const float LampDrop = 0.66f;

    public static PlayerPerformanceUI Add(Scene scene, StageRecipe recipe)
    {
        var root = scene.CreateRoot("HUD");
        var ui = root.AddChild("PerformanceUI");
        // Only this child is switched off; the root stays on, with the component that holds the
        // reference to it.
        ui.SetActive(false);
        root.Add(new PlayerPerformanceUIRoot { PerformanceUI = ui });
        ui.LocalPosition = recipe.MonitorPosition;
        var toPlayer = -recipe.MonitorPosition;
        // Panels face -z, so the yaw turns +z away from the world's origin, where the player is
        // taken to be. A monitor at (1.55, 1.95, 3.2) gets atan2(1.55, 3.2), about 25.8 degrees;
        // height plays no part, so it does not tilt.
        ui.LocalEulerAngles = new Vector3(0f, MathF.Atan2(-toPlayer.X, -toPlayer.Z) * 180f / MathF.PI, 0f);

        var frame = StageLook.Panel(ui, "Frame", ScreenSize + new Vector2(FrameMargin * 2f), StageLook.Amber, 0.04f);
        // With half of each depth added, the frame's front lies at z -0.02 and the screen's at
        // -0.035. The pictures at -0.04 and the rating at -0.07 must stay in front of that to be
        // seen.
        StageLook.Panel(ui, "Screen", ScreenSize, StageLook.Screen).Node.LocalPosition = new Vector3(0f, 0f, -0.025f);
        var pictures = ui.AddChild("Pictures");
        pictures.LocalPosition = new Vector3(0f, 0f, -0.04f);
        var caption = StageLook.Text(ui, "Caption", new Vector2(ScreenSize.X, 0.16f), 0.09f, StageLook.Paper, false);
        caption.Node.LocalPosition = new Vector3(0f, ScreenSize.Y * 0.5f + 0.16f, -0.03f);
        var rating = StageLook.Text(ui, "Rating", new Vector2(ScreenSize.X, 0.4f), 0.3f, StageLook.Amber);
        rating.Node.LocalPosition = new Vector3(0f, -0.12f, -0.07f);
        rating.Text = PlayerPerformanceUI.FormatRating(0);
        var lamps = AddLamps(ui);

        return ui.Add(new PlayerPerformanceUI
        {
            uiText = caption,
            ratingText = rating,
            uiImageRoot = pictures,
            monitorAnim = frame.Node.Add(new Animator { Controller = FrameController() }),
            lifeAnim = lamps.Add(new Animator { Controller = LifeController() }),
            rootObj = ui,
            monitorImagesTemplate = MonitorImages.Template,
        });
    }

    private static Node AddLamps(Node ui)
    {
        var lamps = ui.AddChild("Lives");
        lamps.LocalPosition = new Vector3(0f, -LampDrop, -0.03f);
        var mesh = Primitives.Sphere(LampRadius, 16, 8);
        for (var i = 0; i < LifeDefines.normalModeMaxLifeCount; i++)
        {
            var lamp = lamps.AddChild("Lamp" + i);
            // Gives x = -0.24, 0 and 0.24 for the first three lamps; the row is centred only with
            // exactly three.
            lamp.LocalPosition = new Vector3((i - 1) * LampSpacing, 0f, 0f);
            lamp.Add(new MeshRenderer { Mesh = mesh, Material = CoreMaterials.Unlit("lamp_off", StageLook.Dim) });
            var on = lamp.AddChild("On");
            // Larger than the dim sphere of the same mesh, so the lit one covers it.
            on.LocalScale = new Vector3(1.15f);
            on.Add(new MeshRenderer { Mesh = mesh, Material = CoreMaterials.Unlit("lamp_on", StageLook.Amber) });
        }

        return lamps;
    }

    private static AnimatorController FrameController()
    {
        var controller = new AnimatorController("monitor_frame");
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState("answer", FrameClip("answer", StageLook.Amber));
        layer.AddState("question", FrameClip("question", StageLook.Acid));
        return controller;
    }

    /// <summary>
    /// The empty path is the animator's own node, the frame; two equal keys hold one colour
    /// throughout the loop.
    /// </summary>
    private static AnimationClip FrameClip(string name, Color color) => new AnimationClip(name) { Loop = true }
        .MaterialColor("", CameraFader.ColorProperty, Vector4Curve.Colors(Ease.Linear, (0f, color), (1f, color)));

    /// <summary>The gauge's states by lives left: 3 full, 2, 1 (pulsing), 0 none lit.</summary>
    private static AnimatorController LifeController()
    {
        var controller = new AnimatorController("life_gauge");
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState("player_ui_full", LifeClip("player_ui_full", 3));
        layer.AddState("player_ui_on_air", LifeClip("player_ui_on_air", 2));
        layer.AddState("player_ui_audience_rating", LifeClip("player_ui_audience_rating", 1));
        layer.AddState("player_ui_danger", LifeClip("player_ui_danger", 0));
        return controller;
    }

    /// <summary>
    /// Lights the lamps whose index is below lit: with 2, Lamp0 and Lamp1 are on and Lamp2 is off.
    /// </summary>
    private static AnimationClip LifeClip(string name, int lit)
    {
        var clip = new AnimationClip(name) { Loop = true };
        for (var i = 0; i < LifeDefines.normalModeMaxLifeCount; i++)
        {
            clip.Active($"Lamp{i}/On", FloatCurve.Constant(i < lit ? 1f : 0f));
        }

        // The last lamp pulses magenta when it is the only one; otherwise it burns steady amber.
        if (lit == 1)
        {
            clip.MaterialColor("Lamp0/On", CameraFader.ColorProperty, Vector4Curve.Colors(Ease.SineInOut,
                (0f, StageLook.Magenta), (0.25f, StageLook.Paper), (0.5f, StageLook.Magenta)));
            clip.Scale("Lamp0/On", Vector3Curve.Eased(Ease.SineInOut,
                (0f, new Vector3(1.15f)), (0.25f, new Vector3(1.5f)), (0.5f, new Vector3(1.15f))));
        }
        else
        {
            // Colour and size are written here too, because the pulse changes both and this clip
            // has to set them back.
            clip.MaterialColor("Lamp0/On", CameraFader.ColorProperty, Vector4Curve.Colors(Ease.Linear,
                (0f, StageLook.Amber), (0.5f, StageLook.Amber)));
            clip.Scale("Lamp0/On", Vector3Curve.Eased(Ease.Linear, (0f, new Vector3(1.15f)), (0.5f, new Vector3(1.15f))));
        }

        return clip;
    }
}
