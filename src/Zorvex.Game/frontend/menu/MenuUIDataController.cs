/*
 * Copies progress and save records into the labels, badges and buttons held in its public fields.
 * Awake sets reportNum and storyCleared first because the later steps read them, and it switches
 * the story entries on or off before their notices, whose loop stops at the first inactive button.
 * In the saved notice mask a set bit means "seen", and a group's main badge lights while a checked
 * entry is unseen. Awake does not call GetArcadeViewingRate or GetArcadeUnlockNotice, so the
 * arcade part is filled only when another caller runs them.
 */
namespace Zorvex;

/// <summary>
/// Works out once, when the title's menu is made, what the save has opened and what it holds: the story entries
/// the player has reached with their best rating and secrets, the trial dance and the viewing shows once the
/// story is cleared, and "NEW" marks for what has opened but not been visited yet.
/// </summary>
public sealed partial class MenuUIDataController : Component
{
    public const string secretTextFormat = "{0}/{1}";
    public const string rateTextFormat = "{0}.{1}%";
    /// <summary>
    /// One above the last episode's save index, 4: the story counts as cleared when reportNum
    /// reaches 5.
    /// </summary>
    public const int storyClearAvailableReportNo = 5;

    /// <summary>
    /// The four flag arrays index bits of one shared mask, so no value may occur twice: story uses
    /// 1 to 8, arcade 16 to 128, trial 256 and 512, viewing 1024 to 8192.
    /// </summary>
    public static readonly int[] reportNoticeFlagArray = { 1, 2, 4, 8 };
    /// <summary>
    /// The reportNum from which the story entry at the same index counts as seen even without its
    /// bit.
    /// </summary>
    public static readonly int[] noticeIgnoreClearStageNoArray = { 2, 3, 4, 5 };
    public static readonly int[] arcadeNoticeFlagArray = { 16, 32, 64, 128 };
    public static readonly int[] trialNoticeFlagArray = { 256, 512 };
    public static readonly int[] viewingNoticeFlagArray = { 1024, 2048, 4096, 8192 };

    /// <summary>Rating in tenths of a percent from which the trial dance counts as complete, and below which.</summary>
    private const int TrialCompleteFrom = 1000;
    /// <summary>
    /// Exclusive bound: 1000 to 1009, shown as 100.0% to 100.9%, is complete, while 1010 is not.
    /// The arcade rating uses the same range.
    /// </summary>
    private const int TrialCompleteBelow = 1010;

    public bool enableStoreButton;
    public Node? storeButton;

    // Story records, indexed by save index: 0 the tutorial, 1 to 4 the episodes.
    public Label?[] reportHighestRate = Array.Empty<Label?>();
    /// <summary>
    /// Thresholds in tenths of a percent, compared directly with viewingRateX10.
    /// </summary>
    public int[] reportMaxScoreTable = Array.Empty<int>();
    public Node?[] reportHighestScoreComplete = Array.Empty<Node?>();
    public Label?[] reportSecretFound = Array.Empty<Label?>();
    public int[] reportMaxSecretNum = Array.Empty<int>();
    public Node?[] reportSecretFoundComplete = Array.Empty<Node?>();

    public Label?[] arcadeHighestRate = Array.Empty<Label?>();
    public Node?[] arcadeComplete = Array.Empty<Node?>();
    public TextFromMessage?[] arcadeGroove = Array.Empty<TextFromMessage?>();

    /// <summary>The groove label's message id for a rating in whole percent, as the results name it.</summary>
    public Func<int, string>? grooveMessageFor;

    public Label?[] trialHighestRate = Array.Empty<Label?>();
    public Node?[] trialComplete = Array.Empty<Node?>();
    public Node? trialScoreRoot;
    public Button? trialButton;
    public Node? trialLock;

    public Node[] reportButtons = Array.Empty<Node>();
    /// <summary>
    /// Parallel to reportUnlockNotice: the button at an index decides whether the badge at that
    /// index is looked at.
    /// </summary>
    public Node[] reportButtonsForNewFlagCheck = Array.Empty<Node>();
    public Node[] arcadeButtonsForNewFlagCheck = Array.Empty<Node>();
    public Node[] trialButtons = Array.Empty<Node>();
    public Node[] viewingButtons = Array.Empty<Node>();
    public Node? viewingShowMenuButton;

