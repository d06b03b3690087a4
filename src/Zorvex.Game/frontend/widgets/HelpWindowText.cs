/*
 * Shows and hides a label by colour alone, using the colour the label had at Start, and puts off a
 * font change until the next text is shown.
 */
namespace Zorvex;

/// <summary>The text of a help bubble: shown in its colour, hidden by turning clear, refreshed after a language change.</summary>
public sealed class HelpWindowText : Component
{
    public OptionFontAssetProvider? fontAssetProvider;

    private Label? label;
    private Color shownColor = Color.White;

    public bool needRefresh { get; private set; }

    public void Refresh() => needRefresh = true;

    public void ShowText(string text)
    {
        if (label is null)
        {
            return;
        }

        if (needRefresh)
        {
            if (fontAssetProvider?.GetFontAsset() is { } font)
            {
                label.Font = font;
            }

            // Cleared even when the provider gives no font, so another try needs a new call to
            // Refresh.
            needRefresh = false;
        }

        label.Color = shownColor;
        label.Text = text;
    }

    /// <summary>
    /// Only the alpha drops to zero; the label keeps its text, and ShowText restores the full
    /// colour.
    /// </summary>
    public void HideText() => label?.Color = shownColor.WithAlpha(0f);

    protected override void Start()
    {
        label = GetComponent<Label>();
        if (label is null)
        {
            World.Destroy(this);
            return;
        }

        shownColor = label.Color;
    }
}
