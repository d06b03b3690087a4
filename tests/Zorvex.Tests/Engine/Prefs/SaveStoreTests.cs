/*
 * Checks SaveStore through the file it leaves on disk: the bytes it writes, how it treats a file
 * it can't read, and what happens when it can't write. The tests build stores over one temporary
 * folder with NewStore and read the slot file directly, using Scramble as a separate version of
 * the XOR in Scrambler. A new store over the same folder acts as a restart, since it knows only
 * what reached the disk.
 */
using System.Text;
using Zorvex.Tests.Engine.Assets;

namespace Zorvex.Tests.Engine.Prefs;

public sealed class SaveStoreTests : IDisposable
{
    private const string Codeword = "qa7zorvexbeat3k9";
    private const string EmptyFile = """{"StringData":[],"IntData":[],"FloatData":[],"BoolData":[]}""";

    /// <summary>
    /// xUnit builds a new instance for each test, so each one gets its own folder, which Dispose
    /// removes with its contents.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvex-save-");

    private string SlotPath => Path.Combine(folder.FullName, "610");

    public void Dispose() => folder.Delete(recursive: true);

    private SaveStore NewStore(string codeword = Codeword) => new(folder.FullName, "610", codeword);

    /// <summary>
    /// XORs each UTF-16 unit with the codeword, repeated along the text. The codeword needs at
    /// least one character, as the index is taken modulo its length.
    /// </summary>
    private static string Scramble(string text, string codeword) =>
        new(text.Select((c, i) => (char)(c ^ codeword[i % codeword.Length])).ToArray());

    [Fact]
    public void ValuesRoundTripThroughTheExactScrambledBytesWithNoNewlineTranslation()
    {
        var store = NewStore();
        store.SetString("note", "line\r\nbreak\n\r\0end ポ");
        store.SetInt("pr", 3);
        store.SetFloat("bv", 72.5f);
        store.SetBool("vs", true);
        // Storing the key again under another type moves it: the JSON below lists cn only under
        // StringData, and GetInt falls back to its default.
        store.SetInt("cn", 4);
        store.SetString("cn", "moved");

        const string Json = """{"StringData":[{"Key":"note","Value":"line\r\nbreak\n\r\u0000end \u30DD"},""" +
            """{"Key":"cn","Value":"moved"}],"IntData":[{"Key":"pr","Value":3}],""" +
            "\"FloatData\":[{\"Key\":\"bv\",\"Value\":72.5}],\"BoolData\":[{\"Key\":\"vs\",\"Value\":true}]}";
        // The JSON escapes everything outside ASCII, and the XOR of two values below 128 stays
        // below 128, so each character is exactly one byte in the file.
        var bytes = File.ReadAllBytes(SlotPath);
        Assert.Equal(Encoding.ASCII.GetBytes(Scramble(Json, Codeword)), bytes);
        // The opening brace scrambles to a line feed, a byte that any newline translation on
        // writing or reading could change.
        Assert.Equal((byte)'\n', bytes[0]);
        Assert.Contains(bytes, b => b == '\r');

        var reread = NewStore();
        Assert.Equal(PrefsResult.Ok, reread.Load());
        Assert.Equal("line\r\nbreak\n\r\0end ポ", reread.GetString("note"));
        Assert.Equal(3, reread.GetInt("pr"));
        Assert.Equal(72.5f, reread.GetFloat("bv"));
        Assert.True(reread.GetBool("vs"));
        Assert.Equal("moved", reread.GetString("cn"));
        Assert.Equal(-1, reread.GetInt("cn", -1));
        Assert.False(reread.HasKey("absent"));
    }

    [Fact]
    public void ScramblingTwiceGivesBackEveryCharacter()
    {
        var everyUnit = new string(Enumerable.Range(0, char.MaxValue + 1).Select(i => (char)i).ToArray());
        Assert.Equal(everyUnit, Scrambler.Apply(Scrambler.Apply(everyUnit, Codeword), Codeword));
        Assert.Equal(Scramble(everyUnit, Codeword), Scrambler.Apply(everyUnit, Codeword));
        Assert.Equal("plain", Scrambler.Apply("plain", ""));
    }

