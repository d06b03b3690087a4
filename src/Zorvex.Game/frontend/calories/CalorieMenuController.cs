/*
 * Loads each player's stored calorie figures, ranks them and draws them on one card per player.
 * Awake binds the cards and sizes the arrays, so it has to run before ReflectDataToUI, which
 * OnEnable calls to fill, rank and show the entries. A card click stores the new active player;
 * Update then finds that player's animator outside the ON state and replays them all. A wipe takes
 * two steps: the reset button remembers the player and opens the dialog, and the yes answer clears
 * the records and redraws.
 */
using System.Globalization;

namespace Zorvex;

/// <summary>
/// The calorie records of the five players who share the machine: today's, the best day's and the total
/// kilocalories of each, ranked by total. Choosing a player's card makes them the one whose dancing counts;
/// a player's records can be wiped after a question.
/// </summary>
public sealed class CalorieMenuController : Component
{
    public const string caloriesFormat = "{0:F1}kCal";
    public static readonly int kcalCharacterOn = AnimatorHash.Of("ON");
    public static readonly int kcalCharacterOff = AnimatorHash.Of("OFF");

    /// <summary>Thousandths of a kilocalorie in one.</summary>
    private const float StoredPerKiloCalorie = 1000f;

    /// <summary>
    /// One card root per player, in player order; roots past Storage.UserMax are ignored.
    /// </summary>
    public Node[] userUIRootObjects = [];
    public ConfirmationDialog? confirmationDialog;

    /// <summary>One sprite per rank, the best first.</summary>
    public Sprite[] rankBgSprites = [];
    public Sprite[] rankLabelSprites = [];

    /// <summary>
    /// Runs parallel to userData: the index is the player number in both, and Awake gives them the
    /// same length.
    /// </summary>
    private UserUI[] userUIs = [];
    private UserData[] userData = [];
    /// <summary>
    /// Stays -1 until ReflectDataToUI reads the stored index; Update does nothing while it is
    /// negative.
    /// </summary>
    private int activeUserIndex = -1;
    /// <summary>
    /// The player whose wipe awaits an answer, or -1. The dialog's callbacks carry no player
    /// number, so it is kept here between the click and the answer.
    /// </summary>
    private int resetConfirmUserIndex = -1;

    public IReadOnlyList<UserData> Users => userData;

    public int ActiveUserIndex => activeUserIndex;

    /// <summary>
    /// Stores the choice and calls for a save at once. The animators are not touched here; Update
    /// switches them.
    /// </summary>
    public void OnActiveUserChangeButtonClick(int user)
    {
        if (user is < 0 or >= Storage.UserMax)
        {
            return;
        }

        activeUserIndex = user;
        Storage.SetActiveUserIndex(user);
        Storage.Write();
    }

    public void OnConfirmButtonClick(int user)
    {
        resetConfirmUserIndex = user;
        confirmationDialog?.Open();
    }

    public void OnConfirmationYesSelected() => UserCalorieReset();

    /// <summary>
    /// A no leaves the records alone. The remembered index stays set, but the next reset click
    /// overwrites it before the dialog opens.
    /// </summary>
    public void OnConfirmationNoSelected()
    {
    }

    /// <summary>Wipes the chosen player's four calorie keys and redraws every card from the reloaded save.</summary>
    public void UserCalorieReset()
    {
        // The index returns to -1 after a wipe, so a repeated yes ends here.
        if (resetConfirmUserIndex is < 0 or >= Storage.UserMax)
        {
            return;
        }

        Storage.ClearCalorieUserData(resetConfirmUserIndex);
        Storage.Load();
        resetConfirmUserIndex = -1;
        ReflectDataToUI();
    }

    /// <summary>
    /// Works in two passes, because a rank compares all the totals: every entry must be loaded
    /// before the first RankOf call. The rank of 0 given in the first pass is overwritten in the
    /// second.
    /// </summary>
    public void ReflectDataToUI()
    {
        activeUserIndex = Storage.GetActiveUserIndex();
        var today = Storage.GetToday();
        for (var u = 0; u < userData.Length; u++)
        {
            var stored = Storage.GetCalorieUserData(u);
            // Today's figure counts only if the record was last updated today; an older one shows
            // as 0. A stored 12345 becomes 12.345 kilocalories, while the undivided total is kept
            // for ranking.
            userData[u] = new UserData(
                0,
                stored.lastUpdateDay == today ? stored.today / StoredPerKiloCalorie : 0f,
                stored.oneDayMax / StoredPerKiloCalorie,
                stored.total / StoredPerKiloCalorie,
                stored.total);
        }

        for (var j = 0; j < userData.Length; j++)
        {
            userData[j] = userData[j] with { rank = RankOf(j) };
            userUIs[j].Show(userData[j], this);
        }
    }

