/*
 * Builds the title scene for machines on show, with two alternative start panels under one Menus
 * node. SelfArcadePanel and ExhibitionPanel fill a shared button list and bind to two objects, the
 * menu controller and the TitleSceneVRUI, which Build creates first and attaches to nodes once
 * their fields are set. Both panels are built each time, and their wrapper nodes are handed to the
 * TitleSceneVRUI. The corner text and the device warning live on canvases of their own and depend
 * on neither panel.
 */
namespace Zorvex.Content;

/// <summary>
/// The title of exhibition and self-arcade machines: the game's name, a start panel for the machine's set-up
/// (with the tracking set-up on self-arcade machines), the operator's configuration screen and a warning that
/// follows the head while the hand controllers are missing.
/// </summary>
public static class TitleArcadeScene
{
    /// <summary>
    /// The order here is the order of the buttons from left to right and of the frames given to the
    /// TitleSceneVRUI.
    /// </summary>
    private static readonly (Config.TrackingType Type, string Key)[] TrackingTypes =
    {
        (Config.TrackingType.Hands_Two_Controllers, "TRACKING_CONTROLLERS"),
        (Config.TrackingType.Hands_Two_Trackers, "TRACKING_TRACKERS"),
        (Config.TrackingType.Hands_Feet_Four_Trackers, "TRACKING_FOUR"),
        (Config.TrackingType.Hands_Feet_Waist_Five_Trackers, "TRACKING_FIVE"),
        (Config.TrackingType.GamePad, "TRACKING_GAMEPAD"),
        (Config.TrackingType.GamePadTracking, "TRACKING_GAMEPAD_TRACKING"),
        (Config.TrackingType.GamePadMotion, "TRACKING_GAMEPAD_MOTION"),
    };

    public static void Build(Scene scene)
    {
        Ui.InstallMessages(scene);
        scene.Container.Install(new SelectMenuInstaller());
        var canvas = Ui.ViewCanvas(scene, "TitleCanvas", sortingOrder: 5);
        TitleArt.Add(canvas, new Vector2(-250, 60), scale: 1f);
        var buttons = new List<Button>();
        var audio = TitleController.Add(scene, canvas);
        // Both objects must exist before the panels, whose buttons bind to their methods. They
        // join the tree further down, after the panels and the configuration screen have filled
        // their fields.
        var menu = new RootUI.MainMenuController();
        var vrui = new TitleSceneVRUI();
        var panels = Ui.Rect(canvas, "Menus", r => r.Stretch());
        menu.mainMenuRoot = panels;
        vrui.rootCanvasObject = panels;
        // Built before the exhibition panel, so its start column supplies buttons[0], the initial
        // selection.
        vrui.selfArcadeCanvasObject = SelfArcadePanel(panels, menu, vrui, buttons, audio);
        vrui.selfExhibitionCanvasObject = ExhibitionPanel(panels, menu, vrui, buttons, audio);
        var config = TitleConfigScreen.Add(canvas, vrui, buttons);
        vrui.configCanvasObject = config.Node;
        menu.configMenuRoot = config;
        panels.Add(menu);
        canvas.Add(vrui);
        canvas.Add(new TextFieldTyping());
        canvas.Add(new MenuPointer { firstSelected = buttons[0] });
        AddCorner(scene);
        AddDeviceWarning(scene);

        FrontAudio.SoundButtons(scene);
    }

    /// <summary>
    /// Returns the wrapper that holds both the start column and the tracking grid, so the two can
    /// be shown or hidden as one.
    /// </summary>
    private static Node SelfArcadePanel(Node panels, RootUI.MainMenuController menu, TitleSceneVRUI vrui,
        List<Button> buttons, RootUI.MainMenuAudioController audio)
    {
        var wrapper = Ui.Rect(panels, "SelfArcade", r => r.Stretch());
        var column = MenuColumn.Create(wrapper, "Start", entries: 2, headingKey: "MENU_ARCADE");
        column.Add("Dance", "TITLE_ARCADE_DANCE", FrontLook.Amber, audio.Voiced(menu.OnStartInGameButtonClicked));
        column.Add("Config", "TITLE_OPERATOR", FrontLook.Paper, vrui.OpenConfigMenu);
        Opened(column);
        buttons.AddRange(column.Buttons);
        var frames = new List<TitleSceneVRUI.TrackingTypeFrame>();
        var grid = Ui.Panel(wrapper, "TrackingTypes", r => r.Place(new Vector2(0.5f, 0f), new Vector2(1216, 136),
            new Vector2(0, 72), new Vector2(0.5f, 0f)), FrontLook.Panel).Node;
        for (var i = 0; i < TrackingTypes.Length; i++)
        {
            // Declared inside the loop body, type is a fresh variable on each pass, so each
            // listener keeps its own tracking type.
            var (type, key) = TrackingTypes[i];
            // Seven centres run from -522 to 522 in steps of 174. With buttons 160 wide that
            // leaves gaps of 14, and the outer edges at 602 stay inside the grid's half width of
            // 608.
            var x = -522f + (i * 174f);
            var button = Ui.MessageButton(grid, type.ToString(), r => r.Place(new Vector2(0.5f), new Vector2(160, 96),
                new Vector2(x, 0)), key, FrontLook.Teal);
            // The negative margin lets the frame reach 6 units beyond the button, so its border of
            // 4 surrounds the button without covering it.
            var frame = Ui.Panel(button.Node, "Frame", r => r.Stretch(-6f), FrontLook.Amber, radius: 20f);
            frame.BorderWidth = 4f;
            // Pairs the frame with its type, so the TitleSceneVRUI can tell which frame belongs to
            // which choice.
            frames.Add(new TitleSceneVRUI.TrackingTypeFrame(type, frame.Node));
            button.OnClick.AddListener(() => vrui.SetTrackingType(type));
            buttons.Add(button);
        }

        vrui.trackingTypeFrames = frames.ToArray();
        return wrapper;
    }

