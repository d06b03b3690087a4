/*
 * Fills a fixed set of slot nodes with the characters of one kind and shows the one picked. Awake
 * sorts the list indexes by kind and collects the slots, then UpdateCharacterList draws the first
 * kind. Update_Character maps a slot back through the same per-kind list to fill the detail panel,
 * swap the model and set the seen flag. Leaving goes by signal: BackToMainMenu saves the flags and
 * fires the request, and OnBackToTitle, subscribed while the component is enabled, locks the
 * buttons and starts the exit routine.
 */
namespace Zorvex;

/// <summary>
/// The cast collection: a sliding row of portraits per kind of character, opened by story progress; picking one
/// shows its number, name, introduction and live model and marks it as seen. Leaving stores the seen marks and
/// brings the title back.
/// </summary>
public sealed partial class NakamaZukanManager : Component
{
    public const int titleTxtImagesNum = 4;

    /// <summary>The collection's interface layer, on which the shown model is put.</summary>
    public const int InterfaceLayer = 5;

    [Inject] private SignalBus signals = null!;
    [Inject] private MessageInstaller.MessageDictionary messages = null!;
    [Inject(Optional = true)] private RenderSettingsInstaller.Table? renderSettings = null;
    [Inject(Optional = true)] private PlayerRig? rig = null;

    public IReadOnlyList<CharacterListInstaller.CharacterListParam> m_CharacterList =
        Array.Empty<CharacterListInstaller.CharacterListParam>();

    public Node? characterListRoot;
    public RectTransform? CharacterListSlider;
    public Node? pageUpButton;
    public Node? pageDownButton;
    public Node? leftoneButton;
    public Node? RightOneButton;
    public Node? character_Inspect;
    public Label? character_Code;
    public Label? character_Name;
    public Label? character_Introduction;

    /// <summary>Point size of the introduction by text language; a language not listed keeps the authored size.</summary>
    public (Config.Language Language, float Size)[] introductionSizes = Array.Empty<(Config.Language, float)>();
    public Node? character_Showcase;
    public Animator? character_ShowcaseAnim;
    public Animator? mainAnimator;
    public CameraFader? fader;

    /// <summary>
    /// Indexes into m_CharacterList, grouped by kind and kept in list order. Kind k sits at
    /// position k - 1, so kind 2 is kinds[1].
    /// </summary>
    private readonly List<int>[] kinds = { new(), new(), new(), new() };
    /// <summary>
    /// The child nodes of characterListRoot, reused for whichever kind is on show.
    /// </summary>
    private readonly List<Node> characterList = new();
    private readonly SequenceSignals.SceneTransitionEnd transitionEnd = new();
    private readonly SequenceSignals.SceneTransitionStart transitionStart = new();
    private readonly InGameSignals.BackToTitleRequest backRequest = new();

    public enum CharacterKind
    {
        Character_None = 0,
        Character_MainCharacter = 1,
        Character_Enemies = 2,
        Character_Aliens = 3,
        Character_Normals = 4,
    }

    public enum ExitRequest
    {
        None = 0,
        BackToTitle = 1,
    }

    /// <summary>
    /// Set only by UpdateCharacterList; slot lookups and the row's end both follow it.
    /// </summary>
    public CharacterKind NowCharacterKind { get; private set; } = CharacterKind.Character_MainCharacter;

    /// <summary>
    /// Leaves None once and is never set back, so it also guards against a second exit.
    /// </summary>
    public ExitRequest exitRequest { get; private set; }

    /// <summary>The list index of the character on show, or -1.</summary>
    public int ShownCharacter { get; private set; } = -1;

    public IReadOnlyList<Node> Slots => characterList;

    /// <summary>
    /// A kind outside 2 to 4 falls back to the first list, whereas CharacterCount answers 0 for one
    /// outside 1 to 4.
    /// </summary>
    public List<int> CharacterListByKindNow(int kind) => kind is >= 2 and <= 4 ? kinds[kind - 1] : kinds[0];