    public Node?[] reportUnlockNotice = Array.Empty<Node?>();
    public Node?[] arcadeUnlockNotice = Array.Empty<Node?>();
    public Node?[] trialUnlockNotice = Array.Empty<Node?>();
    public Node?[] viewingUnlockNotice = Array.Empty<Node?>();
    public Node? reportMainUnlockNotice;
    public Node? arcadeMainUnlockNotice;
    public Node? trialMainUnlockNotice;
    public Node? viewingMainUnlockNotice;
    public Node? nakamazukanNewFlag;

    public IReadOnlyList<CharacterListInstaller.CharacterListParam> m_CharacterList =
        Array.Empty<CharacterListInstaller.CharacterListParam>();

    /// <summary>
    /// Stays 0 until Awake reads it from the save; it is not refreshed afterwards.
    /// </summary>
    public int reportNum { get; private set; }

    public bool storyCleared { get; private set; }

    /// <summary>"{0}.{1}%" of a rating in tenths, as the menus show it.</summary>
    public static string FormatRate(int viewingRateX10, bool percent = true) => string.Format(
        System.Globalization.CultureInfo.InvariantCulture, percent ? rateTextFormat : "{0}.{1}",
        viewingRateX10 / 10, Math.Abs(viewingRateX10 % 10));

