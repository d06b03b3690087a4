/*
 * Checks the text file behind MachinePrefs in a temporary folder that is deleted after each test.
 * One test writes values of each type, compares the file's exact text and reads it back through a
 * second instance, so the values must come from disk. The other loads a file with faulty lines and
 * checks that the good ones are kept and the bad ones logged by line number.
 */
using Zorvex.Tests.Engine.Assets;

namespace Zorvex.Tests.Engine.Prefs;

public sealed class MachinePrefsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvex-machine-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void SavedSettingsReadBackInTheDocumentedForm()
    {
        var prefs = new MachinePrefs(folder.FullName);
        // Loading without a file reports Created but writes nothing; the file first appears on
        // Save.
        Assert.Equal(PrefsResult.Created, prefs.Load());
        Assert.False(File.Exists(prefs.FilePath));
        prefs.SetInt("clientId", 2);
        prefs.SetString("serverAddress", "say \"hi\"\\\n\tthere");
        prefs.SetFloat("headHeight", 1.62f);
        Assert.Equal(PrefsResult.Ok, prefs.Save());

        // Lines are "type name = value", end in a plain line feed, and stand here in the order the
        // values were set. Quotes, backslashes, line feeds and tabs are escaped, so a string stays
        // on one line.
        Assert.Equal(
            "int clientId = 2\nstring serverAddress = \"say \\\"hi\\\"\\\\\\n\\tthere\"\nfloat headHeight = 1.62\n",
            File.ReadAllText(prefs.FilePath));
        var reread = new MachinePrefs(folder.FullName);
        Assert.Equal(PrefsResult.Ok, reread.Load());
        Assert.Equal(2, reread.GetInt("clientId"));
        Assert.Equal("say \"hi\"\\\n\tthere", reread.GetString("serverAddress"));
        Assert.Equal(1.62f, reread.GetFloat("headHeight"));
        // The key exists but holds a string, so the int getter returns the given default.
        Assert.Equal(7, reread.GetInt("serverAddress", 7));
        Assert.True(reread.HasKey("headHeight"));
        Assert.Throws<ArgumentException>(() => reread.SetInt("has space", 1));
    }

    [Fact]
    public void BadLinesAreLoggedWithTheirNumberAndTheOthersStillCount()
    {
        using var log = new LogCapture(folder.FullName);
        var prefs = new MachinePrefs(folder.FullName);
        File.WriteAllText(prefs.FilePath, string.Join("\r\n",
            "\uFEFF# hand-edited",
            "int clientId = 3",
            "int trackingType = two",
            "",
            "string serverAdress = \"10.0.0.7\"",
            "string name = unquoted",
            "double scale = 2",
            "float headHeight = 1.5",
            "clientId 4"));

        Assert.Equal(PrefsResult.Damaged, prefs.Load());

        Assert.Equal(3, prefs.GetInt("clientId"));
        Assert.Equal("10.0.0.7", prefs.GetString("serverAdress"));
        Assert.Equal(1.5f, prefs.GetFloat("headHeight"));
        Assert.False(prefs.HasKey("trackingType"));
        // Keeps what follows the first colon of each message, which starts with the line number.
        var lines = log.Entries.Select(entry => entry.Message[(entry.Message.IndexOf(':') + 1)..]).ToArray();
        Assert.Equal(4, lines.Length);
        Assert.StartsWith("3: trackingType", lines[0]);
        Assert.StartsWith("6: name", lines[1]);
        Assert.StartsWith("7: unknown type \"double\"", lines[2]);
        Assert.StartsWith("9: expected", lines[3]);
    }
}
