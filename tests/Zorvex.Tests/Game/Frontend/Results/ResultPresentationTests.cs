/*
 * Checks how result figures turn into what the player reads: a groove index and label, a percent
 * text, digit sprites on the monitor and highlighted texts on the story panel. Rates are whole
 * numbers in tenths of a percent, so 875 means 87.5 %, while grooves are chosen from whole
 * percents. The first two theories call pure functions; the other two build nodes in a headless
 * scene and read back their sprites, colours and texts.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Frontend.Results;

/// <summary>Groove labels, the monitor's digits and the panels' rating texts.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class ResultPresentationTests : IDisposable
{
    private readonly HeadlessWorld headless = new();

    public void Dispose() => headless.Dispose();

    /// <summary>
    /// Index 0 is for ratings above 100 and index 1 for exactly 100; 50 and below end in index 9. A
    /// negative rating also gives index 0, but its text is null, so the text tells the two apart.
    /// </summary>
    [Theory]
    [InlineData(101, 0)]
    [InlineData(100, 1)]
    [InlineData(99, 2)]
    [InlineData(96, 2)]
    [InlineData(95, 3)]
    [InlineData(71, 7)]
    [InlineData(70, 8)]
    [InlineData(51, 8)]
    [InlineData(50, 9)]
    [InlineData(0, 9)]
    [InlineData(-1, 0)]
    public void RatingsFallIntoTheTenGrooves(int percent, int groove)
    {
        Assert.Equal(groove, GrooveUI.ScoreToGroove(percent));
        // Text keys count from one: 95 falls into groove 3 and reads "ARCADE_GROOVE_004".
        Assert.Equal(percent < 0 ? null : $"ARCADE_GROOVE_{groove + 1:D3}", GrooveUI.ScoreToGrooveIntoText(percent));
    }

    /// <summary>
    /// A negative rate, as in a record without a result, reads as zero and not as a negative
    /// percent.
    /// </summary>
    [Theory]
    [InlineData(875, "87.5%")]
    [InlineData(1005, "100.5%")]
    [InlineData(5, "0.5%")]
    [InlineData(-1, "0.0%")]
    public void RatesInTenthsReadAsPercentWithOneDecimal(int rateX10, string text) =>
        Assert.Equal(text, RateText.Format(rateX10));

    /// <summary>
    /// Digits run from the lowest place up and tenths are cut: 875 becomes 87, shown as 7 then 8
    /// with the third slot hidden. The label follows the same whole percent, and 87 lies in groove
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(1005, new[] { 0, 0, 1 }, new[] { true, true, true }, 1)] // 100 %, the secret bonus included
    [InlineData(875, new[] { 7, 8 }, new[] { true, true, false }, 4)]
    [InlineData(42, new[] { 4 }, new[] { true, false, false }, 9)]
    [InlineData(-1, new[] { 0 }, new[] { true, false, false }, 9)] // never written: a single 0
    public void TheMonitorShowsWholePercentAsDigitsWithItsGrooveLabel(int totalX10, int[] digits, bool[] shown,
        int groove)
    {
        var results = headless.Scene.CreateRoot("Results").Add(new ResultDataController());
        results.Reset();
        // For the negative case nothing is handed over, so the monitor reads the record as Reset
        // left it.
        if (totalX10 >= 0)
        {
            results.SetResultViewingRateDetail(0, new ResultDataController.ViewingRateDetail { viewingRateX10 = totalX10 });
        }

        var numbers = Enumerable.Range(0, 10).Select(_ => new Sprite(new Texture2D(1, 1))).ToArray();
        var labels = Enumerable.Range(0, 10).Select(_ => new Sprite(new Texture2D(1, 1))).ToArray();
        var root = headless.Scene.CreateRoot("Monitor");
        var slots = Enumerable.Range(0, 3).Select(i => root.AddChild("Figure" + i).Add(new Image())).ToArray();
        var label = root.AddChild("Label").Add(new Image());
        root.Add(new ResultUI { figureImages = slots, numberImages = numbers, textImage = label, textSourceImages = labels });
        headless.Step();

        Assert.Equal(shown, slots.Select(s => s.Node.ActiveSelf));
        // The sprite's position in the number table is the digit it shows; hidden slots are left
        // out of the comparison.
        Assert.Equal(digits, slots.Take(digits.Length).Select(s => Array.IndexOf(numbers, s.Sprite)));
        Assert.Same(labels[groove], label.Sprite);
    }

    /// <summary>
    /// One tenth below 1000 must leave the rate text unlit, and 1 of 2 secrets the secret text.
    /// </summary>
    [Theory]
    [InlineData(1000, 2, true, true)]
    [InlineData(999, 1, false, false)]
    public void TheStageMaximumAndEverySecretFoundLightTheirTexts(int rateX10, int found, bool maxRate, bool allSecrets)
    {
        headless.World.Container.Bind(new BattleSettings());
        headless.World.Container.Bind(new StageDataInstaller.StageRecord(new StageDataInstaller.StageData("Report", 1,
            default, default, new StageDataInstaller.ScoreData(30, 100, [], 2))));
        var root = headless.Scene.CreateRoot("Panel");
        // Starts inactive, so the last assert proves that StoryModeResultUI opens the panel.
        root.SetActive(false);
        var rate = root.AddChild("Rate").Add(new Label());
        var secret = root.AddChild("Secret").Add(new Label());
        var panel = root.Add(new ResultUIController { highestRateText = rate, secretFoundText = secret });

        panel.StoryModeResultUI(rateX10, found, 2);

        Assert.Equal((maxRate, allSecrets), (rate.Color == ResultUIController.maxScoreColor,
            secret.Color == ResultUIController.maxScoreColor));
        Assert.Equal($"{found}/2", secret.Text);
        Assert.True(root.ActiveSelf);
    }
}
