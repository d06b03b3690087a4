namespace Zorvex;

/// <summary>Binds the authored achievement list as a map from list position to achievement.</summary>
public sealed class AchievementBaseInstaller : IInstaller
{
    /// <summary>Ids run 0 to 14: one bit each of the saved mask.</summary>
    public const int MaxAchievements = 15;

    public Achievement[] achievements = [];

    public Dictionary<int, Achievement> achievementDic { get; } = new();

    public void InstallBindings(Container container)
    {
        for (var i = 0; i < achievements.Length; i++)
        {
            if (achievements[i].achievementID is < 0 or >= MaxAchievements)
            {
                Log.Error($"achievement list: entry {i} has id {achievements[i].achievementID}, outside 0 to 14");
                continue;
            }

            achievementDic[i] = achievements[i];
        }

        container.Bind(achievementDic);
    }

    public enum kindofTrophy
    {
        gold = 0,
        sliver = 1,
        bronze = 2,
    }

    public enum AchievementType
    {
        Report = 0,
        Challenge = 1,
        SecretComplete = 2,
        FullComplete = 3,
    }

    /// <summary>The title and introduction are message ids, shown in the text language.</summary>
    public sealed record Achievement(
        int achievementID,
        string achievementTitle,
        kindofTrophy kindOfTrophy,
        string achievementIntroduction,
        AchievementType achievementType,
        int reportID,
        float paramfloat,
        int paramInt);
}