    /// <summary>
    /// Besides returning its wrapper, this stores the two start buttons in the menu controller,
    /// which needs them to add its own listeners.
    /// </summary>
    private static Node ExhibitionPanel(Node panels, RootUI.MainMenuController menu, TitleSceneVRUI vrui,
        List<Button> buttons, RootUI.MainMenuAudioController audio)
    {
        var wrapper = Ui.Rect(panels, "Exhibition", r => r.Stretch());
        var column = MenuColumn.Create(wrapper, "Start", entries: 3, headingKey: "TITLE_EXHIBITION");
        // The controller adds the start calls when it starts, after the call that plays the title voice.
        menu.startButton = column.Add("Start", "TITLE_START", FrontLook.Amber, audio.PlayTitleVoice);
        menu.startInGameButton = column.Add("StartInGame", "TITLE_START_IN_GAME", FrontLook.Teal, audio.PlayTitleVoice);
        column.Add("Config", "TITLE_OPERATOR", FrontLook.Paper, vrui.OpenConfigMenu);
        Opened(column);
        buttons.AddRange(column.Buttons);
        return wrapper;
    }

    /// <summary>
    /// Call it after the column's last entry has been added, since it stacks the entries and then
    /// makes the select menu that the opener holds.
    /// </summary>
    private static void Opened(MenuColumn column)
    {
        column.StackActiveEntries();
        column.Panel.Add(new SelectMenuOpener { menu = column.AddSelectMenu() });
    }

    /// <summary>The flat screen's corner: the build's version and the hint, hidden while nobody touches anything.</summary>
    private static void AddCorner(Scene scene)
    {
        var corner = Ui.ViewCanvas(scene, "CornerCanvas", sortingOrder: 6);
        Ui.Message(corner, "Hint", r => r.Place(new Vector2(0.5f, 0f), new Vector2(1200, 40), new Vector2(0, 24)),
            "MENU_HINT", FrontLook.TextSmall, FrontLook.Muted);
        // The label is created empty; the version string goes into the scene's container through
        // the installer below.
        Ui.Text(corner, "Version", r => r.Place(new Vector2(1f, 1f), new Vector2(320, 32), new Vector2(-24, -16)),
            "", FrontLook.TextSmall, FrontLook.Muted, TextAlign.Right).Node.Add(new RootUI.BuildDateText());
        scene.Container.Install(new VersionTextInstaller { info = new("Zorvex " + VersionText) });
        corner.Add(new RootUI.ScreenUI { secondsToHideCanvas = 20f });
    }

    private static string VersionText =>
        typeof(TitleArcadeScene).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    private static void AddDeviceWarning(Scene scene)
    {
        var root = scene.CreateRoot("DeviceWarning");
        var view = root.Add(new TitleSceneDeviceWarningView());
        var panel = Ui.ViewCanvas(scene, "DeviceWarningCanvas", sortingOrder: 7);
        // Not keeping the world pose makes the canvas take its place relative to the warning's
        // root.
        panel.SetParent(root, keepWorldPose: false);
        var card = Ui.Panel(panel, "Card", r => r.Place(new Vector2(0.5f, 0f), new Vector2(640, 72), new Vector2(0, 160)),
            FrontLook.Magenta.WithAlpha(0.9f)).Node;
        view.textUI = Ui.Text(card, "Text", r => r.Stretch(FrontLook.Grid), "", FrontLook.TextBody, FrontLook.Paper);
        // The same node serves as canvas and as text root, so the card moves and hides together
        // with it.
        view.canvas = panel;
        view.textRootTransform = panel;
        // Sets the warning at the menus' distance along the z axis, with no sideways or vertical
        // shift.
        view.cameraOffset = new Vector3(0f, 0f, Ui.MenuDistance);
        view.trackedObjects = TrackedObjects(scene.World);
    }

    /// <summary>
    /// Yields an empty list when the common scene, its manager or the manager's list is missing, so
    /// the view never receives null. The lookup runs once, while the scene is built.
    /// </summary>
    private static IReadOnlyList<VRUtil.ITrackedObject> TrackedObjects(World world) =>
        world.Scenes.Get(SceneAlias.COMMON_TREE)?.FindComponent<TrackedObjectManager>()?.trackedObjects
        ?? (IReadOnlyList<VRUtil.ITrackedObject>)Array.Empty<VRUtil.ITrackedObject>();
}
