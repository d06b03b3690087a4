using System.Text;

namespace Zorvex.Content;

/// <summary>
/// Every message of the game, from the translators' file shipped beside the program; see the notes at the top
/// of <c>messages/messages.tsv</c> for its format.
/// </summary>
public static class CoreMessages
{
    public const string FolderName = "messages";
    public const string FileName = "messages.tsv";

    private static MessageInstaller.MessageData[]? table;

    static CoreMessages()
    {
        StaticServices.Register(static () => table = null);
    }

    /// <summary>Read at the first use; empty, with one logged error, when the file is missing or damaged.</summary>
    public static MessageInstaller.MessageData[] Table =>
        table ??= Load(new AssetFiles(Path.Combine(AppContext.BaseDirectory, FolderName)), FileName);

    /// <summary>The English text of a message, for what is made from it (spoken lines); "" when absent.</summary>
    public static string English(string key) =>
        Array.Find(Table, m => m.key == key)?.messages[(int)Config.Language.en] ?? "";

    public static MessageInstaller.MessageData[] Load(AssetFiles files, string path)
    {
        try
        {
            return MessageTable.Load(new TextAsset(FileName, files.FullPath(path), files.ReadText(path)));
        }
        catch (Exception error) when (error is IOException or DecoderFallbackException)
        {
            Log.Error($"message table: cannot read {files.FullPath(path)}: {error.Message}");
            return [];
        }
    }
}
