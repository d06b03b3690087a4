namespace Zorvex.Content;

/// <summary>
/// The arcade menu: the arcade stage and the guest show, each with its record, and for each a column of the two
/// co-hosts a player can dance as, whose faces light on a small monitor while the pointer rests on them. The
/// guest show asks about its language first unless the voice is Japanese.
/// </summary>
public static class TitleArcadeMenu
{
    private const int PartnerPictures = 2;

    private static readonly (string Name, string Key, Color Color)[] Characters =
    {
        ("Amber", "ARCADE_CHARA_0", Color.FromHex(0xF0A030)),
        ("Teal", "ARCADE_CHARA_1", Color.FromHex(0x1F9A9C)),
    };

    private static readonly AnimatorController IconMotion = FrontMotions.Icon();

    /// <summary>The guest star, then the two co-hosts, as small busts for the guest show's monitor.</summary>
    private static readonly Sprite[] Partners =
    {
        CastIcons.Bust(Color.FromHex(0x7A3FD0), Color.FromHex(0xE8C4A0), Color.FromHex(0xF2F2F2)),
        CastIcons.Bust(Color.FromHex(0xF0A030), Color.FromHex(0xD9A77E), Color.FromHex(0x3A2418)),
        CastIcons.Bust(Color.FromHex(0x1F9A9C), Color.FromHex(0xF0CFB0), Color.FromHex(0x14303A)),
    };

    public static void Add(Node menus, ProductionTitleSceneVRUI ui, List<Button> buttons,
        RootUI.MainMenuAudioController audio)
    {
        var top = MenuColumn.Create(menus, "ArcadeSelect", entries: 3, headingKey: "MENU_ARCADE");
        var accessor = top.Panel.Add(new ArcadeDataAccessor { stageDataInstaller = MenuStageMaxima.ArcadeStages() });
        var arcade = top.Add("Arcade", "MENU_ARCADE_STAGE", FrontLook.Amber, static () => { });
        StageRecords(arcade, ArcadeDataAccessor.Stage.Arcade);
        var guest = top.Add("Koyu", "MENU_GUEST_SHOW", FrontLook.Amber, static () => { });
        StageRecords(guest, ArcadeDataAccessor.Stage.Koyu);
        guest.Node.Add(new NewNotificationConditionKoyuButton());
        top.Add("Back", "MENU_BACK", FrontLook.Paper, () => ui.subMenuItems.arcadeSelect?.CloseFromBack());
        top.StackActiveEntries();
        var topMenu = top.AddSelectMenu();
        topMenu.closeStepTime = 0.03f;

        // The guest show may still ask about its language, so its theme plays on until the show is chosen.
        var arcadeChoice = CharacterColumn(menus, "ArcadeCharacters", audio.Voiced(ui.StartArcade), buttons, guest: false);
        var guestChoice = CharacterColumn(menus, "KoyuCharacters", ui.StartKoyuShow, buttons, guest: true);
        ui.subMenuItems.arcadeSelect = top.Panel.Add(new ArcadeTopMenu
        {
            topSelectMenu = topMenu,
            subSelectMenus = new[] { arcadeChoice, guestChoice },
            buttons = new[] { arcade, guest },
        });
        if (ui.menuRoot?.Find("Arcade/Button")?.GetComponent<NewNotificationConditionSubButtonAny>() is { } any)
        {
            any.subObjects = new Node?[] { guest.Node };
        }

        ui.koyuLanguageDialog = FrontDialogs.KoyuLanguage(menus.Parent!, buttons);
        buttons.AddRange(top.Buttons);
        _ = accessor;
    }

    private static void StageRecords(Button button, ArcadeDataAccessor.Stage stage)
    {
        var marks = MenuMarks.AddRecords(button);
        var view = button.Node.Add(new ArcadeButtonView { arcadeStage = stage });
        var title = button.Node;
        view.fallbackTitleObject = title;
        Reparent(marks.Rate.Node, button.Node, "ViewingRate/ViewingRate", "Value");
        Reparent(marks.RateComplete, button.Node, "ViewingRate/ViewingRate", "Complete");
        Reparent(marks.Secrets.Node, button.Node, "Secret", "Value");
        Reparent(marks.SecretsComplete, button.Node, "Secret", "Complete");
        if (stage == ArcadeDataAccessor.Stage.Koyu)
        {
            MenuMarks.NewBadge(title, "Title");
        }
    }

