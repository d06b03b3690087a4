/*
 * Registers and builds a room where the rig, the laser and the confirm key can be tried without
 * the rest of the game. Build makes the rig first, then the surroundings, the button panel and the
 * card, and last attaches a DeviceCheckDirector. That director's start routine spawns the avatar,
 * sets up its IK, turns the laser on and shows the card, so Build itself only assembles nodes.
 */
using Zorvex.VRUtil;

namespace Zorvex.Content;

/// <summary>
/// A room for trying the devices: the player rig with the avatar shown, a floor grid, a stand-in caller to
/// strike poses at, a panel with a button for the laser and the confirm key, and the controls card open on arrival.
/// </summary>
public static class DeviceCheckScene
{
    public const string Name = "DeviceCheck";

    private static readonly Color Floor = Color.FromHex(0x1B2440);
    private static readonly Color Caller = Color.FromHex(0x7CE05A);
    private static readonly Color PanelColor = Color.FromHex(0x1F1A52);
    private static readonly Color Amber = Color.FromHex(0xFFB23E);

    public static void Register(World world) => world.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        // This comes first because it binds the PlayerModelController that the director has
        // injected, and its node carries the director later.
        var rig = PlayerRigBuilder.Build(scene, scene.World.Container);
        var floor = scene.CreateRoot("Floor");
        floor.Add(new MeshRenderer { Mesh = Primitives.Plane(12f, 12), Material = Cel("floor", Floor) });
        var light = scene.CreateRoot("Light");
        light.LocalEulerAngles = new Vector3(45f, -30f, 0f);
        light.Add(new Light());
        var caller = scene.CreateRoot("Caller");
        // The height of 0.8 is half the capsule's 1.6, which stands it on the floor.
        caller.LocalPosition = new Vector3(-0.9f, 0.8f, 3.2f);
        caller.Add(new MeshRenderer { Mesh = Primitives.Capsule(0.35f, 1.6f), Material = Cel("caller", Caller) });
        AddButtonPanel(scene);
        var card = ControlsCardPanel.Add(scene.CreateRoot("Overlay"));
        // The director must sit on the rig's node: it looks for the laser's UIPointerDrawerRoot
        // among its own children.
        rig.Node.Add(new DeviceCheckDirector { card = card });
    }

    private static void AddButtonPanel(Scene scene)
    {
        var panel = scene.CreateRoot("ButtonPanel");
        panel.LocalPosition = new Vector3(0.75f, 1.35f, 1.6f);
        panel.LocalEulerAngles = new Vector3(0f, 20f, 0f);
        // Scales canvas units to metres: the 280 by 160 panel becomes 0.7 by 0.4 m.
        panel.LocalScale = new Vector3(0.0025f);
        panel.Add(new RectTransform { SizeDelta = new Vector2(280, 160) });
        panel.Add(new Canvas { Mode = CanvasMode.World });
        panel.Add(new Image { Color = PanelColor, CornerRadius = 24f });
        var button = panel.AddChild("Button");
        button.Add(new RectTransform()).Stretch(28f);
        button.Add(new Image { Color = Amber, CornerRadius = 16f });
        var press = button.Add(new Button());
        button.Add(new ButtonDownReactButton { buttonName = "Submit" });
        var label = button.AddChild("Label");
        label.Add(new RectTransform()).Stretch(8f);
        var text = label.Add(new Label
        {
            Settings = new TextSettings
            {
                Size = 34f,
                Align = TextAlign.Center,
                VerticalAlign = TextVerticalAlign.Middle,
            },
            RaycastTarget = false,
        });
        text.Text = "POINT HERE\nOR ENTER";
        // The listener captures this local, so the count lasts as long as the button and starts at
        // zero with each build.
        var clicks = 0;
        press.OnClick.AddListener(() =>
        {
            text.Text = $"CLICKED {++clicks}";
            Log.Info($"device room: button clicked {clicks}");
        });
    }

    private static Material Cel(string name, Color color) => new("Cel", name) { Color = color };
}
