namespace Zorvex;

/// <summary>
/// The wardrobe: a row of the host's costumes that eases into place, the host shown in the chosen one with a
/// short pop-in and a change effect, and the choice saved as the costume the rest of the show loads for her.
/// </summary>
public sealed partial class CostumeRoomManager : Component
{
    public const string numberTextFormat = "No. {0:D3}";
    public const string rateTextFormat = "{0:D3}/{1:D3}";
    public const float scaleDuration = 0.13f;
    public const float sliderIconInterval = 140f;
    public const int titleTxtImagesNum = 2;
    public const int pageButtonMax = 5;
    public const int InterfaceLayer = 5;

    /// <summary>Frames a row move eases over, halving the distance each frame.</summary>
    public const int EaseFrames = 5;

    public static readonly Vector3 modelDefaultScale = new(300f);

    [Inject] private SignalBus signals = null!;
    [Inject] private MessageInstaller.MessageDictionary messages = null!;
    [Inject(Optional = true)] private RenderSettingsInstaller.Table? renderSettings = null;
    [Inject(Optional = true)] private PlayerRig? rig = null;

    public CostumeData[] costumeData = Array.Empty<CostumeData>();
    public UIButton[] uiButtons = Array.Empty<UIButton>();
    public Node? character_Showcase;
    public AnimatorController? characterAnimator;
    public ParticleSystem? changeEffect;
    public Animator? mainAnimator;
    public Label? CostumeNoText;
    public Label? CostumeNameText;
    public Label? CollectionRateText;
    public Node? SelectionRoot;
    public RectTransform? CharacterListSlider;
    public Node? pageUpButton;
    public Node? pageDownButton;
    public Node? leftoneButton;
    public Node? RightOneButton;
    public CameraFader? fader;

    /// <summary>The host's costumes, for a start that has not set up the character assets yet.</summary>
    public Func<CharacterAssetDatabase>? assetDatabase;

    /// <summary>The host's character id in the character assets.</summary>
    public int characterId = (int)CharacterSetupData.SetupCharacterID.Lirae;

    private readonly SequenceSignals.SceneTransitionEnd transitionEnd = new();
    private readonly SequenceSignals.SceneTransitionStart transitionStart = new();
    private readonly InGameSignals.BackToTitleRequest backRequest = new();

    private Vector3 targetSliderPos;
    private int updateFrame;
    private Node? modelObj;
    private float modelScaleTime = scaleDuration;

    public enum ExitRequest
    {
        None = 0,
        BackToTitle = 1,
    }

    /// <summary>The shown costume's asset id; -1 while none is shown.</summary>
    public int currentCostume { get; private set; } = -1;

    public bool isLoading { get; private set; } = true;

    public ExitRequest exitRequest { get; private set; }

    public int EasingFramesLeft => updateFrame;