    protected override void Awake()
    {
        // The smaller count wins, so a machine with fewer cards than players never indexes past
        // its roots.
        var count = Math.Min(userUIRootObjects.Length, Storage.UserMax);
        userUIs = new UserUI[count];
        userData = new UserData[count];
        for (var i = 0; i < count; i++)
        {
            userUIs[i] = UserUI.Build(userUIRootObjects[i]);
            // A fresh copy per pass: lambdas that captured i would share it and all report its
            // final value.
            var user = i;
            userUIs[i].activeUserChangeButton?.OnClick.AddListener(() => OnActiveUserChangeButtonClick(user));
            userUIs[i].resetConfirmButton?.OnClick.AddListener(() => OnConfirmButtonClick(user));
        }

        if (confirmationDialog is not null)
        {
            confirmationDialog.onYesSelected += OnConfirmationYesSelected;
            confirmationDialog.onNoSelected += OnConfirmationNoSelected;
        }
    }

    protected override void OnEnable() => ReflectDataToUI();

    protected override void OnDestroy()
    {
        if (confirmationDialog is not null)
        {
            confirmationDialog.onYesSelected -= OnConfirmationYesSelected;
            confirmationDialog.onNoSelected -= OnConfirmationNoSelected;
        }
    }

    protected override void Update()
    {
        // Checks the animator's real state instead of a changed flag. After a switch from player 0
        // to 2, animator 2 is not yet in ON, so the loop plays ON for it and OFF for the others;
        // once it is in ON, this returns early.
        if (activeUserIndex < 0 || activeUserIndex >= userUIs.Length
            || userUIs[activeUserIndex].kcalCharacterInUse is not { } active
            || active.GetCurrentStateInfo(0).ShortNameHash == kcalCharacterOn)
        {
            return;
        }

        for (var i = 0; i < userUIs.Length; i++)
        {
            userUIs[i].kcalCharacterInUse?.Play(i == activeUserIndex ? kcalCharacterOn : kcalCharacterOff, 0);
        }
    }

    /// <summary>Higher totals rank first; a tie goes to the lower player number, so ranks run 0 to 4 without gaps.</summary>
    private int RankOf(int j)
    {
        // Counts the players who beat j. Totals of 500, 900, 500, 0 and 100 give ranks 1, 0, 2, 4
        // and 3: player 2 loses the tie to player 0.
        var rank = 0;
        for (var k = 0; k < userData.Length; k++)
        {
            if (k == j)
            {
                continue;
            }

            var other = (float)userData[k].totalSrc;
            var own = (float)userData[j].totalSrc;
            if (other > own || (other == own && k < j))
            {
                rank++;
            }
        }

        return rank;
    }

    /// <summary>Kilocalories, and the stored total in thousandths for ranking.</summary>
    public readonly record struct UserData(int rank, float today, float oneDayMax, float total, int totalSrc);

    /// <summary>
    /// The widgets of one card. Build looks each up by its path below the card's root, so a renamed
    /// node leaves its widget null, and a null widget is skipped when the card is drawn.
    /// </summary>
    public sealed class UserUI
    {
        public const string activeUserChangeButtonPath = "KcalButton";
        public const string resetConfirmButtonPath = "ResetButton";
        public const string kcalOnedayTextPath = "KcalButton/Root/DayKcal/Value";
        public const string kcalOneDayMaxTextPath = "KcalButton/Root/DayMax/Value";
        public const string kcalTotalTextPath = "KcalButton/Root/Total/Value";
        public const string kcalCharacterInUsePath = "KcalButton/Root/InUse";
        public const string rankBgImagePath = "KcalButton/Root/Icon/bg";
        public const string rankLabelImagePath = "KcalButton/Root/Icon/Rank";

        public Button? activeUserChangeButton;
        public Button? resetConfirmButton;
        public Label? kcalOnedayText;
        public Label? kcalOneDayMaxText;
        public Label? kcalTotalText;
        public Animator? kcalCharacterInUse;
        public Image? rankBgImage;
        public Image? rankLabelImage;

        public static UserUI Build(Node root) => new()
        {
            activeUserChangeButton = root.Find(activeUserChangeButtonPath)?.GetComponent<Button>(),
            resetConfirmButton = root.Find(resetConfirmButtonPath)?.GetComponent<Button>(),
            kcalOnedayText = root.Find(kcalOnedayTextPath)?.GetComponent<Label>(),
            kcalOneDayMaxText = root.Find(kcalOneDayMaxTextPath)?.GetComponent<Label>(),
            kcalTotalText = root.Find(kcalTotalTextPath)?.GetComponent<Label>(),
            kcalCharacterInUse = root.Find(kcalCharacterInUsePath)?.GetComponent<Animator>(),
            rankBgImage = root.Find(rankBgImagePath)?.GetComponent<Image>(),
            rankLabelImage = root.Find(rankLabelImagePath)?.GetComponent<Image>(),
        };

        public void Show(UserData data, CalorieMenuController menu)
        {
            kcalOnedayText?.Text = Format(data.today);
            kcalOneDayMaxText?.Text = Format(data.oneDayMax);
            kcalTotalText?.Text = Format(data.total);
            // A rank with no sprite in the array keeps the image the card already has.
            if (data.rank < menu.rankBgSprites.Length)
            {
                rankBgImage?.Sprite = menu.rankBgSprites[data.rank];
            }

            if (data.rank < menu.rankLabelSprites.Length)
            {
                rankLabelImage?.Sprite = menu.rankLabelSprites[data.rank];
            }
        }

        private static string Format(float kiloCalories) =>
            string.Format(CultureInfo.InvariantCulture, caloriesFormat, kiloCalories);
    }
}
