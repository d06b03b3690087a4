using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// The audience rating as four digits: hundreds, tens, ones and tenths of a percent. The hundreds digit stays
/// empty below 100 %.
/// </summary>
public sealed class ViewingRateUI : Component
{
    private const int EmptyIndex = 10;

    /// <summary>The digits, and at index 10 the empty text.</summary>
    public static readonly string[] numberTextArray = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", ""];

    public WorldText? hundredRate;
    public WorldText? tenRate;
    public WorldText? oneRate;
    public WorldText? pointOneRate;

    /// <summary>Shows a rating in tenths of a percent.</summary>
    public void SetNumberText(int rateX10)
    {
        SetText(hundredRate, rateX10 is >= -999 and <= 999 ? EmptyIndex : rateX10 / 1000);
        SetText(tenRate, rateX10 % 1000 / 100);
        SetText(oneRate, rateX10 % 100 / 10);
        SetText(pointOneRate, rateX10 % 10);
    }

    public void InitNumber(int rateX10) => SetNumberText(rateX10);

    public void SetNumber(int rateX10) => SetNumberText(rateX10);

    /// <summary>The four texts as shown, for checks.</summary>
    public (string Hundreds, string Tens, string Ones, string Tenths) Shown =>
        (hundredRate?.Text ?? "", tenRate?.Text ?? "", oneRate?.Text ?? "", pointOneRate?.Text ?? "");

    /// <summary>A digit index outside 0 to 9 (a rating past 999.9 % or below 0) shows empty.</summary>
    private static void SetText(WorldText? field, int digit)
    {
        if (field is not null)
        {
            field.Text = numberTextArray[(uint)digit < EmptyIndex ? digit : EmptyIndex];
        }
    }
}
