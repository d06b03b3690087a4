/*
 * Pins the burn rate at given walking speeds, and the estimate built from distance and time.
 */
namespace Zorvex.Tests.Game.Rhythm;

public sealed class CalorieTests
{
    [Theory]
    [InlineData(5f, 0.2f)]
    [InlineData(65f, 3.5f)]
    [InlineData(50f, 3f)]
    [InlineData(100f, 4.2f)]
    [InlineData(2000f, 10f)]
    [InlineData(0f, 0f)]
    public void BurnRateFollowsTheTableBetweenItsPoints(float metresPerMinute, float kcalPerMinute) =>
        Assert.Equal(kcalPerMinute, CalorieConsumptionCalcutate.CalcPerMinuteKiloCalorie(metresPerMinute), 4);

    /// <summary>
    /// 1000 m in 600 s is 100 m a minute for 10 minutes; at 4.2 kcal a minute that makes 42. Zero
    /// seconds must give 0.
    /// </summary>
    [Theory]
    [InlineData(1000f, 600f, 42f)]
    [InlineData(500f, 0f, 0f)]
    public void EstimateIsTheRateOverTheRecordedMinutes(float metres, float seconds, float kcal) =>
        Assert.Equal(kcal, CalorieConsumptionCalcutate.Calcurate(metres, seconds), 3);
}
