using System.Text;

namespace Zorvex;

/// <summary>
/// Reads the message file translators edit: tab-separated UTF-8, a header row naming the id and the eight
/// language columns in <see cref="Config.Language"/> order, then one message per row. Rows starting with '#'
/// are notes. In a cell, "\n" is a line break and "\\" a backslash. A bad row (wrong cell count, an id seen
/// before, no English) is left out with one error naming the file and line; the other rows still load.
/// The game's messages may be split over several files of one folder, each with its own header; an id is
/// unique across all of them.
/// </summary>
public sealed class MessageTable
{
    public const string IdColumn = "id";
    public const char CommentMark = '#';

    /// <summary>The language columns in file order, the names of <see cref="Config.Language"/>.</summary>
    public static readonly string[] LanguageColumns = Enum.GetNames<Config.Language>();

    private MessageTable(IReadOnlyList<MessageInstaller.MessageData> messages, IReadOnlyList<string> errors)
    {
        Messages = messages;
        Errors = errors;
    }

    public IReadOnlyList<MessageInstaller.MessageData> Messages { get; }

    /// <summary>One line per problem, "path:line: what is wrong".</summary>
    public IReadOnlyList<string> Errors { get; }

    /// <summary>The extension of a message file in a folder of them.</summary>
    public const string FileExtension = ".tsv";

    /// <summary>Parses the file's text; <paramref name="path"/> only names it in errors.</summary>
    public static MessageTable Parse(string text, string path) => ParseAll([(path, text)]);

    /// <summary>Parses several files as one table, in the order given.</summary>
    public static MessageTable ParseAll(IEnumerable<(string Path, string Text)> files)
    {
        var messages = new List<MessageInstaller.MessageData>();
        var errors = new List<string>();
        var ids = new Dictionary<string, (string Path, int Line)>(StringComparer.Ordinal);
        foreach (var (path, text) in files)
        {
            ParseInto(text, path, messages, errors, ids);
        }

        return new MessageTable(messages, errors);
    }

    /// <summary>The message files of a folder in the order they load: by name, ordinal.</summary>
    public static string[] FilesIn(string folder)
    {
        var files = Directory.GetFiles(folder, "*" + FileExtension);
        Array.Sort(files, StringComparer.Ordinal);
        return files;
    }

    private static void ParseInto(
        string text,
        string path,
        List<MessageInstaller.MessageData> messages,
        List<string> errors,
        Dictionary<string, (string Path, int Line)> ids)
    {
        var headerSeen = false;
        var lines = text.Split('\n');
        for (var index = 0; index < lines.Length; index++)
        {
            var line = lines[index].TrimEnd('\r');
            var lineNumber = index + 1;
            if (line.Length == 0 || line[0] == CommentMark)
            {
                continue;
            }

            var cells = line.Split('\t');
            if (!headerSeen)
            {
                headerSeen = true;
                if (!IsHeader(cells))
                {
                    errors.Add($"{path}:{lineNumber}: the first row must be the header "
                        + $"\"{IdColumn}\t{string.Join('\t', LanguageColumns)}\"; nothing was loaded");
                    return;
                }

                continue;
            }

            var error = RowError(cells, ids, path);
            if (error != null)
            {
                errors.Add($"{path}:{lineNumber}: {error}");
                continue;
            }

            ids.Add(cells[0], (path, lineNumber));
            messages.Add(new MessageInstaller.MessageData(cells[0], cells.Skip(1).Select(Unescape).ToArray()));
        }

        if (!headerSeen)
        {
            errors.Add($"{path}: the file holds no header row and no messages");
        }
    }

    /// <summary>Parses a text asset; every problem is logged as an error.</summary>
    public static MessageInstaller.MessageData[] Load(TextAsset asset)
    {
        var table = Parse(asset.Text, asset.Path);
        foreach (var error in table.Errors)
        {
            Log.Error("message table: " + error);
        }

        return table.Messages.ToArray();
    }

    /// <summary>Turns a cell's escapes into text: "\n" a line break, "\\" a backslash, others kept as written.</summary>
    public static string Unescape(string cell)
    {
        if (!cell.Contains('\\'))
        {
            return cell;
        }

        var text = new StringBuilder(cell.Length);
        for (var i = 0; i < cell.Length; i++)
        {
            var next = i + 1 < cell.Length ? cell[i + 1] : '\0';
            if (cell[i] == '\\' && next is 'n' or '\\')
            {
                text.Append(next == 'n' ? '\n' : '\\');
                i++;
                continue;
            }

            text.Append(cell[i]);
        }

        return text.ToString();
    }

    private static bool IsHeader(string[] cells) =>
        cells.Length == LanguageColumns.Length + 1 && cells[0].Trim() == IdColumn
        && cells.Skip(1).Select(c => c.Trim()).SequenceEqual(LanguageColumns, StringComparer.OrdinalIgnoreCase);

    private static string? RowError(string[] cells, Dictionary<string, (string Path, int Line)> ids, string path)
    {
        var id = cells[0];
        if (cells.Length != LanguageColumns.Length + 1)
        {
            return $"message {id} has {cells.Length} cells; a row holds the id and {LanguageColumns.Length} texts";
        }

        if (id.Trim().Length == 0)
        {
            return "the row has no id";
        }

        if (ids.TryGetValue(id, out var first))
        {
            return first.Path == path
                ? $"message {id} was already given on line {first.Line}"
                : $"message {id} was already given in {Path.GetFileName(first.Path)}:{first.Line}";
        }

        return cells[1].Trim().Length == 0 ? $"message {id} has no English text" : null;
    }
}
