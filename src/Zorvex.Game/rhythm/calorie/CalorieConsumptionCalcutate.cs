namespace Zorvex;

/// <summary>Kilocalories from hand travel, through burn rates by hand speed (metres a minute).</summary>
public static class CalorieConsumptionCalcutate
{
    /// <summary>Kilocalories a minute at 1500 m/min of hand travel and above.</summary>
    public const float fallbackKiloCalorie = 10f;

    private const float SecondsPerMinute = 60f;

    public static readonly CalcData[] calcDataTable =
    [
        new(10, 0.4f),
        new(50, 3),
        new(80, 4),
        new(100, 4.2f),
        new(300, 5),
        new(1500, 10),
    ];

    /// <summary>
    /// Kilocalories for <paramref name="handMovingDistance"/> metres over <paramref name="totaltTime"/> seconds.
    /// </summary>
    public static float Calcurate(float handMovingDistance, float totaltTime)
    {
        var speed = totaltTime <= 0 ? 0 : handMovingDistance * SecondsPerMinute / totaltTime;
        return CalcPerMinuteKiloCalorie(speed) * totaltTime / SecondsPerMinute;
    }

    public static float CalcPerMinuteKiloCalorie(float distancePerMinute)
    {
        var prevDistance = 0f;
        var prevKcal = 0f;
        foreach (var entry in calcDataTable)
        {
            if (entry.maxDistantPerMinute > distancePerMinute)
            {
                return prevKcal + ((distancePerMinute - prevDistance) * (entry.maxKiloCalorie - prevKcal)
                    / (entry.maxDistantPerMinute - prevDistance));
            }

            prevDistance = entry.maxDistantPerMinute;
            prevKcal = entry.maxKiloCalorie;
        }

        return fallbackKiloCalorie;
    }

    public readonly record struct CalcData(float maxDistantPerMinute, float maxKiloCalorie);
}
