using System.Globalization;

namespace Zorvex;

/// <summary>
/// Checks a stage's result against every authored achievement. A met one sets its bit of the saved mask; the
/// first time it is set, the achievement is unlocked on the platform, in the production play mode only.
/// </summary>
public sealed class AchievementManager
{
    [Inject] private Dictionary<int, AchievementBaseInstaller.Achievement> achievements = null!;

    /// <summary>Raised with the id of each achievement newly unlocked on the platform.</summary>
    public event Action<int>? Unlocked;

    /// <summary>The authored achievement with an id, or null.</summary>
    public AchievementBaseInstaller.Achievement? Find(int achievementID) =>
        achievements.Values.FirstOrDefault(a => a.achievementID == achievementID);

    /// <param name="viewingRate">Percent, without the secret bonus.</param>
    /// <param name="totalRateX10">Rating plus secret bonus, tenths of a percent.</param>
    public void ReportAchievement(int reportID, float viewingRate, int totalRateX10, int secretGet, int secretMax)
    {
        for (var key = 0; key < achievements.Count; key++)
        {
            if (!achievements.TryGetValue(key, out var achievement) || achievement.reportID != reportID)
            {
                continue;
            }

            switch (achievement.achievementType)
            {
                case AchievementBaseInstaller.AchievementType.Report:
                    CheckReportRate(achievement, viewingRate);
                    break;
                case AchievementBaseInstaller.AchievementType.SecretComplete:
                    CheckSecret(achievement, secretGet, secretMax);
                    break;
                case AchievementBaseInstaller.AchievementType.FullComplete:
                    CheckFullComplete(achievement, totalRateX10);
                    break;
            }
        }
    }

    /// <param name="challangeRate">The trial dance's rating in percent.</param>
    public void ChallangeAchievement(float challangeRate)
    {
        for (var key = 0; key < achievements.Count; key++)
        {
            if (achievements.TryGetValue(key, out var achievement)
                && achievement.achievementType == AchievementBaseInstaller.AchievementType.Challenge)
            {
                CheckChallangeRate(achievement, challangeRate);
            }
        }
    }

    public void CheckReportRate(AchievementBaseInstaller.Achievement achievement, float viewingRate)
    {
        if (viewingRate >= achievement.paramfloat)
        {
            Award(achievement);
        }
    }

    public void CheckChallangeRate(AchievementBaseInstaller.Achievement achievement, float rate)
    {
        if (rate >= achievement.paramfloat)
        {
            Award(achievement);
        }
    }

    public void CheckSecret(AchievementBaseInstaller.Achievement achievement, int secretGet, int secretMax)
    {
        if (secretGet == secretMax)
        {
            Award(achievement);
        }
    }

    public void CheckFullComplete(AchievementBaseInstaller.Achievement achievement, int totalRateX10)
    {
        if (totalRateX10 >= achievement.paramInt * 10)
        {
            Award(achievement);
        }
    }

    /// <summary>The platform unlock, by the id written as three digits.</summary>
    public void AchievementFound(int achievementID)
    {
        if ((Config.Data?.playMode ?? Config.PlayMode.Production) != Config.PlayMode.Production)
        {
            return;
        }

        Achievements.Unlock(achievementID.ToString("D3", CultureInfo.InvariantCulture));
        Unlocked?.Invoke(achievementID);
    }

    private void Award(AchievementBaseInstaller.Achievement achievement)
    {
        var flag = SaveDataUtil.achievementIDToAchievementFlagTable[achievement.achievementID];
        if (Storage.UpdateAchievementsFlag(flag, writeOnUpdate: true))
        {
            AchievementFound(achievement.achievementID);
        }
    }
}