    public void SetCostume(int index, bool effect)
    {
        if (index < 0 || index >= costumeData.Length || isLoading || costumeData[index].assetID == currentCostume)
        {
            return;
        }

        var assetId = costumeData[index].assetID;
        if (CharacterAssetManager.GetCharacterBundle(characterId, assetId)?.GetModelTemplate(0) is not { } template)
        {
            return;
        }

        currentCostume = assetId;
        DestroyModel();
        if (character_Showcase is not null)
        {
            modelObj = World.Spawn(template, character_Showcase);
            modelScaleTime = 0f;
            SceneObjectUtil.SetLayerRecursively(modelObj, InterfaceLayer);
            if (characterAnimator is not null && modelObj.GetComponentInChildren<Animator>() is { } animator)
            {
                animator.Controller = characterAnimator;
            }
        }

        if (effect)
        {
            changeEffect?.Play();
        }

        CostumeNoText?.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, numberTextFormat, index + 1);
        CollectionRateText?.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, rateTextFormat,
            index + 1, costumeData.Length);
        CostumeNameText?.Text = messages.Message(costumeData[index].textKey);
    }

    public void InitButtons()
    {
        SelectionRoot?.SetActive(costumeData.Length > pageButtonMax);
        for (var i = 0; i < uiButtons.Length; i++)
        {
            var entry = uiButtons[i];
            var active = i < costumeData.Length;
            entry.button?.Node.SetActive(active);
            if (!active || entry.button is null)
            {
                continue;
            }

            var index = i;
            entry.button.OnClick.AddListener(() => SetCostume(index, effect: true));
            entry.iconImage?.Sprite = costumeData[i].iconSprite ?? entry.iconImage.Sprite;
            entry.lockImage?.Node.SetActive(false);
        }
    }

    public void SetButtonsIntaractable(bool interactable)
    {
        foreach (var entry in uiButtons)
        {
            entry.button?.Interactable = interactable;
        }

        foreach (var row in new[] { pageUpButton, pageDownButton, leftoneButton, RightOneButton })
        {
            if (row?.GetComponent<Button>() is { } button)
            {
                button.Interactable = interactable;
            }
        }

        MenuAnimationController.SetButtonsInteractable(Node, interactable);
    }

    public void BackToMainMenu() => signals.Fire(backRequest);

    public void UpdateModelScale()
    {
        if (modelScaleTime > scaleDuration || character_Showcase is null)
        {
            return;
        }

        modelScaleTime += Time.UnscaledDeltaTime;
        var s = MathF.Min(1f, modelScaleTime / scaleDuration);
        character_Showcase.LocalScale = modelDefaultScale * (s * s);
    }

    protected override void Awake()
    {
        currentCostume = Storage.GetCostumeNo();
        if (!CharacterAssetManager.isInitialized() && assetDatabase is not null)
        {
            CharacterAssetManager.Initialize(assetDatabase());
        }

        CharacterAssetManager.LoadCharacterAssetID(characterId, CharacterAssetManager.ListedOrDefault(characterId,
            currentCostume));
        CharacterAssetManager.LoadCharacterAllVariants(characterId);
        isLoading = true;
        if (CharacterListSlider is not null)
        {
            CharacterListSlider.AnchoredPosition = Vector2.Zero;
        }

        StartRoutine(Opening());
    }

    protected override void Start()
    {
        signals.Fire(transitionEnd);
        rig?.Node.GetComponentInChildren<UIPointerDrawerRoot>(includeInactive: true)?.SetVisible(true);
        FrontRoom.ApplyLook(World, renderSettings, SceneAlias.COSTUMEROOM_BG);
    }

    protected override void OnEnable() => signals.Subscribe<InGameSignals.BackToTitleRequest>(OnBackToTitle);

    protected override void OnDisable()
    {
        signals.Unsubscribe<InGameSignals.BackToTitleRequest>(OnBackToTitle);
        DestroyModel();
        SaveCostume();
        if (HostAssetsAlive())
        {
            CharacterAssetManager.UnloadCharacterAllVariants(characterId, new[] { 1, Storage.GetCostumeNo() });
        }
    }

    /// <summary>The character assets may leave with this room, when the room brought them itself.</summary>
    private bool HostAssetsAlive() => World.Scenes.Loaded.Any(scene =>
        scene.FindComponent<CharacterAssetManager>() is { } manager && !manager.IsDestroyed && manager.Enabled);

    protected override void Update()
    {
        FrontRoom.ArrowKeys(World, GoLeftByOne, GoRightByOne, GoLeftByPage, GoRightByPage);
        EaseRow();
        UpdateModelScale();
    }

    private IEnumerator<Wait> Opening()
    {
        yield return Wait.Until(CharacterAssetManager.IsLoaded);
        yield return Wait.While(SceneLoader.IsLoading);
        if (mainAnimator is not null)
        {
            mainAnimator.Enabled = true;
        }

        InitButtons();
        isLoading = false;
        var index = Math.Max(0, Array.FindIndex(costumeData, c => c.assetID == currentCostume));
        var first = index - 2;
        first = first < 0 ? 0 : Math.Min(first, costumeData.Length - pageButtonMax);
        targetSliderPos = new Vector3(-sliderIconInterval * first, 0f, 0f);
        updateFrame = 1;
        currentCostume = -1;
        SetCostume(index, effect: false);
        fader?.StartFadeIn();
    }

    /// <summary>
    /// Keeps the saved costume one of the list: when none could be shown the stored number stays as it was.
    /// </summary>
    private void SaveCostume()
    {
        if (Array.Exists(costumeData, c => c.assetID == currentCostume) && currentCostume != Storage.GetCostumeNo())
        {
            Storage.SetCostumeNo(currentCostume);
            Storage.Write();
        }
    }

    private void OnBackToTitle(InGameSignals.BackToTitleRequest request)
    {
        if (exitRequest != ExitRequest.None)
        {
            return;
        }

        exitRequest = ExitRequest.BackToTitle;
        SetButtonsIntaractable(false);
        StartRoutine(FrontRoom.Exit(World, fader, transitionStart, SceneAlias.COSTUMEROOM, SceneAlias.COSTUMEROOM_BG));
    }

    private void DestroyModel()
    {
        if (modelObj.IsAlive())
        {
            World.Destroy(modelObj);
        }

        modelObj = null;
    }

    public sealed record CostumeData(int assetID, string textKey, Sprite? iconSprite);

    public sealed record UIButton(Button? button, Image? iconImage, Image? lockImage);
}
