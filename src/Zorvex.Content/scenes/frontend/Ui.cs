namespace Zorvex.Content;

/// <summary>Small builders for the front end's canvases, so that scenes read as layout and not as plumbing.</summary>
public static class Ui
{
    /// <summary>Degrees: the vertical view of a camera made with no other setting.</summary>
    private const float DefaultFieldOfView = 60f;

    private static readonly Vector2 ReferenceSize = new(1280f, 720f);

    /// <summary>Metres from the eye to the menus: near enough to read, far enough to point at comfortably.</summary>
    public const float MenuDistance = 2f;

    /// <summary>
    /// A 1280 × 720 canvas standing in the scene straight ahead of the standing eye, sized to fill the main
    /// camera's view at its distance. Being in the scene, the full-view fader passes in front of it; canvases
    /// at the same place draw in sorting order.
    /// </summary>
    public static Node ViewCanvas(Scene scene, string name, int sortingOrder, float distance = MenuDistance)
    {
        FrontFonts.Ensure(scene.World);
        var root = scene.CreateRoot(name);
        var fieldOfView = MainCameraLookup.Find(scene.World)?.FieldOfView ?? DefaultFieldOfView;
        var viewHeight = 2f * distance * MathF.Tan(fieldOfView * 0.5f * MathF.PI / 180f);
        root.LocalPosition = new Vector3(0f, CameraRigs.EyeHeight, distance);
        root.LocalScale = new Vector3(viewHeight / ReferenceSize.Y);
        root.Add(new RectTransform { SizeDelta = ReferenceSize });
        root.Add(new Canvas { Mode = CanvasMode.World, SortingOrder = sortingOrder });
        return root;
    }

    public static Node Rect(Node parent, string name, Action<RectTransform> place)
    {
        var node = parent.AddChild(name);
        place(node.Add(new RectTransform()));
        return node;
    }

    public static Image Panel(Node parent, string name, Action<RectTransform> place, Color color,
        float radius = FrontLook.PanelRadius)
    {
        var image = Rect(parent, name, place).Add(new Image { Color = color, CornerRadius = radius });
        image.RaycastTarget = false;
        return image;
    }

    public static Label Text(Node parent, string name, Action<RectTransform> place, string text, float size,
        Color? color = null, TextAlign align = TextAlign.Center)
    {
        return Rect(parent, name, place).Add(new Label
        {
            Color = color ?? FrontLook.Paper,
            Settings = new TextSettings
            {
                Size = size,
                Align = align,
                VerticalAlign = TextVerticalAlign.Middle,
                AutoSize = true,
                MinSize = size * 0.6f,
            },
            Text = text,
        });
    }

    public static Button Button(Node parent, string name, Action<RectTransform> place, string text, Color color)
    {
        var node = Rect(parent, name, place);
        var image = node.Add(new Image { Color = color, CornerRadius = FrontLook.ButtonRadius });
        var button = node.Add(new Button { TargetGraphic = image, Tints = FrontLook.ButtonTints });
        Text(node, "Label", r => r.Stretch(FrontLook.Grid), text, FrontLook.TextBody, FrontLook.Ink);
        return button;
    }

    /// <summary>A label whose text is the message for a key in the current text language.</summary>
    public static Label Message(Node parent, string name, Action<RectTransform> place, string key, float size,
        Color? color = null, TextAlign align = TextAlign.Center)
    {
        var label = Text(parent, name, place, "", size, color, align);
        label.Node.Add(new TextFromMessage { messageKey = key });
        return label;
    }

    public static Button MessageButton(Node parent, string name, Action<RectTransform> place, string key,
        Color color)
    {
        var button = Button(parent, name, place, "", color);
        button.Node.Find("Label")!.Add(new TextFromMessage { messageKey = key });
        return button;
    }

    /// <summary>Gives a scene the front end's texts in the current language.</summary>
    public static void InstallMessages(Scene scene) =>
        scene.Container.Install(new MessageInstaller { messages = CoreMessages.Table });
}
