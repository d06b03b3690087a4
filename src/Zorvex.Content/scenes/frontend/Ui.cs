namespace Zorvex.Content;

/// <summary>Small builders for the front end's canvases, so that scenes read as layout and not as plumbing.</summary>
public static class Ui
{
    public static Node Overlay(Scene scene, string name, int sortingOrder)
    {
        FrontFonts.Ensure(scene.World);
        var root = scene.CreateRoot(name);
        root.Add(new Canvas { SortingOrder = sortingOrder });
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
