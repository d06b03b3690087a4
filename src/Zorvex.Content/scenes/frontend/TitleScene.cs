namespace Zorvex.Content;

/// <summary>
/// The title: the game's name on the left over the studio's night sky, and the main menu in a rounded panel
/// on the right, one button per road. The controller fades the title in and takes the road of the first choice.
/// </summary>
public static class TitleScene
{
    private const float ButtonWidth = 400f;
    private const float ButtonHeight = 7 * FrontLook.Grid;
    private const float ButtonPitch = ButtonHeight + (2 * FrontLook.Grid);

    /// <summary>Four grid units of margin above and below the five buttons.</summary>
    private static readonly Vector2 MenuSize = new(464, (8 * FrontLook.Grid) + (5 * ButtonPitch) - (2 * FrontLook.Grid));

    public static void Build(Scene scene)
    {
        Ui.InstallMessages(scene);
        var canvas = Ui.Overlay(scene, "TitleCanvas", sortingOrder: 5);
        Ui.Panel(canvas, "Ground", r => r.Stretch(), FrontLook.Ground, radius: 0f);
        Ui.Panel(canvas, "Horizon", r => r.Place(new Vector2(0.5f, 0f), new Vector2(1400, 260), new Vector2(0, -60)),
            FrontLook.Indigo, radius: 120f);
        TitleArt.Add(canvas, new Vector2(-250, 60), scale: 1f);

        var menuRoot = Ui.Panel(canvas, "MainMenu", r => r.Place(new Vector2(1f, 0.5f), MenuSize,
            new Vector2(-64, 0)), FrontLook.Panel).Node;
        var menu = AddButtons(menuRoot);
        Ui.Message(canvas, "Hint", r => r.Place(new Vector2(0.5f, 0f), new Vector2(1200, 40), new Vector2(0, 24)),
            "MENU_HINT", FrontLook.TextSmall, FrontLook.Muted);
        menuRoot.Add(menu);
        menuRoot.Add(new MenuPointer { firstSelected = menu.startButton });

        var controller = scene.CreateRoot("TitleScene");
        controller.Add(new InGameSceneLoader());
        controller.Add(new TitleSceneController { fader = FrontScenes.Fader(scene), ui = canvas });
    }

    private static RootUI.MainMenuController AddButtons(Node menuRoot)
    {
        var motion = MenuItemMotion.Create();
        var items = new List<Animator>();
        Button Add(string name, string key, Color color)
        {
            var row = items.Count;
            var item = Ui.Rect(menuRoot, name, r => r.Place(new Vector2(0.5f, 1f), new Vector2(ButtonWidth, ButtonHeight),
                new Vector2(0, -(4 * FrontLook.Grid) - (row * ButtonPitch)), new Vector2(0.5f, 1f)));
            items.Add(item.Add(new Animator { Controller = motion, UpdateMode = AnimatorUpdateMode.Unscaled }));
            return Ui.MessageButton(item, "Button", r => r.Stretch(), key, color);
        }

        var menu = new RootUI.MainMenuController
        {
            mainMenuRoot = menuRoot,
            startButton = Add("Start", "MENU_STORY", FrontLook.Amber),
            startInGameButton = Add("StartInGame", "MENU_START_INGAME", FrontLook.Teal),
            zukanButton = Add("Collection", "MENU_COLLECTION", FrontLook.Teal),
            costumeButton = Add("Costume", "MENU_COSTUME", FrontLook.Teal),
            optionButton = Add("Options", "MENU_OPTIONS", FrontLook.Paper),
        };
        menu.selectMenu = menuRoot.Add(new SelectMenu { items = items.ToArray() });
        return menu;
    }
}
