namespace Zorvex.Content;

/// <summary>
/// The health warning after start-up: a rounded panel with the warning, the press-any-button line below it,
/// and the point the player should be facing two metres ahead at eye height.
/// </summary>
public static class HealthAndSafetyScene
{
    /// <summary>Metres from the viewer to the warning's focus point.</summary>
    private const float FocusDistance = 2f;

    private static readonly Vector2 PanelSize = new(880, 400);

    /// <summary>
    /// The arrow that turns the player back to the warning: an amber chevron pointing along its forward, large
    /// enough to read at the ten metres it stands from the eye.
    /// </summary>
    private static Node AddArrow(Scene scene)
    {
        var arrow = scene.CreateRoot("Arrow");
        var amber = CoreMaterials.Unlit("health_arrow", FrontLook.Amber);
        foreach (var side in new[] { -1f, 1f })
        {
            var stroke = arrow.AddChild(side < 0 ? "StrokeLeft" : "StrokeRight");
            stroke.LocalPosition = new Vector3(side * 0.32f, 0f, -0.32f);
            stroke.LocalEulerAngles = new Vector3(0f, side * -45f, 0f);
            stroke.Add(new MeshRenderer { Mesh = Primitives.Box(new Vector3(0.22f, 0.08f, 1.0f)), Material = amber });
        }

        var shaft = arrow.AddChild("Shaft");
        shaft.LocalPosition = new Vector3(0f, 0f, -0.9f);
        shaft.Add(new MeshRenderer { Mesh = Primitives.Box(new Vector3(0.22f, 0.08f, 1.4f)), Material = amber });
        return arrow;
    }

    public static void Build(Scene scene)
    {
        Ui.InstallMessages(scene);
        var canvas = Ui.ViewCanvas(scene, "WarningCanvas", sortingOrder: 10);
        Ui.Panel(canvas, "Ground", r => r.Stretch(), FrontLook.Ground, radius: 0f);
        var panel = Ui.Panel(canvas, "Panel", r => r.Place(new Vector2(0.5f), PanelSize, new Vector2(0, 40)),
            FrontLook.Panel).Node;
        Ui.Panel(panel, "Stripe", r => r.Place(new Vector2(0.5f, 1f), new Vector2(96, 6), new Vector2(0, -24)),
            FrontLook.Amber, radius: 3f);
        Ui.Message(panel, "Title", r => r.Place(new Vector2(0.5f, 1f), new Vector2(800, 64), new Vector2(0, -40)),
            "HEALTH_TITLE", FrontLook.TextHeading, FrontLook.Amber);
        var body = Ui.Message(panel, "Body", r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(780, 220),
            new Vector2(0, -36)), "HEALTH_BODY", FrontLook.TextBody);
        body.Settings = body.Settings with { LineSpacing = 1.25f };
        var press = Ui.Message(canvas, "PressAnyButton", r => r.Place(new Vector2(0.5f, 0f), new Vector2(800, 48),
            new Vector2(0, 72)), "COMMON_PRESS_ANY_BUTTON", FrontLook.TextBody, FrontLook.Teal);

        var focus = scene.CreateRoot("FocusPoint");
        focus.LocalPosition = new Vector3(0, CameraRigs.EyeHeight, FocusDistance);
        var arrow = AddArrow(scene);
        var orientation = scene.CreateRoot("OrientationArrow");
        orientation.AddChild("Sprite").Add(new SpriteRenderer { Enabled = false });
        var driver = scene.CreateRoot("HealthAndSafety");
        driver.Add(new OrientationCheckController { pointLeftTop = focus, pointRightBottom = focus });
        driver.Add(new HealthAndSafetySceneController
        {
            canvasRoot = canvas,
            anybtnSprite = press.Node,
            arrowObject = arrow,
            focusCheckTarget = focus,
            fader = FrontScenes.Fader(scene),
            orientationArrow = orientation.Add(new OrientationArrow()),
        });
    }
}