    public int CharacterCount(int kind) => kind is >= 1 and <= 4 ? kinds[kind - 1].Count : 0;

    /// <summary>
    /// Puts the row back at its start before checking the kind, so an unknown kind still resets the
    /// position but leaves the slots as they were.
    /// </summary>
    public void UpdateCharacterList(int kind)
    {
        if (CharacterListSlider is not null)
        {
            CharacterListSlider.AnchoredPosition = Vector2.Zero;
        }

        if (kind is < 1 or > 4)
        {
            return;
        }

        NowCharacterKind = (CharacterKind)kind;
        var list = kinds[kind - 1];
        var available = SaveDataUtil.GetMaxAvailableReportNo();
        var seen = Storage.GetNakamazukanFlag();
        for (var i = 0; i < characterList.Count; i++)
        {
            var slot = characterList[i];
            // Each slot is cleared first, so one past the end of the list stays hidden, with no
            // badge or active button left from the previous kind.
            slot.SetActive(false);
            SetIcon(slot, null, Color.Black);
            SetSlotInteractable(slot, false);
            Badge(slot)?.SetActive(false);
            if (i >= list.Count)
            {
                continue;
            }

            var character = m_CharacterList[list[i]];
            // With 3 available, a character marked 2 is open, while one marked 3 shows its icon in
            // black and cannot be clicked.
            var unlocked = character.isUnlockedByScene < available;
            SetIcon(slot, character.Character_Icon, unlocked ? Color.White : Color.Black);
            if (unlocked)
            {
                SetSlotInteractable(slot, true);
                // The badge marks an open character not yet looked at. Flags go by list index, not
                // by slot, because a slot stands for a different character in each kind.
                Badge(slot)?.SetActive(!seen.CheckFlag(list[i]));
            }

            slot.SetActive(true);
        }

        // 700 / 140 is 5, so five characters fit without paging and a sixth brings the buttons up.
        var paging = list.Count > SlidePage / SlideIcon;
        foreach (var button in new[] { pageUpButton, pageDownButton, leftoneButton, RightOneButton })
        {
            button?.SetActive(paging);
        }
    }

    /// <summary>
    /// Takes a position in the current kind's row and ignores one that has no character or no slot
    /// node. It makes no unlock check; locked slots are held back by their disabled button.
    /// </summary>
    public void Update_Character(int slot)
    {
        var list = CharacterListByKindNow((int)NowCharacterKind);
        if (slot < 0 || slot >= list.Count || slot >= characterList.Count)
        {
            return;
        }

        var index = list[slot];
        var character = m_CharacterList[index];
        // A character whose index ValidateIndex rejects is still shown, but no seen mark is set
        // for it.
        if (BitFlag128.ValidateIndex(index))
        {
            Storage.GetNakamazukanFlag().SetFlag(index);
        }

        // Hides just this badge; a redraw through UpdateCharacterList would also send the row back
        // to its start.
        Badge(characterList[slot])?.SetActive(false);
        character_Name?.Text = messages.Message(character.Character_Name);
        ApplyIntroductionFont();
        character_Introduction?.Text = messages.Message(character.Character_Introduction);
        character_Code?.Text = "No." + character.Character_ID;
        character_Inspect?.SetActive(true);
        ShowModel(character.Character_Model);
        ShownCharacter = index;
    }

    /// <summary>Stores the seen marks and asks for the title.</summary>
    public void BackToMainMenu()
    {
        Storage.SaveNakamazukanFlag();
        signals.Fire(backRequest);
    }

    protected override void Awake()
    {
        for (var i = 0; i < m_CharacterList.Count; i++)
        {
            // A kind outside 1 to 4, such as Character_None, goes into no list, so that character
            // never gets a slot.
            var kind = m_CharacterList[i].Character_Kind;
            if (kind is >= 1 and <= 4)
            {
                kinds[kind - 1].Add(i);
            }
        }

        if (characterListRoot is not null)
        {
            characterList.AddRange(characterListRoot.Children);
        }

        if (mainAnimator is not null)
        {
            mainAnimator.Enabled = true;
            mainAnimator.Node.LocalScale = Vector3.One;
        }

        // Needs both the per-kind lists and the slots, so it comes after they are filled.
        UpdateCharacterList((int)CharacterKind.Character_MainCharacter);
        character_Inspect?.SetActive(false);
    }

