namespace Zorvex.Bake;

/// <summary>
/// The table written next to baked files: one row per output with the hash of everything that made it, so a
/// re-run rebuilds only what changed, and the figures the game or a reader wants (length, level, accent).
/// Tab-separated with a header, so it diffs well and reads in any editor.
/// </summary>
internal sealed class BakeManifest
{
    public const string HashColumn = "inputs";

    private readonly string path;
    private readonly string[] columns;
    private readonly SortedDictionary<string, Dictionary<string, string>> rows = new(StringComparer.Ordinal);

    private BakeManifest(string path, string[] columns)
    {
        this.path = path;
        this.columns = columns;
    }

    /// <summary>Opens a manifest; the first column is the key, and <see cref="HashColumn"/> is among them.</summary>
    public static BakeManifest Open(string path, params string[] columns)
    {
        var manifest = new BakeManifest(path, columns);
        if (!File.Exists(path))
        {
            return manifest;
        }

        var lines = File.ReadAllLines(path);
        var header = lines.Length > 0 ? lines[0].Split('\t') : [];
        foreach (var line in lines.Skip(1).Where(l => l.Length > 0))
        {
            var cells = line.Split('\t');
            var row = new Dictionary<string, string>(StringComparer.Ordinal);
            for (var i = 0; i < header.Length && i < cells.Length; i++)
            {
                row[header[i]] = cells[i];
            }

            manifest.rows[cells[0]] = row;
        }

        return manifest;
    }

    public IEnumerable<string> Keys => rows.Keys;

    /// <summary>True when the row exists, its inputs hash matches, and its output file is still there.</summary>
    public bool IsCurrent(string key, string hash, string outputPath) =>
        rows.TryGetValue(key, out var row) && row.GetValueOrDefault(HashColumn) == hash && File.Exists(outputPath);

    public string? Get(string key, string column) => rows.GetValueOrDefault(key)?.GetValueOrDefault(column);

    public void Set(string key, IReadOnlyDictionary<string, string> values)
    {
        var row = new Dictionary<string, string>(values, StringComparer.Ordinal) { [columns[0]] = key };
        rows[key] = row;
    }

    /// <summary>Drops rows whose key is not in the set, after their sources were removed.</summary>
    public IReadOnlyList<string> Prune(IReadOnlySet<string> keep)
    {
        var gone = rows.Keys.Where(key => !keep.Contains(key)).ToList();
        foreach (var key in gone)
        {
            rows.Remove(key);
        }

        return gone;
    }

    public void Save()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var lines = new List<string> { string.Join('\t', columns) };
        lines.AddRange(rows.Values.Select(row => string.Join('\t', columns.Select(c => row.GetValueOrDefault(c, "")))));
        File.WriteAllText(path, string.Join('\n', lines) + "\n");
    }
}
