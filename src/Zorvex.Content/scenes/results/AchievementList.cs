namespace Zorvex.Content;

/// <summary>
/// The show's fifteen achievements: a rating reached in each episode, every secret of each episode, a full
/// hundred per cent in each, two trial-dance ratings and the guest show. Titles and texts are message ids.
/// </summary>
public static class AchievementList
{
    private const int Episodes = 4;
    private const float OnAirRate = 50f;
    private const int FullRate = 100;
    private const int GuestStage = 5;

    public static AchievementBaseInstaller.Achievement[] Create()
    {
        var list = new List<AchievementBaseInstaller.Achievement>();
        for (var stage = 0; stage < Episodes; stage++)
        {
            list.Add(Make(list.Count, AchievementBaseInstaller.kindofTrophy.bronze,
                AchievementBaseInstaller.AchievementType.Report, stage, rate: OnAirRate));
        }

        for (var stage = 0; stage < Episodes; stage++)
        {
            list.Add(Make(list.Count, AchievementBaseInstaller.kindofTrophy.sliver,
                AchievementBaseInstaller.AchievementType.SecretComplete, stage));
        }

        for (var stage = 0; stage < Episodes; stage++)
        {
            list.Add(Make(list.Count, AchievementBaseInstaller.kindofTrophy.gold,
                AchievementBaseInstaller.AchievementType.FullComplete, stage, full: FullRate));
        }

        list.Add(Make(list.Count, AchievementBaseInstaller.kindofTrophy.bronze,
            AchievementBaseInstaller.AchievementType.Challenge, -1, rate: 60f));
        list.Add(Make(list.Count, AchievementBaseInstaller.kindofTrophy.gold,
            AchievementBaseInstaller.AchievementType.Challenge, -1, rate: 90f));
        list.Add(Make(list.Count, AchievementBaseInstaller.kindofTrophy.sliver,
            AchievementBaseInstaller.AchievementType.Report, GuestStage, rate: 80f));
        return list.ToArray();
    }

    /// <summary>Binds the list and the manager for the whole run, once, whichever scene asks first.</summary>
    public static AchievementManager Install(Container project)
    {
        if (project.TryResolve<AchievementManager>() is { } bound)
        {
            return bound;
        }

        project.Install(new AchievementBaseInstaller { achievements = Create() });
        var manager = new AchievementManager();
        project.Inject(manager);
        return project.Bind(manager);
    }

    private static AchievementBaseInstaller.Achievement Make(int id, AchievementBaseInstaller.kindofTrophy kind,
        AchievementBaseInstaller.AchievementType type, int stage, float rate = 0f, int full = 0) =>
        new(id, $"ACHIEVEMENT_{id + 1:D3}_TITLE", kind, $"ACHIEVEMENT_{id + 1:D3}_TEXT", type, stage, rate, full);
}