    protected override void Start()
    {
        signals.Fire(transitionEnd);
        fader?.StartFadeIn();
        rig?.Node.GetComponentInChildren<UIPointerDrawerRoot>(includeInactive: true)?.SetVisible(true);
        FrontRoom.ApplyLook(World, renderSettings, SceneAlias.BG_NAKAMAZUKAN);
    }

    protected override void OnEnable() => signals.Subscribe<InGameSignals.BackToTitleRequest>(OnBackToTitle);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.BackToTitleRequest>(OnBackToTitle);

    protected override void Update() => FrontRoom.ArrowKeys(World, GoLeftByOne, GoRightByOne, GoLeftByPage, GoRightByPage);

    private void OnBackToTitle(InGameSignals.BackToTitleRequest request)
    {
        // The request may be fired again while the fade runs; only the first one starts the exit
        // routine.
        if (exitRequest != ExitRequest.None)
        {
            return;
        }

        exitRequest = ExitRequest.BackToTitle;
        MenuAnimationController.SetButtonsInteractable(Node, false);
        StartRoutine(FrontRoom.Exit(World, fader, transitionStart, SceneAlias.BG_NAKAMAZUKAN, SceneAlias.NAKAMAZUKAN));
    }

    private void ShowModel(Prefab? template)
    {
        // The model hangs under the showcase's first child; without that child nothing is spawned.
        if (character_Showcase?.Children.FirstOrDefault() is not { } holder)
        {
            return;
        }

        // ToArray takes a copy, so destroying a child cannot disturb the collection being walked.
        foreach (var old in holder.Children.ToArray())
        {
            World.Destroy(old);
        }

        // Tested after the clearing, so a character without a model leaves the showcase empty
        // instead of showing the previous one.
        if (template is null)
        {
            return;
        }

        var model = World.Spawn(template, holder);
        SceneObjectUtil.SetLayerRecursively(model, InterfaceLayer);
        if (character_ShowcaseAnim is not null)
        {
            character_ShowcaseAnim.Enabled = true;
        }
    }

    /// <summary>
    /// Slot parts are found by position: below the slot's first child, child 1 is the icon and
    /// child 3 the badge. Reordering those nodes breaks both lookups.
    /// </summary>
    private static Node? Badge(Node slot) => slot.Children.FirstOrDefault()?.Children.ElementAtOrDefault(3);

    private static void SetIcon(Node slot, Sprite? sprite, Color color)
    {
        if (slot.Children.FirstOrDefault()?.Children.ElementAtOrDefault(1)?.GetComponent<Image>() is { } icon)
        {
            // A null sprite keeps the present one, so clearing a slot changes only its colour.
            icon.Sprite = sprite ?? icon.Sprite;
            icon.Color = color;
        }
    }

    private static void SetSlotInteractable(Node slot, bool interactable)
    {
        if (slot.GetComponent<Button>() is { } button)
        {
            button.Interactable = interactable;
        }
    }

    /// <summary>The rich-text font of the text language, when its bundle holds one, at that language's size.</summary>
    private void ApplyIntroductionFont()
    {
        if (character_Introduction is not { } text)
        {
            return;
        }

        if (AssetDB.Instance is { } assets && assets.IsLoaded(AssetDB.AssetId.UITextFontAsset)
            && assets.GetAsset<Font>(AssetDB.AssetId.UITextFontAsset) is { } font)
        {
            text.Font = font;
        }

        var language = Config.Data?.languageConfig.text ?? Config.Language.en;
        // There is no early exit, so if a language is listed twice the later size wins.
        foreach (var (entry, size) in introductionSizes)
        {
            if (entry == language)
            {
                text.Settings = text.Settings with { Size = size };
            }
        }
    }
}
