using System.Text;

namespace Zorvex.Content;

/// <summary>
/// Every message of the game, from the translators' files shipped beside the program (every <c>.tsv</c> of the
/// messages folder, one per area of the game); see the notes at the top of <c>messages/messages.tsv</c> for the
/// format.
/// </summary>
public static class CoreMessages
{
    public const string FolderName = "messages";

    private static MessageInstaller.MessageData[]? table;

    static CoreMessages()
    {
        StaticServices.Register(static () => table = null);
    }

    /// <summary>Read at the first use; what loads, with one logged error per missing or damaged file or row.</summary>
    public static MessageInstaller.MessageData[] Table =>
        table ??= Load(Path.Combine(AppContext.BaseDirectory, FolderName));

    /// <summary>The English text of a message, for what is made from it (spoken lines); "" when absent.</summary>
    public static string English(string key) =>
        Array.Find(Table, m => m.key == key)?.messages[(int)Config.Language.en] ?? "";

    public static MessageInstaller.MessageData[] Load(string folder)
    {
        var files = new List<(string Path, string Text)>();
        try
        {
            foreach (var path in MessageTable.FilesIn(folder))
            {
                files.Add((Path.GetFileName(path), AssetFiles.DecodeText(File.ReadAllBytes(path))));
            }
        }
        catch (Exception error) when (error is IOException or DecoderFallbackException or UnauthorizedAccessException)
        {
            Log.Error($"message table: cannot read {folder}: {error.Message}");
        }

        if (files.Count == 0)
        {
            Log.Error($"message table: no message file in {folder}");
            return [];
        }

        var table = MessageTable.ParseAll(files);
        foreach (var error in table.Errors)
        {
            Log.Error("message table: " + error);
        }

        return table.Messages.ToArray();
    }
}
