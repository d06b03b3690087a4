/*
 * Fills an arcade stage's button once, in Start, from the saved record and the stage maxima that
 * ArcadeDataAccessor supplies. The title is chosen first, because the badge is looked up beneath
 * it. Child nodes are found by fixed paths, and a part whose node is missing is skipped. Later
 * changes to the record or the language do not reach a button that has already started.
 */
namespace Zorvex;

/// <summary>
/// One arcade stage's button: its title in the text language (or the fallback), the saved rating with its
/// groove label and complete mark, the secrets found, and a "NEW" badge when its condition holds.
/// </summary>
public sealed class ArcadeButtonView : Component
{
    public const string rateTextFormat = "{0}.{1}%";
    public const string secretTextFormat = "{0}/{1}";
    public const string viewingRatePath = "ViewingRate/ViewingRate/Value";
    public const string completeImgPath = "ViewingRate/ViewingRate/Complete";
    public const string grooveTextPath = "Groove/Groove/Value";
    public const string secretTextPath = "Secret/Value";
    public const string secretCompleteImgPath = "Secret/Complete";
    public const string newBadgePath = "Title/New";

    public ArcadeDataAccessor.Stage arcadeStage;
    public LocalizeTitleObject[] localizeTitleObjects = Array.Empty<LocalizeTitleObject>();
    public Node? fallbackTitleObject;

    /// <summary>The groove label's message id for a rating in whole percent.</summary>
    public Func<int, string>? grooveMessageFor;

    /// <summary>
    /// Set by ChooseTitle; stays null when neither a matching entry nor the fallback supplies a
    /// node.
    /// </summary>
    public Node? titleTextObject { get; private set; }

    protected override void Start()
    {
        // The stage maxima come from the accessor above this node, so without one the component
        // removes itself and fills nothing.
        if (Node.GetComponentInParent<ArcadeDataAccessor>() is not { } data)
        {
            World.Destroy(this);
            return;
        }

        ChooseTitle();
        var rate = ArcadeDataAccessor.GetViewingRateX10(arcadeStage);
        Text(viewingRatePath)?.Text = MenuUIDataController.FormatRate(rate);
        // The rating is in tenths of a percent and the maximum in whole percent. Integer division
        // drops the tenth: 999 becomes 99 and does not reach a maximum of 100.
        Node.Find(completeImgPath)?.SetActive(rate / 10 >= data.GetMaxViewingRate(arcadeStage));
        if (Node.Find(grooveTextPath)?.GetComponent<TextFromMessage>() is { } groove && grooveMessageFor is not null)
        {
            // The groove label takes whole percent too, so 857 asks for the message of 85.
            groove.messageKey = grooveMessageFor(rate / 10);
            groove.RefreshTextFromMessage();
        }

        var found = ArcadeDataAccessor.GetSecretAcquiredNum(arcadeStage);
        var secrets = data.GetSecretNum(arcadeStage);
        Text(secretTextPath)?.Text = MenuUIDataController.FormatSecrets(found, secrets);
        Node.Find(secretCompleteImgPath)?.SetActive(found >= secrets);
        if (GetComponent<INewNotificationCondition>() is { } condition && titleTextObject?.Find(newBadgePath) is { } badge)
        {
            badge.SetActive(condition.IsTrue());
        }
    }

    private void ChooseTitle()
    {
        var language = Config.Data?.languageConfig.text ?? Config.Language.en;
        titleTextObject = null;
        foreach (var entry in localizeTitleObjects)
        {
            // No early exit on a match, since the remaining languages' titles still have to be
            // hidden.
            if (entry.textLanguage == language)
            {
                titleTextObject = entry.titleObject;
            }
            else
            {
                entry.titleObject?.SetActive(false);
            }
        }

        // Also covers a matching entry whose node is null. Activating afterwards matters when the
        // fallback is itself one of the entries hidden in the loop.
        titleTextObject ??= fallbackTitleObject;
        titleTextObject?.SetActive(true);
    }

    private Label? Text(string path) => Node.Find(path)?.GetComponent<Label>();

    public sealed record LocalizeTitleObject(Node? titleObject, Config.Language textLanguage);
}
