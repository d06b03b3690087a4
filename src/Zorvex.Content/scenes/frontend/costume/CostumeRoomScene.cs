namespace Zorvex.Content;

/// <summary>
/// The wardrobe: the host on a pedestal on the right in the chosen costume, its number, name and place in the
/// collection on the left, and along the bottom a row of the costumes to choose from.
/// </summary>
public static class CostumeRoomScene
{
    public const int ButtonCount = 8;

    /// <summary>Metres in the world where the change effect bursts: about the shown host's chest.</summary>
    private static readonly Vector3 EffectSpot = new(1.05f, 1.05f, 1.75f);

    public static void Register(SceneManager scenes)
    {
        scenes.Register(SceneAlias.COSTUMEROOM, Build);
        scenes.Register(SceneAlias.COSTUMEROOM_BG, scene => RoomSet.Add(scene, "Wardrobe",
            Color.FromHex(0x2A1E4A), FrontLook.Amber));
    }

    public static void Build(Scene scene)
    {
        Ui.InstallMessages(scene);
        scene.Container.Install(new NakamazukanInstaller());
        scene.Container.Install(new CostumeRoomInstaller());
        MediaScriptOrder.Declare(scene.World.ScriptOrder);
        var bundles = scene.World.Container.TryResolve<AssetBundles>()
            ?? scene.World.Container.Bind(new AssetBundles(scene.World));
        HostBundles.Register(bundles);
        if (!scene.World.Scenes.Loaded.Any(loaded => loaded.FindComponent<CharacterAssetManager>() is not null))
        {
            scene.CreateRoot("CharacterAssets").Add(new CharacterAssetManager());
        }

        var canvas = Ui.ViewCanvas(scene, "CostumeCanvas", sortingOrder: 5);
        var manager = new CostumeRoomManager
        {
            costumeData = Costumes(),
            assetDatabase = HostBundles.Database,
            characterAnimator = HostMotions.Create(),
            fader = FrontScenes.Fader(scene),
        };
        var buttons = new List<Button>();
        OptionScene.Heading(canvas, "Title", "MENU_COSTUME", new Vector2(-400, 312), FrontLook.TextHeading, 480f);
        AddDetail(canvas, manager);
        CostumeRow.Add(canvas, manager, buttons);
        var back = Ui.MessageButton(canvas, "Back", r => r.Place(new Vector2(1f, 1f), new Vector2(200, 56),
            new Vector2(-32, -32), new Vector2(1f, 1f)), "MENU_BACK", FrontLook.Paper);
        back.OnClick.AddListener(manager.BackToMainMenu);
        buttons.Add(back);
        manager.character_Showcase = AddShowcase(canvas);
        var effect = ParticleEffects.SparkleBurst(scene.World, EffectSpot, scene.CreateRoot("ChangeEffect"));
        effect.PlayOnAwake = false;
        manager.changeEffect = effect;
        scene.CreateRoot("InGameObjects").SetActive(false);
        canvas.Add(manager);
        canvas.Add(new MenuPointer { firstSelected = buttons[0], onBack = manager.BackToMainMenu });
        FrontAudio.SoundButtons(scene);
    }

    /// <summary>The host's wardrobe in order; each costume's number is its variant in the host's bundles.</summary>
    public static CostumeRoomManager.CostumeData[] Costumes() => Roster.Lirae.Costumes
        .Select((costume, variant) => new CostumeRoomManager.CostumeData(variant, "COSTUME_NAME_" + costume.Name,
            CastIcons.Bust(costume.Top, costume.Skin, costume.Hair)))
        .ToArray();

    private static void AddDetail(Node canvas, CostumeRoomManager manager)
    {
        var panel = Ui.Panel(canvas, "Detail", r => r.Place(new Vector2(0f, 0.5f), new Vector2(560, 200), new Vector2(32, 60),
            new Vector2(0f, 0.5f)), FrontLook.Panel).Node;
        manager.CostumeNoText = Ui.Text(panel, "Number", r => r.Place(new Vector2(0f, 1f), new Vector2(200, 40),
            new Vector2(24, -16), new Vector2(0f, 1f)), "No. 001", FrontLook.TextSmall, FrontLook.Muted, TextAlign.Left);
        manager.CollectionRateText = Ui.Text(panel, "Rate", r => r.Place(new Vector2(1f, 1f), new Vector2(200, 40),
            new Vector2(-24, -16), new Vector2(1f, 1f)), "001/001", FrontLook.TextSmall, FrontLook.Muted, TextAlign.Right);
        manager.CostumeNameText = Ui.Text(panel, "Name", r => r.Place(new Vector2(0f, 1f), new Vector2(512, 64),
            new Vector2(24, -64), new Vector2(0f, 1f)), "-", FrontLook.TextHeading, FrontLook.Amber, TextAlign.Left);
        Ui.Message(panel, "Hint", r => r.Place(new Vector2(0f, 0f), new Vector2(512, 40), new Vector2(24, 16), Vector2.Zero),
            "COSTUME_HINT", FrontLook.TextSmall, FrontLook.Paper, TextAlign.Left);
    }

    /// <summary>The host stands to the right on a pedestal, facing the viewer, in front of the canvas.</summary>
    private static Node AddShowcase(Node canvas)
    {
        var spot = Ui.Rect(canvas, "Spot", r => r.Place(new Vector2(0.5f), new Vector2(10, 10), new Vector2(330, -250)));
        spot.LocalPosition += new Vector3(0f, 0f, -60f);

        // The room's own scale of 300 units per metre, shown at half size to leave the host room around her.
        var stage = spot.AddChild("Stage");
        stage.LocalScale = new Vector3(0.5f);
        var pedestal = stage.AddChild("Pedestal");
        pedestal.LocalScale = CostumeRoomManager.modelDefaultScale;
        pedestal.LocalPosition = new Vector3(0f, -8f, 0f);
        pedestal.Add(new MeshRenderer
        {
            Mesh = Primitives.Cylinder(0.35f, 0.04f, 48),
            Material = CoreMaterials.Unlit("wardrobe_pedestal", FrontLook.Amber),
        });
        var showcase = stage.AddChild("Showcase");
        showcase.LocalScale = CostumeRoomManager.modelDefaultScale;
        showcase.LocalEulerAngles = new Vector3(0f, 165f, 0f);
        return showcase;
    }
}
