namespace Zorvex;

/// <summary>
/// Saved progress, records, calorie data, costumes, the collection and the player's settings: one record in
/// memory, every change pushed at once to the save store (<see cref="StorageCore"/>). Values read from the file
/// are checked; one out of its range reads as the key's default.
/// </summary>
public sealed partial class Storage
{
    public const int UserMax = 5;

    public const int ReportMax = 100;

    public static readonly DateTime baseDate = new(2000, 1, 1);

    private static Storage? data;

    public int progress;
    public int achievements;
    public int demo;
    public int unlockNotice;
    public int unlockMode;
    public CalorieUserData[] calorieUserData = new CalorieUserData[UserMax];
    public SettingsData settingsData;
    public int activeUserIndex;
    public int costumeNo;
    public BitFlag128 costumeFlag = new();
    public BitFlag128 nakamazukanFlag = new();
    public Report[] reportData = new Report[ReportMax];

    static Storage()
    {
        StaticServices.Register(static () => data = null);
    }

    /// <summary>Where today's date comes from; the start-up sequence points it at the world's clock.</summary>
    public static Func<DateTime> LocalNow { get; set; } = static () => DateTime.Now;

    /// <summary>The loaded record, or null before the first <see cref="Load"/>.</summary>
    public static Storage? Data => data;

    /// <summary>No effect: every change has already reached the file.</summary>
    public static void Write()
    {
    }

    public static int GetToday() => GetToday(LocalNow());

    /// <summary>Whole days from <see cref="baseDate"/> to a local date and time, counted toward zero.</summary>
    public static int GetToday(DateTime now) => (now - baseDate).Days;

    private static Storage Record => data ??= new Storage();
}
