namespace Zorvex;

/// <summary>
/// One volume row of a settings panel (the options and the pause menu): its bar, its number and its mixer
/// parameter, shown and applied from a value of 0 to 100.
/// </summary>
public readonly record struct VolumeRow(RectTransform? Bar, Label? Value, string Parameter, float BarScale)
{
    /// <summary>Bar width and number follow the value; every mixer given (null ones skipped, each once) takes the level.</summary>
    public void Show(float value, params AudioMixer?[] mixers)
    {
        if (Bar is not null)
        {
            Bar.SizeDelta = new Vector2(value * BarScale, Bar.SizeDelta.Y);
        }

        Value?.Text = ((int)value).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var decibels = OptionVolume.ToDecibel(value);
        for (var i = 0; i < mixers.Length; i++)
        {
            if (mixers[i] is { } mixer && Array.IndexOf(mixers, mixer) == i)
            {
                mixer.SetFloat(Parameter, decibels);
            }
        }
    }
}
