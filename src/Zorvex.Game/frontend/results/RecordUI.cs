namespace Zorvex;

/// <summary>A development readout of the calls answered so far out of the calls made.</summary>
public sealed class RecordUI : Component
{
    public InputTrial.InstructionController? instructionController;

    private Label? text;

    protected override void Start() => text = GetComponent<Label>();

    protected override void Update()
    {
        if (text is not null && instructionController?.Result is { } result)
        {
            text.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}",
                result.SuccessCount, result.TrialCount);
        }
    }
}
