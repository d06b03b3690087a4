using System.Text;

namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class SaveFileTests : IDisposable
{
    private const string Codeword = "testcodewordab12";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string SavePath => folder.File("610");

    private void Open() => StorageCore.Open(new ScrambledPreferenceFile(SavePath, Codeword));

    private string ReadPlainText() =>
        SaveFileFormat.Scramble(File.ReadAllText(SavePath, Encoding.UTF8), Codeword);

    private void WritePlainText(string json) =>
        File.WriteAllText(SavePath, SaveFileFormat.Scramble(json, Codeword), Encoding.UTF8);

    [Fact]
    public void SavedProgressSettingsAndRecordsReadBackAfterReopening()
    {
        Open();
        Storage.Load();
        Storage.UpdateProgressFlag(Storage.ProgressFlag.CompletedReport02, writeOnUpdate: true);
        Storage.SaveReportData(12, 655, 3);
        Storage.SaveCalorieUserData(4, 120_500, 20_250, 30_000, 9000);
        Storage.SaveSettingData(40, 50, 60, false, true, Config.Language.de, Config.Language.ja);
        Storage.GetCostumeFlag().SetFlag(100);
        Storage.SaveCostumeFlag();

        StaticServices.ResetAll();
        Open();
        Storage.Load();

        Assert.True(Storage.CheckProgressFlag(Storage.ProgressFlag.CompletedReport02));
        Assert.Equal((655, 3), (Storage.GetReportData(12).viewingRateX10, Storage.GetReportData(12).secretMax));
        var calories = Storage.GetCalorieUserData(4);
        Assert.Equal((120_500, 20_250, 30_000, 9000),
            (calories.total, calories.today, calories.oneDayMax, calories.lastUpdateDay));
        var settings = Storage.GetSettingData();
        Assert.Equal((40f, 50f, 60f, false, true), (settings.bgmVolume, settings.seVolume, settings.voiceVolume,
            settings.vibrationSwitch, settings.subtitleSwitch));
        Assert.Equal((Config.Language.de, Config.Language.ja), (settings.textLanguage, settings.voiceLanguage));
        Assert.True(Storage.GetCostumeFlag().CheckFlag(100));
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void FileIsCompactJsonInFourTypedArraysScrambledWithTheCodeword()
    {
        Open();
        StorageCore.SetInt("pr", 3);
        StorageCore.SetBool("vs", true);
        StorageCore.SetFloat("bv", 70.5f);
        StorageCore.SetString("name", "Lirae");

        Assert.Equal("{\"StringData\":[{\"Key\":\"name\",\"Value\":\"Lirae\"}],"
            + "\"IntData\":[{\"Key\":\"pr\",\"Value\":3}],"
            + "\"FloatData\":[{\"Key\":\"bv\",\"Value\":70.5}],\"BoolData\":[{\"Key\":\"vs\",\"Value\":true}]}",
            ReadPlainText());
        Assert.DoesNotContain("StringData", File.ReadAllText(SavePath));
    }

    [Fact]
    public void ScramblingThatYieldsControlCharactersAndLineBreaksSurvivesTheFile()
    {
        // '{' ^ 'x' is 0x03 and 'r' ^ 'x' is '\n': the scrambled text is full of control characters.
        const string codeword = "xxxxxxxxxxxxxxxx";
        var value = "line\r\nbreak \u0000 \u00e9\u3042 \U0001F680";
        var store = new ScrambledPreferenceFile(SavePath, codeword);
        store.SetString("note", value);

        var raw = File.ReadAllText(SavePath, Encoding.UTF8);
        Assert.Contains(raw, c => char.IsControl(c));
        Assert.Equal(value, new ScrambledPreferenceFile(SavePath, codeword).GetString("note", ""));
        Assert.Equal(raw, SaveFileFormat.Scramble(SaveFileFormat.Scramble(raw, codeword), codeword));
    }

    [Theory]
    [InlineData("tl", 99, "text")]
    [InlineData("tl", -1, "text")]
    [InlineData("vl", 8, "voice")]
    [InlineData("au", 5, "user")]
    [InlineData("au", -2, "user")]
    public void OutOfRangeValuesReadAsTheKeyDefault(string key, int value, string field)
    {
        WritePlainText($"{{\"IntData\":[{{\"Key\":\"{key}\",\"Value\":{value}}}]}}");
        Config.SystemLanguage = "ja";
        Open();
        Storage.Load();

        var settings = Storage.GetSettingData();
        var read = field switch
        {
            "text" => (int)settings.textLanguage,
            "voice" => (int)settings.voiceLanguage,
            _ => Storage.GetActiveUserIndex(),
        };
        Assert.Equal(field == "user" ? 0 : (int)Config.Language.ja, read);
    }

    [Fact]
    public void OutOfRangeVolumeReadsAsFullVolume()
    {
        WritePlainText("{\"FloatData\":[{\"Key\":\"bv\",\"Value\":250},{\"Key\":\"sv\",\"Value\":-1},"
            + "{\"Key\":\"vv\",\"Value\":30}]}");
        Open();
        Storage.Load();

        var settings = Storage.GetSettingData();
        Assert.Equal((100f, 100f, 30f), (settings.bgmVolume, settings.seVolume, settings.voiceVolume));
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"IntData\":[{\"Key\":\"pr\"}]}")]
    [InlineData("{\"IntData\":{\"Key\":\"pr\",\"Value\":1}}")]
    [InlineData("{\"IntData\":[{\"Key\":\"pr\",\"Value\":\"three\"}]}")]
    public void DamagedFileIsMovedAsideLoggedAndReplacedByDefaults(string damagedJson)
    {
        WritePlainText(damagedJson);
        var damagedBytes = File.ReadAllBytes(SavePath);
        var errors = new List<string>();
        Log.AddSink(entry => errors.Add(entry.Message));
        Open();
        Storage.Load();

        Assert.Contains(errors,
            m => m.StartsWith(ScrambledPreferenceFile.WrongFormatMessage, StringComparison.Ordinal));
        Assert.Equal(damagedBytes, File.ReadAllBytes(SavePath + AtomicFile.DamagedSuffix));
        Assert.Equal("{\"StringData\":[],\"IntData\":[],\"FloatData\":[],\"BoolData\":[]}", ReadPlainText());
        Assert.Equal(0, Storage.GetProgress());
        Assert.Equal(100f, Storage.GetSettingData().bgmVolume);
    }

    [Fact]
    public void FileOfAnotherCodewordIsKeptAsideAndASecondDamageDoesNotOverwriteTheFirst()
    {
        new ScrambledPreferenceFile(SavePath, "othercodeword999").SetInt("pr", 7);
        Open();
        Storage.Load();
        File.WriteAllText(SavePath, "garbage");
        StaticServices.ResetAll();
        Open();
        Storage.Load();

        Assert.Equal(7, new ScrambledPreferenceFile(SavePath + ".damaged", "othercodeword999").GetInt("pr", 0));
        Assert.Equal("garbage", File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(-1)]
    public void WriteCutShortAtAnyByteLeavesThePreviousSaveInPlace(int keptBytes)
    {
        // A crash during a write leaves at most a partial temporary file beside the untouched save.
        var store = new ScrambledPreferenceFile(SavePath, Codeword);
        store.SetInt("pr", 1);
        var newer = SaveFileFormat.Scramble("{\"IntData\":[{\"Key\":\"pr\",\"Value\":2}]}", Codeword);
        var next = Encoding.UTF8.GetBytes(newer);
        File.WriteAllBytes(SavePath + AtomicFile.TemporarySuffix, keptBytes < 0 ? next : next[..keptBytes]);

        Assert.Equal(1, new ScrambledPreferenceFile(SavePath, Codeword).GetInt("pr", 0));
        store.SetInt("pr", 3);
        Assert.Equal(3, new ScrambledPreferenceFile(SavePath, Codeword).GetInt("pr", 0));
        Assert.False(File.Exists(SavePath + AtomicFile.TemporarySuffix));
    }

    [Fact]
    public void UnwritableFileRaisesTheCriticalErrorOnEveryFailedWriteAndKeepsValuesInMemory()
    {
        var store = new ScrambledPreferenceFile(folder.File("missing/610"), Codeword);
        var failures = 0;
        store.CriticalError += () => failures++;
        store.SetInt("pr", 5);
        store.SetInt("cn", 2);

        Assert.True(failures >= 2);
        Assert.Equal(5, store.GetInt("pr", 0));
    }
}
