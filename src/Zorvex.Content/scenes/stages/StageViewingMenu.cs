namespace Zorvex.Content;

/// <summary>
/// The viewing show's choice of stand point: three buttons on a low panel before the audience, pointed at and
/// clicked with the laser; the lit one is where the audience stands.
/// </summary>
public static class StageViewingMenu
{
    private static readonly string[] PointKeys = { "STAGE_VIEWING_POINT_1", "STAGE_VIEWING_POINT_2", "STAGE_VIEWING_POINT_3" };

    private static readonly Vector2 PanelSize = new(760f, 120f);
    private static readonly Vector2 ButtonSize = new(230f, 84f);

    /// <summary>Metres: below the eye and a little ahead, tilted up to it.</summary>
    private static readonly Vector3 Place = new(0f, 0.98f, 1.0f);
    private const float Tilt = 38f;
    private const float MetresPerPixel = 0.0016f;

    public static ViewingShowStandPointMenu Add(Scene scene)
    {
        FrontFonts.Ensure(scene.World);
        var root = scene.CreateRoot("ViewingShowMenu");
        root.Add(new FollowAudience { offset = Place, pitch = Tilt });
        root.LocalScale = new Vector3(MetresPerPixel);
        root.Add(new RectTransform { SizeDelta = PanelSize });
        root.Add(new Canvas { Mode = CanvasMode.World, SortingOrder = 10 });
        Ui.Panel(root, "Panel", r => r.Stretch(), StageLook.Screen);
        var animators = new Animator[PointKeys.Length];
        var buttons = new Button[PointKeys.Length];
        for (var i = 0; i < PointKeys.Length; i++)
        {
            var x = (i - 1) * (ButtonSize.X + 16f);
            buttons[i] = Ui.MessageButton(root, "Point" + i, r => r.Place(new Vector2(0.5f), ButtonSize,
                new Vector2(x, 0f)), PointKeys[i], StageLook.Amber);
            animators[i] = buttons[i].Node.Add(new Animator { Controller = Selection() });
        }

        var menu = root.Add(new ViewingShowStandPointMenu { selectionAnimators = animators });
        for (var i = 0; i < buttons.Length; i++)
        {
            var point = i;
            buttons[i].OnClick.AddListener(() => menu.OnSelectButtonClicked(point));
        }

        return menu;
    }

    /// <summary>"on" grows the chosen button a little; "off" leaves the others at rest.</summary>
    private static AnimatorController Selection()
    {
        var controller = new AnimatorController("viewing_point");
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState("off", new AnimationClip("off").Scale("", Vector3Curve.Eased(Ease.Linear,
            (0f, Vector3.One), (0.1f, Vector3.One))));
        layer.AddState("on", new AnimationClip("on").Scale("", Vector3Curve.Eased(Ease.BackOut,
            (0f, Vector3.One), (0.2f, new Vector3(1.12f)))));
        return controller;
    }
}
