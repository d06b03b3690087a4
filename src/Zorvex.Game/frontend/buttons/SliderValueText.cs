/*
 * Copies a slider's value into the label on its own node. Start writes the text and then
 * subscribes Show to later changes; OnDestroy takes the subscription off again.
 */
namespace Zorvex;

/// <summary>Shows a slider's value with two decimals and follows it.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "menus: dialogs and buttons")]
public sealed class SliderValueText : Component
{
    public const string FMT = "F2";

    public Slider? slider;

    private Label? uiText;

    protected override void Start()
    {
        uiText = GetComponent<Label>();
        if (uiText is null || slider is null)
        {
            return;
        }

        // The listener hears changes only, so the starting value is written here.
        Show(slider.Value);
        slider.OnValueChanged.AddListener(Show);
    }

    protected override void OnDestroy() => slider?.OnValueChanged.RemoveListener(Show);

    private void Show(float value) => uiText?.Text = value.ToString(FMT, System.Globalization.CultureInfo.InvariantCulture);
}