    public static string FormatSecrets(int found, int max) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, secretTextFormat, found, max);

    protected override void Awake()
    {
        reportNum = SaveDataUtil.GetMaxAvailableReportNo();
        storyCleared = reportNum >= storyClearAvailableReportNo;
        Storage.Load();
        GetReportViewingRate();
        GetReportSecretFound();
        ReFreshReportButtonActive();
        ReFreshViewingShowButtonActive();
        GetReportUnlockNotice();
        SetupTrial();
        GetViewingUnlockNotice();
        // The check returns true when nothing is new, hence the negation.
        nakamazukanNewFlag?.SetActive(!CheckNakamazukanNewFlag());
        // The store node itself stays active; only its Button component is disabled and its
        // children are hidden.
        if (!enableStoreButton && storeButton is not null)
        {
            if (storeButton.GetComponent<Button>() is { } store)
            {
                store.Enabled = false;
            }

            foreach (var child in storeButton.Children)
            {
                child.SetActive(false);
            }
        }
    }

    public void GetReportViewingRate()
    {
        for (var i = 0; i < reportHighestRate.Length; i++)
        {
            var rate = Report(i).viewingRateX10;
            // A rate of 987 becomes "98.7%": 987 / 10 gives 98 and the remainder 7 is the decimal.
            reportHighestRate[i]?.Text = FormatRate(rate);
            // An index without a threshold compares against 0, so the complete mark shows for a
            // rate of 0 or more.
            reportHighestScoreComplete.ElementAtOrDefault(i)?.SetActive(rate >= reportMaxScoreTable.ElementAtOrDefault(i));
        }
    }

    public void GetReportSecretFound()
    {
        for (var i = 0; i < reportSecretFound.Length; i++)
        {
            var found = Report(i).secretMax;
            var max = reportMaxSecretNum.ElementAtOrDefault(i);
            reportSecretFound[i]?.Text = FormatSecrets(found, max);
            // A missing maximum counts as 0 here too, which marks the entry complete with nothing
            // found.
            reportSecretFoundComplete.ElementAtOrDefault(i)?.SetActive(found >= max);
        }
    }

    public void ReFreshReportButtonActive()
    {
        for (var i = 0; i < reportButtons.Length; i++)
        {
            // With reportNum 2, entries 0, 1 and 2 are shown and the later ones hidden.
            reportButtons[i].SetActive(reportNum >= i);
        }
    }

    public void ReFreshViewingShowButtonActive()
    {
        if (viewingShowMenuButton is null)
        {
            return;
        }

        // Switches the children and leaves the menu button's own node as it is.
        foreach (var child in viewingShowMenuButton.Children)
        {
            child.SetActive(storyCleared);
        }
    }

    /// <summary>Entries the player reached by finishing the stage before them count as seen.</summary>
    public void GetReportUnlockNotice()
    {
        var notices = Storage.GetUnlockNotice();
        var anyUnseen = false;
        for (var i = 0; i < reportUnlockNotice.Length && i < reportButtonsForNewFlagCheck.Length
            && reportButtonsForNewFlagCheck[i].ActiveSelf; i++)
        {
            // With reportNum 3, entries 0 and 1 (from 2 and 3) are seen regardless of the mask,
            // while entry 2 (from 4) still needs bit 4.
            var seen = (notices & reportNoticeFlagArray.ElementAtOrDefault(i)) != 0
                || reportNum >= noticeIgnoreClearStageNoArray.ElementAtOrDefault(i);
            reportUnlockNotice[i]?.SetActive(!seen);
            anyUnseen |= !seen;
        }

        reportMainUnlockNotice?.SetActive(anyUnseen);
    }

    public void SetupTrial()
    {
        // The locked path below also clears the trial badges, so none stays lit on an entry that
        // cannot be pressed.
        if (storyCleared)
        {
            GetTrialViewingRate();
            GetTrialUnlockNotice();
            return;
        }

        trialScoreRoot?.SetActive(false);
        trialButton?.Interactable = false;
        trialLock?.SetActive(true);
        foreach (var notice in trialUnlockNotice)
        {
            notice?.SetActive(false);
        }

        trialMainUnlockNotice?.SetActive(false);
    }

    public void GetTrialViewingRate()
    {
        trialScoreRoot?.SetActive(true);
        trialLock?.SetActive(false);
        var rate = Storage.GetReportData(Storage.StageIndex.Renzoku_01).viewingRateX10;
        // Only the first label and the first complete mark are used; empty arrays are skipped.
        trialHighestRate.FirstOrDefault()?.Text = FormatRate(rate);
        trialComplete.FirstOrDefault()?.SetActive(rate is >= TrialCompleteFrom and < TrialCompleteBelow);
    }

    public void GetTrialUnlockNotice() =>
        ShowNotices(trialButtons, trialUnlockNotice, trialNoticeFlagArray, trialMainUnlockNotice);

    public void GetViewingUnlockNotice() =>
        ShowNotices(viewingButtons, viewingUnlockNotice, viewingNoticeFlagArray, viewingMainUnlockNotice);

    public void GetArcadeViewingRate()
    {
        var rate = Storage.GetReportData(Storage.StageIndex.Arcade_01).viewingRateX10;
        arcadeHighestRate.FirstOrDefault()?.Text = FormatRate(rate);
        if (arcadeGroove.FirstOrDefault() is { } groove && grooveMessageFor is not null)
        {
            // The key is set before the refresh that uses it. The rate is cut to whole percent, so
            // 987 asks for the message of 98.
            groove.messageKey = grooveMessageFor(rate / 10);
            groove.RefreshTextFromMessage();
        }

        arcadeComplete.FirstOrDefault()?.SetActive(rate is >= TrialCompleteFrom and < TrialCompleteBelow);
    }

    public void GetArcadeUnlockNotice() =>
        ShowNotices(arcadeButtonsForNewFlagCheck, arcadeUnlockNotice, arcadeNoticeFlagArray, arcadeMainUnlockNotice);

    /// <summary>False as soon as a character the story has opened has not been looked at in the collection.</summary>
    public bool CheckNakamazukanNewFlag()
    {
        var seen = Storage.GetNakamazukanFlag();
        // Stops at the first index BitFlag128 rejects, so characters beyond it never count as new.
        // An empty list gives true.
        for (var i = 0; i < m_CharacterList.Count && BitFlag128.ValidateIndex(i); i++)
        {
            // Strictly less: a character with isUnlockedByScene 2 counts as opened once reportNum
            // is 3.
            if (m_CharacterList[i].isUnlockedByScene < reportNum && !seen.CheckFlag(i))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Lets the label arrays be longer than the saved records: an index outside the range yields a
    /// default record instead of reaching Storage.
    /// </summary>
    private static Storage.Report Report(int saveIndex) => saveIndex is >= 0 and < Storage.ReportMax
        ? Storage.GetReportData(saveIndex)
        : default;

    /// <summary>
    /// Shared by trial, viewing and arcade. With 256 saved, the first trial badge goes dark, the
    /// second (512) lights and so does the main one. The loop ends at the first inactive button and
    /// leaves the badges from there on untouched.
    /// </summary>
    private static void ShowNotices(Node[] buttons, Node?[] notices, int[] flags, Node? main)
    {
        var saved = Storage.GetUnlockNotice();
        var anyUnseen = false;
        for (var i = 0; i < notices.Length && i < buttons.Length && buttons[i].ActiveSelf; i++)
        {
            // An entry without a flag value tests against 0 and so stays unseen.
            var seen = (saved & flags.ElementAtOrDefault(i)) != 0;
            notices[i]?.SetActive(!seen);
            anyUnseen |= !seen;
        }

        main?.SetActive(anyUnseen);
    }
}
