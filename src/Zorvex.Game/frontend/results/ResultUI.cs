namespace Zorvex;

/// <summary>The rating monitor's content: the rating in whole percent as digit images and its groove label.</summary>
public sealed class ResultUI : Component
{
    [Inject(Optional = true)] private MessageInstaller.MessageDictionary? messages = null;

    /// <summary>-1: the local player.</summary>
    public int specifiedClientID = -1;

    /// <summary>Digit slots, least significant first.</summary>
    public Image[] figureImages = [];

    /// <summary>Ten sprites, 0 to 9.</summary>
    public Sprite[] numberImages = [];

    public Image? textImage;

    /// <summary>Ten label sprites in groove order.</summary>
    public Sprite[] textSourceImages = [];

    /// <summary>The groove label as text in the text language, where no label pictures are given.</summary>
    public Label? grooveText;

    public float textScale = 1f;
    public int maxFigureNum = 3;

    public void SetRateNumber(int value)
    {
        var n = Math.Max(0, value);
        var more = true;
        foreach (var slot in figureImages)
        {
            slot.Node.SetActive(more);
            if (more && numberImages.Length == 10)
            {
                slot.Sprite = numberImages[n % 10];
            }

            more = n > 9;
            n /= 10;
        }
    }

    public void SetText(int value)
    {
        var groove = GrooveUI.ScoreToGroove(value);
        grooveText?.Text = messages?.Message(GrooveUI.grooveKeyTable[groove]) ?? "";
        if (textImage is null || groove >= textSourceImages.Length)
        {
            return;
        }

        textImage.Sprite = textSourceImages[groove];
        textImage.Node.LocalScale = new Vector3(textScale, textScale, 1f);
    }

    protected override void Start()
    {
        var client = specifiedClientID;
        if (client < 0 || client >= PlayerPositionProvider.MaxPlayerCount)
        {
            client = Config.Data?.networkConfig.clientId ?? 0;
        }

        var value = Math.Max(0, (ResultDataController.Instance?.GetResult(client) ?? 0) / 10);
        SetRateNumber(value);
        SetText(value);
    }
}
