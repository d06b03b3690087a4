/*
 * Checks the rules Storage applies on top of the raw store: defaults on a fresh installation,
 * which record fields may only grow, how flags report a change, and how days are counted. Each
 * test starts from reset statics and an opened scratch save. Reopen repeats those two steps on the
 * same save, so what is read afterwards comes from the file.
 */
namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class StorageRulesTests : IDisposable
{
    private const string EmptyFile = "{\"StringData\":[],\"IntData\":[],\"FloatData\":[],\"BoolData\":[]}";

    private readonly ScratchSave save = new();

    public StorageRulesTests()
    {
        StaticServices.ResetAll();
        save.Open();
    }

    public void Dispose()
    {
        StaticServices.ResetAll();
        save.Dispose();
    }

    /// <summary>Reads everything again from the file, as the next run would.</summary>
    private void Reopen()
    {
        // Reset comes first, so that no record held in static memory can hide a value missing from
        // the file.
        StaticServices.ResetAll();
        save.Open();
    }

    /// <summary>
    /// A tag is not shortened to its language part: "zh" gives cs but "zh-Hans" gives en. Text and
    /// voice are chosen separately, so "zh-Hant" pairs ct text with an en voice.
    /// </summary>
    [Theory]
    [InlineData("ja", Config.Language.ja, Config.Language.ja)]
    [InlineData("de-DE", Config.Language.en, Config.Language.en)]
    [InlineData("zh-Hant", Config.Language.ct, Config.Language.en)]
    [InlineData("zh", Config.Language.cs, Config.Language.en)]
    [InlineData("zh-Hans", Config.Language.en, Config.Language.en)]
    public void FreshInstallationTakesLanguagesFromTheSystemAndFullVolumes(string system, Config.Language text,
        Config.Language voice)
    {
        Config.SystemLanguage = system;
        Storage.Load();

        var settings = Storage.GetSettingData();
        Assert.Equal((text, voice), (settings.textLanguage, settings.voiceLanguage));
        Assert.Equal((100f, 100f, 100f, true, false), (settings.bgmVolume, settings.seVolume, settings.voiceVolume,
            settings.vibrationSwitch, settings.subtitleSwitch));
        // The defaults exist only in memory; loading them must not write them as if the player had
        // chosen them.
        Assert.Equal(EmptyFile, save.ReadPlainText());
    }

    [Fact]
    public void RecordsOnlyGrowEachOnItsOwnAndReachTheFile()
    {
        Storage.SaveReportData(3, 500, 1);
        Storage.SaveReportData(3, 400, 2);
        Storage.SaveCalorieUserData(1, 9000, 100, 5000, 40);
        Storage.SaveCalorieUserData(1, 8000, 50, 4000, 41);
        Reopen();

        // Fields are merged one by one: 500 outlasts the later 400, while secretMax still rises
        // from 1 to 2.
        Assert.Equal((500, 2), (Storage.GetReportData(3).viewingRateX10, Storage.GetReportData(3).secretMax));
        var calories = Storage.GetCalorieUserData(1);
        // Total and oneDayMax keep their larger values, whereas today and lastUpdateDay take the
        // latest call's 50 and 41.
        Assert.Equal((9000, 50, 5000, 41), (calories.total, calories.today, calories.oneDayMax, calories.lastUpdateDay));
    }

    [Fact]
    public void FlagUpdatesWriteOnlyWhenTheWordChanges()
    {
        // The result tells whether the flag word changed: true when the bit is first set, false
        // when it is set again.
        Assert.True(Storage.UpdateProgressFlag(Storage.ProgressFlag.CompletedTutorial, writeOnUpdate: false));
        Assert.False(Storage.UpdateProgressFlag(Storage.ProgressFlag.CompletedTutorial, writeOnUpdate: true));
        Reopen();
        Assert.True(Storage.CheckProgressFlag(Storage.ProgressFlag.CompletedTutorial));
    }

    [Fact]
    public void ClearedCalorieUserKeepsValuesUntilReloaded()
    {
        Storage.SaveCalorieUserData(2, 1000, 1000, 1000, 7);
        Storage.ClearCalorieUserData(2);
        // Clearing leaves the loaded record alone; the following Load replaces it with defaults.
        Assert.Equal(1000, Storage.GetCalorieUserData(2).total);
        Storage.Load();
        Assert.Equal(default, Storage.GetCalorieUserData(2));
    }

    [Fact]
    public void HighestAvailableReportFollowsTheLatestCompletedOne()
    {
        Assert.Equal(0, SaveDataUtil.GetMaxAvailableReportNo());
        Storage.SetProgress((int)(Storage.ProgressFlag.CompletedReport02 | Storage.ProgressFlag.CompletedTutorial));
        // Completing report 2 opens report 3, and the tutorial flag does not affect the number.
        Assert.Equal(3, SaveDataUtil.GetMaxAvailableReportNo());
    }

    [Fact]
    public void DayNumberCountsWholeDaysSinceTheBaseDate()
    {
        // The time of day is cut off, not rounded: 23:59 on the second day still counts as 1.
        Assert.Equal(1, Storage.GetToday(new DateTime(2000, 1, 2, 23, 59, 0)));
        Assert.Equal(0, Storage.GetToday(new DateTime(2000, 1, 1, 23, 0, 0)));
    }
}
