using System.Text;

namespace Zorvex.Engine;

/// <summary>
/// The save file: typed key/value pairs kept in memory and written whole, scrambled with the codeword, after
/// every change (unless <see cref="AutoSave"/> is off). The file is read at the first access after the folder
/// is set. Its bytes are the UTF-8 of the scrambled text and nothing else: no newline translation, since the
/// scrambled text is full of control characters. Writes are atomic (<see cref="AtomicFile"/>). A file that
/// cannot be read or understood is moved aside, logged and replaced by defaults; one that cannot even be moved
/// aside is left as it is, and every write fails until the next load. A failed write raises
/// <see cref="WriteFailed"/> and the values stay in memory. Main thread only.
/// </summary>
public sealed class SaveStore
{
    public const string DamagedSuffix = ".damaged";

    /// <summary>The start of the error logged when the file cannot be understood; the reason follows.</summary>
    public const string WrongFormatMessage = "SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : ";

    private readonly SaveModel model = new();
    private readonly string codeword;
    private string folder;
    private bool loaded;

    // A damaged file that could not be moved aside is the only copy of the player's progress: never write over it.
    private bool damagedFileInPlace;

    /// <param name="codeword">ASCII text; "" writes plain JSON. A file reads back only with its own codeword.</param>
    public SaveStore(string folder, string fileName, string codeword)
    {
        ArgumentException.ThrowIfNullOrEmpty(fileName);
        if (!Ascii.IsValid(codeword))
        {
            // XOR with ASCII keeps the ASCII text ASCII, so each character is one byte in the file.
            throw new ArgumentException("the codeword must be ASCII", nameof(codeword));
        }

        this.folder = folder;
        this.codeword = codeword;
        FileName = fileName;
    }

    /// <summary>The data folder; setting it makes the next access read the file there.</summary>
    public string Folder
    {
        get => folder;
        set
        {
            folder = value;
            loaded = false;
        }
    }

    public string FileName { get; }

    public string FilePath => Path.Combine(folder, FileName);

    /// <summary>Write after every set and delete; off, the owner calls <see cref="Save"/>.</summary>
    public bool AutoSave { get; set; } = true;

    /// <summary>The result of the last load or save.</summary>
    public PrefsResult LastResult { get; private set; }

    /// <summary>Why the last load or save went wrong, or null.</summary>
    public string? LastError { get; private set; }

    /// <summary>Raised with the reason each time the file cannot be written.</summary>
    public event Action<string>? WriteFailed;

    public int GetInt(string key, int fallback = 0) => Model.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0f) => Model.Floats.GetValueOrDefault(key, fallback);

    public bool GetBool(string key, bool fallback = false) => Model.Bools.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => Model.Strings.GetValueOrDefault(key, fallback);

    public bool HasKey(string key) => Model.Has(key);

    public void SetInt(string key, int value) => Set(Model.Ints, key, value);

    /// <summary>Stores a finite float; NaN and infinities have no place in the file and are refused.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, $"{key} must be a finite number");
        }

        Set(Model.Floats, key, value);
    }

    public void SetBool(string key, bool value) => Set(Model.Bools, key, value);

    public void SetString(string key, string value) => Set(Model.Strings, key, value);

    public void DeleteKey(string key)
    {
        Model.Remove(key);
        Changed();
    }

    public void DeleteAll()
    {
        Model.Clear();
        Changed();
    }

    /// <summary>Reads the file again, or creates it holding no keys when there is none.</summary>
    public PrefsResult Load()
    {
        loaded = true;
        damagedFileInPlace = false;
        model.Clear();
        var path = FilePath;
        if (!File.Exists(path))
        {
            return Finish(Save() == PrefsResult.Ok ? PrefsResult.Created : PrefsResult.WriteFailed);
        }

        try
        {
            var text = Encoding.UTF8.GetString(File.ReadAllBytes(path));
            SaveFileFormat.Read(Scrambler.Apply(text, codeword), model);
            return Finish(PrefsResult.Ok);
        }
        catch (Exception exception) when (exception is FormatException or IOException or UnauthorizedAccessException)
        {
            model.Clear();
            var aside = MoveAside(path);
            damagedFileInPlace = aside is null;
            var error = $"{WrongFormatMessage}{path}: {exception.Message}; "
                + (aside is null ? "it could not be moved aside and is left as it is" : "kept as " + aside);
            Log.Error(error);
            return Save() == PrefsResult.Ok ? Finish(PrefsResult.Damaged, error) : PrefsResult.WriteFailed;
        }
    }

    /// <summary>Writes every value to the file now.</summary>
    public PrefsResult Save()
    {
        var path = FilePath;
        try
        {
            if (damagedFileInPlace)
            {
                throw new IOException("the damaged save file could not be moved aside");
            }

            Directory.CreateDirectory(folder);
            var text = Scrambler.Apply(SaveFileFormat.Write(Model), codeword);
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(text));
            return Finish(PrefsResult.Ok);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            var reason = $"cannot write save file {path}: {exception.Message}";
            Log.Once(LogLevel.Error, "save-write:" + path, reason);
            Finish(PrefsResult.WriteFailed, reason);
            try
            {
                WriteFailed?.Invoke(reason);
            }
            catch (Exception handlerException)
            {
                Log.Exception(handlerException, "save store write-failure handler");
            }

            return PrefsResult.WriteFailed;
        }
    }

    /// <summary>The values, read from the file at the first access.</summary>
    private SaveModel Model
    {
        get
        {
            if (!loaded)
            {
                Load();
            }

            return model;
        }
    }

    private void Set<T>(OrderedDictionary<string, T> table, string key, T value)
    {
        ArgumentNullException.ThrowIfNull(key);
        var values = Model;
        values.Remove(key);
        table[key] = value;
        Changed();
    }

    private void Changed()
    {
        if (AutoSave)
        {
            Save();
        }
    }

    private PrefsResult Finish(PrefsResult result, string? error = null)
    {
        LastResult = result;
        LastError = error;
        return result;
    }

    /// <summary>Renames a damaged file to the first free "name.damaged", "name.damaged-2" ...: nothing is lost.
    /// Null when it cannot be moved.</summary>
    private static string? MoveAside(string path)
    {
        var aside = path + DamagedSuffix;
        for (var n = 2; File.Exists(aside); n++)
        {
            aside = $"{path}{DamagedSuffix}-{n}";
        }

        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"cannot move the damaged save file {path} aside: {exception.Message}");
            return null;
        }
    }
}
