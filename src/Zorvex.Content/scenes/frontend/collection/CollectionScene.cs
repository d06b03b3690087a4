/*
 * Assembles the collection screen in code and wires it to one NakamaZukanManager. Register ties
 * Build to the front scene and RoomSet to the separate background scene. Build creates the manager
 * unattached, lets each helper add its part of the screen and fill the matching manager fields,
 * and only then puts the manager on the canvas. A shared button list runs through the helpers, and
 * its order decides which button is selected first.
 */
namespace Zorvex.Content;

/// <summary>
/// The cast collection: four kinds to choose along the top, the chosen character's number, name and
/// introduction on the left, its live model on a pedestal on the right, and along the bottom a row of
/// portraits, five at a time, with arrows to slide it.
/// </summary>
public static class CollectionScene
{
    /// <summary>
    /// Slots are built once, whatever the chosen kind, so this must cover the largest kind in
    /// CollectionCast: main characters and aliens have six each, enemies two and normals three.
    /// </summary>
    public const int SlotCount = 8;
    /// <summary>
    /// Canvas units along each side; in the row's 152-high window this leaves 16 above and below.
    /// </summary>
    public const float SlotSize = 120f;

    /// <summary>Canvas units per metre of the shown model: a grown figure stands about 270 units tall.</summary>
    public const float ModelScale = 150f;

    /// <summary>
    /// Indexed by kind - 1, so the order must follow the kind constants in CollectionCast.
    /// </summary>
    private static readonly string[] KindKeys =
    {
        "COLLECTION_KIND_MAIN", "COLLECTION_KIND_ENEMIES", "COLLECTION_KIND_ALIENS", "COLLECTION_KIND_NORMALS",
    };

    public static void Register(SceneManager scenes)
    {
        scenes.Register(SceneAlias.NAKAMAZUKAN, Build);
        scenes.Register(SceneAlias.BG_NAKAMAZUKAN, scene => RoomSet.Add(scene, "Collection",
            Color.FromHex(0x1B2450), FrontLook.Teal));
    }

    public static void Build(Scene scene)
    {
        Ui.InstallMessages(scene);
        scene.Container.Install(new NakamazukanInstaller());
        var canvas = Ui.ViewCanvas(scene, "CollectionCanvas", sortingOrder: 5);
        var manager = new NakamaZukanManager
        {
            m_CharacterList = CollectionCast.Entries,
            fader = FrontScenes.Fader(scene),
        };
        // AddKinds appends first, which makes buttons[0] the first kind's tab; calling another
        // helper before it would change the initial selection.
        var buttons = new List<Button>();
        OptionScene.Heading(canvas, "Title", "MENU_COLLECTION", new Vector2(-400, 312), FrontLook.TextHeading, 480f);
        AddKinds(canvas, manager, buttons);
        AddDetail(canvas, manager);
        CollectionRow.Add(canvas, manager, buttons);
        var back = Ui.MessageButton(canvas, "Back", r => r.Place(new Vector2(1f, 1f), new Vector2(200, 56),
            new Vector2(-32, -32), new Vector2(1f, 1f)), "MENU_BACK", FrontLook.Paper);
        back.OnClick.AddListener(manager.BackToMainMenu);
        buttons.Add(back);
        AddShowcase(canvas, manager);
        var root = scene.CreateRoot("InGameObjects");
        root.SetActive(false);
        // Attached after the helpers have run, so the manager never joins the scene with its
        // fields half filled.
        canvas.Add(manager);
        // Backing out through the pointer takes the same route as the Back button.
        canvas.Add(new MenuPointer { firstSelected = buttons[0], onBack = manager.BackToMainMenu });
        // Takes the scene rather than the button list, so it comes last, when all the buttons
        // exist.
        FrontAudio.SoundButtons(scene);
    }

    private static void AddKinds(Node canvas, NakamaZukanManager manager, List<Button> buttons)
    {
        var tabs = Ui.Rect(canvas, "Kinds", r => r.Place(new Vector2(0.5f, 1f), new Vector2(1216, 56), new Vector2(0, -112),
            new Vector2(0.5f, 1f)));
        for (var kind = 1; kind <= KindKeys.Length; kind++)
        {
            // A for loop shares one variable across its passes; without this copy every tab would
            // ask for kind 5, the value that ends the loop.
            var chosen = kind;
            // Tabs are 288 wide with gaps of 16, hence the step of 304. Centres fall at -456,
            // -152, 152 and 456, so the outer edges at 600 either side stay inside the 1216-wide
            // strip.
            var x = -456f + ((kind - 1) * 304f);
            var tab = Ui.MessageButton(tabs, "Kind" + kind, r => r.Place(new Vector2(0.5f), new Vector2(288, 56),
                new Vector2(x, 0)), KindKeys[kind - 1], kind == 1 ? FrontLook.Amber : FrontLook.Teal);
            tab.OnClick.AddListener(() => manager.UpdateCharacterList(chosen));
            buttons.Add(tab);
        }
    }

