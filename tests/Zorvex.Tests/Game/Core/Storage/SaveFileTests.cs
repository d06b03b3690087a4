/*
 * Checks the save file from both sides: through Storage and StorageCore as the game uses them, and
 * as raw bytes on disk. The file is JSON scrambled with a codeword, so the helpers descramble it
 * for comparison or plant prepared contents before a store opens it. Reopening means resetting the
 * static services or building another SaveStore on the same path, so that values come from disk
 * and not from memory. The later tests cover damage, interrupted writes and paths that cannot be
 * written.
 */
using System.Text;

namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class SaveFileTests : IDisposable
{
    private const string Codeword = "testcodewordab12";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private const string FileName = "610";

    private string SavePath => folder.File(FileName);

    /// <summary>
    /// Each call builds a store with nothing in memory, so a value read through a new one must have
    /// come from the file.
    /// </summary>
    private SaveStore NewStore(string codeword = Codeword) => new(folder.Path, FileName, codeword);

    private void Open() => StorageCore.Open(NewStore());

    /// <summary>
    /// Apply is its own inverse, an XOR with the codeword, so the same call scrambles and
    /// descrambles.
    /// </summary>
    private string ReadPlainText() => Scrambler.Apply(Encoding.UTF8.GetString(File.ReadAllBytes(SavePath)), Codeword);

    private void WritePlainText(string json) =>
        File.WriteAllBytes(SavePath, Encoding.UTF8.GetBytes(Scrambler.Apply(json, Codeword)));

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

        // Drops the static state; without it the second Load could pass on values left from the
        // first session.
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
        // No Save call is needed, as each setter writes the file. The arrays keep their fixed
        // order, strings first, although the int is set first and the string last.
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
        // Mixes a CR LF pair and a NUL with characters of two, three and four UTF-8 bytes, so any
        // newline conversion or lossy encoding on the way would show.
        var value = "line\r\nbreak \u0000 \u00e9\u3042 \U0001F680";
        NewStore(codeword).SetString("note", value);

        var raw = Encoding.UTF8.GetString(File.ReadAllBytes(SavePath));
        Assert.Contains(raw, c => char.IsControl(c));
        Assert.Equal(value, NewStore(codeword).GetString("note", ""));
    }

    [Theory]
    [InlineData("tl", 99, "text")]
    [InlineData("tl", -1, "text")]
    [InlineData("vl", 8, "voice")]
    [InlineData("au", 5, "user")]
    [InlineData("au", -2, "user")]
    public void OutOfRangeValuesReadAsTheKeyDefault(string key, int value, string field)
    {
        // Written before Open so that the store loads it. The other three arrays are left out,
        // which the reader accepts.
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
        // A bad language falls back to the system language set above, a bad user index to 0.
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
        // Bad volumes are not clamped to the nearest limit: 250 and -1 both become 100, while the
        // valid 30 is kept.
        Assert.Equal((100f, 100f, 30f), (settings.bgmVolume, settings.seVolume, settings.voiceVolume));
    }

    /// <summary>
    /// The cases are text that is no JSON, an entry without a value, an object in place of an
    /// array, and a string in place of a number. One bad entry condemns the whole file.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"IntData\":[{\"Key\":\"pr\"}]}")]
    [InlineData("{\"IntData\":{\"Key\":\"pr\",\"Value\":1}}")]
    [InlineData("{\"IntData\":[{\"Key\":\"pr\",\"Value\":\"three\"}]}")]
    public void DamagedFileIsMovedAsideLoggedAndReplacedByDefaults(string damagedJson)
    {
        WritePlainText(damagedJson);
        // Taken before Open, since loading moves the file away; the copy set aside must match it
        // byte for byte.
        var damagedBytes = File.ReadAllBytes(SavePath);
        var errors = new List<string>();
        Log.AddSink(entry => errors.Add(entry.Message));
        Open();
        Storage.Load();

        Assert.Contains(errors,
            m => m.StartsWith(SaveStore.WrongFormatMessage, StringComparison.Ordinal));
        Assert.Equal(damagedBytes, File.ReadAllBytes(SavePath + SaveStore.DamagedSuffix));
        // Nothing has been set yet, so loading itself must have written this empty replacement.
        Assert.Equal("{\"StringData\":[],\"IntData\":[],\"FloatData\":[],\"BoolData\":[]}", ReadPlainText());
        Assert.Equal(0, Storage.GetProgress());
        Assert.Equal(100f, Storage.GetSettingData().bgmVolume);
    }

    [Fact]
    public void FileOfAnotherCodewordIsKeptAsideAndASecondDamageDoesNotOverwriteTheFirst()
    {
        // Descrambled with the wrong codeword, this file is unreadable and is treated like a
        // damaged one.
        NewStore("othercodeword999").SetInt("pr", 7);
        Open();
        Storage.Load();
        File.WriteAllText(SavePath, "garbage");
        StaticServices.ResetAll();
        Open();
        Storage.Load();

        // Putting the first copy back and reading 7 with its own codeword proves that it survived
        // intact; the second damaged file received the suffix "-2".
        File.Move(SavePath + SaveStore.DamagedSuffix, SavePath, overwrite: true);
        Assert.Equal(7, NewStore("othercodeword999").GetInt("pr", 0));
        Assert.Equal("garbage", File.ReadAllText(SavePath + SaveStore.DamagedSuffix + "-2"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(-1)]
    public void WriteCutShortAtAnyByteLeavesThePreviousSaveInPlace(int keptBytes)
    {
        // A crash during a write leaves at most a partial temporary file beside the untouched save.
        var store = NewStore();
        store.SetInt("pr", 1);
        var newer = Scrambler.Apply("{\"IntData\":[{\"Key\":\"pr\",\"Value\":2}]}", Codeword);
        var next = Encoding.UTF8.GetBytes(newer);
        // -1 stands for a complete temporary file, as if the crash came just before the rename.
        // Even then the old value 1 must be read, not the 2 waiting beside it.
        File.WriteAllBytes(SavePath + AtomicFile.TemporarySuffix, keptBytes < 0 ? next : next[..keptBytes]);

        Assert.Equal(1, NewStore().GetInt("pr", 0));
        // The next write must cope with the leftover and leave no temporary file behind.
        store.SetInt("pr", 3);
        Assert.Equal(3, NewStore().GetInt("pr", 0));
        Assert.False(File.Exists(SavePath + AtomicFile.TemporarySuffix));
    }

    [Fact]
    public void UnwritableFileRaisesTheCriticalErrorOnEveryFailedWriteAndKeepsValuesInMemory()
    {
        // A plain file occupies the folder's path, so nothing can be created beneath it and each
        // write fails.
        File.WriteAllText(folder.File("missing"), "a file where the folder should be");
        var store = new SaveStore(folder.File("missing"), FileName, Codeword);
        var failures = 0;
        store.WriteFailed += _ => failures++;
        store.SetInt("pr", 5);
        store.SetInt("cn", 2);

        // A lower bound: two sets must report at least two failures, and further reports are
        // allowed.
        Assert.True(failures >= 2);
        Assert.Equal(5, store.GetInt("pr", 0));
    }

    [Fact]
    public void DamagedFileThatCannotBeMovedAsideIsNeverOverwritten()
    {
        // The name leaves room for ".tmp" but not for ".damaged" within the file system's 255 bytes.
        var name = new string('s', 250);
        // With 250 characters, ".tmp" gives 254 bytes and fits, while ".damaged" gives 258 and
        // does not, so writing would work but moving aside cannot.
        var path = folder.File(name);
        File.WriteAllText(path, "progress the reader cannot parse");
        var store = new SaveStore(folder.Path, name, Codeword);
        var failures = 0;
        store.WriteFailed += _ => failures++;

        Assert.Equal(PrefsResult.WriteFailed, store.Load());
        store.SetInt("pr", 1);

        Assert.Equal("progress the reader cannot parse", File.ReadAllText(path));
        // One failure comes from Load and one from SetInt: once the damaged file could not be
        // moved, the store refuses to write over it.
        Assert.Equal(2, failures);
    }
}