    [Fact]
    public void FirstAccessCreatesAFileOfNoKeysAndDeletesAreWritten()
    {
        var store = NewStore("");
        // No Load comes first: the getter loads by itself, finds no file, creates one and returns
        // the caller's default.
        Assert.Equal(100f, store.GetFloat("bv", 100f));
        Assert.Equal(PrefsResult.Created, store.LastResult);
        Assert.Equal(EmptyFile, File.ReadAllText(SlotPath));

        store.SetInt("pr", 1);
        store.SetBool("ss", false);
        store.DeleteKey("pr");
        Assert.Equal("""{"StringData":[],"IntData":[],"FloatData":[],"BoolData":[{"Key":"ss","Value":false}]}""",
            File.ReadAllText(SlotPath));
        store.DeleteAll();
        Assert.Equal(EmptyFile, File.ReadAllText(SlotPath));
        Assert.Throws<ArgumentOutOfRangeException>(() => store.SetFloat("bv", float.NaN));
    }

    /// <summary>
    /// With the other codeword the first character unscrambles to r instead of an opening brace, so
    /// the text isn't JSON. The last two are well-formed JSON whose value is no int: a quoted 3,
    /// and 4294967296, which is past int.MaxValue (2147483647).
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "garbage", [0x00, 0xFF, 0x13, 0x37] },
        { "cut short", Encoding.ASCII.GetBytes(Scramble("""{"StringData":[],"IntData":[{"Key":"pr","Va""", Codeword)) },
        { "other codeword", Encoding.ASCII.GetBytes(Scramble("""{"IntData":[{"Key":"pr","Value":3}]}""", "x1y2z3")) },
        { "wrong type", Encoding.ASCII.GetBytes(Scramble("""{"IntData":[{"Key":"pr","Value":"3"}]}""", Codeword)) },
        { "too big", Encoding.ASCII.GetBytes(Scramble("""{"IntData":[{"Key":"pr","Value":4294967296}]}""", Codeword)) },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamagedFileIsMovedAsideLoggedAndReplacedByDefaults(string damage, byte[] content)
    {
        using var log = new LogCapture(folder.FullName);
        File.WriteAllBytes(SlotPath, content);
        var store = NewStore();

        Assert.Equal(0, store.GetInt("pr"));
        Assert.True(store.LastResult == PrefsResult.Damaged, damage);
        Assert.Equal(1, log.Errors);
        Assert.Equal(content, File.ReadAllBytes(SlotPath + SaveStore.DamagedSuffix));
        Assert.Equal(EmptyFile, Scrambler.Apply(File.ReadAllText(SlotPath), Codeword));

        // A second damaged file must not overwrite the copy kept from the first, so its name gets
        // -2 after the suffix.
        File.WriteAllBytes(SlotPath, content);
        Assert.Equal(PrefsResult.Damaged, store.Load());
        Assert.True(File.Exists(SlotPath + SaveStore.DamagedSuffix + "-2"));
    }

    [Fact]
    public void UnwritableFolderGivesAWriteErrorAndKeepsTheValuesInMemory()
    {
        // A plain file where the path needs a folder makes the save folder impossible to create,
        // whatever rights the test process has.
        var blocker = Path.Combine(folder.FullName, "not-a-folder");
        File.WriteAllText(blocker, "");
        var reasons = new List<string>();
        var store = new SaveStore(Path.Combine(blocker, "saves"), "610", Codeword);
        store.WriteFailed += reasons.Add;

        Assert.Equal(PrefsResult.WriteFailed, store.Load());
        store.SetInt("pr", 5);

        Assert.Equal(PrefsResult.WriteFailed, store.LastResult);
        Assert.Equal(2, reasons.Count);
        Assert.Contains("not-a-folder", reasons[1]);
        Assert.Equal(5, store.GetInt("pr"));

        store.Folder = folder.FullName;
        store.SetInt("pr", 6);
        Assert.Equal(PrefsResult.Ok, store.LastResult);
        Assert.Equal(6, NewStore().GetInt("pr"));
    }
}