    private static void AddDetail(Node canvas, NakamaZukanManager manager)
    {
        var panel = Ui.Panel(canvas, "Inspect", r => r.Place(new Vector2(0f, 0.5f), new Vector2(560, 280), new Vector2(32, 40),
            new Vector2(0f, 0.5f)), FrontLook.Panel).Node;
        // "No.000" and the dashes below are placeholders that stand until the manager writes to
        // these texts.
        manager.character_Code = Ui.Text(panel, "Code", r => r.Place(new Vector2(0f, 1f), new Vector2(160, 40),
            new Vector2(24, -16), new Vector2(0f, 1f)), "No.000", FrontLook.TextSmall, FrontLook.Muted, TextAlign.Left);
        manager.character_Name = Ui.Text(panel, "Name", r => r.Place(new Vector2(0f, 1f), new Vector2(512, 56),
            new Vector2(24, -48), new Vector2(0f, 1f)), "-", FrontLook.TextHeading, FrontLook.Amber, TextAlign.Left);
        // Starts 112 below the panel's top and runs 160 down, ending 8 units above the bottom of
        // the 280-high panel; a taller box needs a taller panel.
        var intro = Ui.Text(panel, "Introduction", r => r.Place(new Vector2(0f, 1f), new Vector2(512, 160),
            new Vector2(24, -112), new Vector2(0f, 1f)), "-", FrontLook.TextSmall, FrontLook.Paper, TextAlign.Left);
        // Keeps the first line just under the name however short the text is.
        intro.Settings = intro.Settings with { VerticalAlign = TextVerticalAlign.Top };
        manager.character_Introduction = intro;

        // The longer European texts run a size smaller; the Asian scripts fill the box at the body size.
        manager.introductionSizes = new[]
        {
            (Config.Language.de, FrontLook.TextSmall - 2f), (Config.Language.fr, FrontLook.TextSmall - 2f),
            (Config.Language.ptbr, FrontLook.TextSmall - 2f), (Config.Language.ja, FrontLook.TextSmall + 2f),
            (Config.Language.ct, FrontLook.TextSmall + 2f), (Config.Language.cs, FrontLook.TextSmall + 2f),
            (Config.Language.kr, FrontLook.TextSmall + 2f),
        };
        manager.character_Inspect = panel;
    }

    /// <summary>The model stands on a pedestal to the right, turned to face the viewer, in front of the canvas.</summary>
    private static void AddShowcase(Node canvas, NakamaZukanManager manager)
    {
        var showcase = Ui.Rect(canvas, "Showcase", r => r.Place(new Vector2(0.5f), new Vector2(10, 10), new Vector2(330, -250)));
        // Added to the position that Place has set, so only the depth changes; this offset brings
        // the figure in front of the canvas.
        showcase.LocalPosition += new Vector3(0f, 0f, -60f);
        var holder = showcase.AddChild("Holder");
        // Scale and turn sit on the holder, so a model parented to it can be built in metres and
        // needs no adjustment of its own.
        holder.LocalScale = new Vector3(ModelScale);
        // Stopping 15 degrees short of a half turn shows the figure slightly from the side.
        holder.LocalEulerAngles = new Vector3(0f, 165f, 0f);
        var pedestal = showcase.AddChild("Pedestal");
        // The same scale as the holder keeps pedestal and figure in proportion: the 0.35 in its
        // mesh comes to 52.5 canvas units.
        pedestal.LocalScale = new Vector3(ModelScale);
        pedestal.LocalPosition = new Vector3(0f, -4f, 0f);
        pedestal.Add(new MeshRenderer
        {
            Mesh = Primitives.Cylinder(0.35f, 0.04f, 48),
            Material = CoreMaterials.Unlit("collection_pedestal", FrontLook.Teal),
        });
        // The manager gets the parent of both, with Holder as its first child and Pedestal as its
        // second.
        manager.character_Showcase = showcase;
    }
}
