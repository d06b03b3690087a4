using System.Text;

namespace Zorvex;

/// <summary>
/// The save file's store: the whole model is held in memory and rewritten, scrambled, after every change.
/// A file that cannot be read or parsed is moved aside and logged, and the store starts empty; a file that
/// cannot be written raises <see cref="CriticalError"/> and keeps the values in memory.
/// </summary>
public sealed class ScrambledPreferenceFile : IPreferenceStore
{
    public const string WrongFormatMessage = "SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : ";

    private readonly string path;
    private readonly string codeword;
    private PreferenceModel? model;
    private bool damagedFileInPlace;

    /// <param name="path">The save file.</param>
    /// <param name="codeword">
    /// The 16-character scrambling codeword; files can be read only with the one that wrote them.
    /// </param>
    public ScrambledPreferenceFile(string path, string codeword)
    {
        if (codeword.Length != SaveFileFormat.CodewordLength)
        {
            throw new ArgumentException($"the codeword must have {SaveFileFormat.CodewordLength} characters",
                nameof(codeword));
        }

        this.path = path;
        this.codeword = codeword;
    }

    public event Action? CriticalError;

    public string FilePath => path;

    public int GetInt(string key, int fallback) => Model.TryGet(Model.Ints, key, out var v) ? v : fallback;

    public float GetFloat(string key, float fallback) => Model.TryGet(Model.Floats, key, out var v) ? v : fallback;

    public bool GetBool(string key, bool fallback) => Model.TryGet(Model.Bools, key, out var v) ? v : fallback;

    public string GetString(string key, string fallback) =>
        Model.TryGet(Model.Strings, key, out var v) ? v : fallback;

    public void SetInt(string key, int value) => Change(m => m.Set(m.Ints, key, value));

    public void SetFloat(string key, float value) => Change(m => m.Set(m.Floats, key, value));

    public void SetBool(string key, bool value) => Change(m => m.Set(m.Bools, key, value));

    public void SetString(string key, string value) => Change(m => m.Set(m.Strings, key, value));

    public bool HasKey(string key) => Model.Contains(key);

    public void DeleteKey(string key) => Change(m => m.Remove(key));

    public void DeleteAll() => Change(static m => m.Clear());

    public void Save() => Write(Model);

    private PreferenceModel Model => model ??= Open();

    private void Change(Action<PreferenceModel> change)
    {
        change(Model);
        Write(Model);
    }

    private PreferenceModel Open()
    {
        if (!File.Exists(path))
        {
            var fresh = new PreferenceModel();
            Write(fresh);
            return fresh;
        }

        try
        {
            var text = File.ReadAllText(path, Encoding.UTF8);
            return SaveFileFormat.Parse(SaveFileFormat.Scramble(text, codeword));
        }
        catch (Exception exception) when (exception is FormatException or IOException
            or UnauthorizedAccessException or DecoderFallbackException)
        {
            Log.Error(WrongFormatMessage + exception.Message);
            return StartOverAfterDamage();
        }
    }

    private PreferenceModel StartOverAfterDamage()
    {
        var fresh = new PreferenceModel();
        try
        {
            var kept = AtomicFile.MoveAside(path);
            Log.Warn("the unreadable save file was kept as " + Path.GetFileName(kept));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Writing a fresh file now would destroy the only copy: leave the file alone and report.
            Log.Error("the unreadable save file could not be moved aside: " + exception.Message);
            damagedFileInPlace = true;
            CriticalError?.Invoke();
            return fresh;
        }

        Write(fresh);
        return fresh;
    }

    private void Write(PreferenceModel content)
    {
        if (damagedFileInPlace)
        {
            CriticalError?.Invoke();
            return;
        }

        try
        {
            var text = SaveFileFormat.Scramble(SaveFileFormat.Serialize(content), codeword);
            AtomicFile.WriteAllBytes(path, Encoding.UTF8.GetBytes(text));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("the save file could not be written: " + exception.Message);
            CriticalError?.Invoke();
        }
    }
}