    /// <summary>Puts a record's node where the stage button's view looks for it.</summary>
    private static void Reparent(Node node, Node button, string path, string name)
    {
        var holder = button;
        foreach (var part in path.Split('/'))
        {
            holder = holder.Find(part) ?? Ui.Rect(holder, part, r => r.Stretch());
        }

        node.Name = name;
        node.SetParent(holder, keepWorldPose: false);
    }

    private static SelectMenu CharacterColumn(Node menus, string name, Action<int> start, List<Button> buttons,
        bool guest)
    {
        var column = MenuColumn.Create(menus, name, entries: Characters.Length + 1, headingKey: "MENU_ARCADE_CHOOSE",
            fromRight: 64f + MenuColumn.Width + 24f);
        var events = column.Panel.Add(new ArcadeCharacterSelectMenuEventController());
        var characterButtons = new List<ArcadeCharacterButton>();
        for (var id = 0; id < Characters.Length; id++)
        {
            var chosen = id;
            var button = column.Add(Characters[id].Name, Characters[id].Key, Characters[id].Color, () => start(chosen));
            characterButtons.Add(button.Node.Add(new ArcadeCharacterButton { charaId = id }));
        }

        events.buttons = characterButtons.ToArray();
        AddMonitor(column.Panel, guest);
        column.StackActiveEntries();
        buttons.AddRange(column.Buttons);
        var menu = column.AddSelectMenu();
        menu.closeStepTime = 0.03f;
        column.Panel.SetActive(false);
        return menu;
    }

    /// <summary>
    /// A row of the co-hosts' faces above the column, lit while the pointer rests on their entry. The guest
    /// show's monitor also shows, beside them, who dances with the chosen one: the guest and the other co-host.
    /// </summary>
    private static void AddMonitor(Node panel, bool guest)
    {
        var monitor = Ui.Panel(panel, "Monitor", r => r.Place(new Vector2(0.5f, 1f), new Vector2(MenuColumn.ButtonWidth, 96),
            new Vector2(0, 16), new Vector2(0.5f, 0f)), FrontLook.Ink, FrontLook.ButtonRadius).Node;
        var icons = new List<Animator>();
        for (var id = 0; id < Characters.Length; id++)
        {
            var face = Ui.Panel(monitor, Characters[id].Name, r => r.Place(new Vector2(0.5f), new Vector2(72, 72),
                new Vector2((id - 0.5f) * 112f, 0)), Characters[id].Color, radius: 36f).Node;
            icons.Add(FrontMotions.Add(face, IconMotion));
        }

        if (!guest)
        {
            monitor.Add(new ArcadeCharaIconsView { iconAnimators = icons.ToArray() });
            return;
        }

        var pictures = new Image[PartnerPictures];
        for (var i = 0; i < pictures.Length; i++)
        {
            pictures[i] = Ui.Panel(monitor, "Partner" + i, r => r.Place(new Vector2(1f, 0.5f), new Vector2(48, 48),
                new Vector2(-16 - (i * 56f), 0), new Vector2(1f, 0.5f)), Color.White, radius: 24f);
            pictures[i].Node.SetActive(false);
        }

        monitor.Add(new ArcadeKoyuCharaIconsView
        {
            iconAnimators = icons.ToArray(),
            iconImages = pictures,
            iconSettings = Enumerable.Range(0, Characters.Length)
                .Select(id => new ArcadeKoyuCharaIconsView.IconSetting { iconSprites = PartnerFaces(id) })
                .ToArray(),
        });
    }

    /// <summary>The guest first, then the co-host not chosen.</summary>
    private static Sprite?[] PartnerFaces(int chosen) => new Sprite?[]
    {
        Partners[0],
        Partners[chosen == 0 ? 2 : 1],
    };
}
