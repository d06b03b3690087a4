using System.Text;

namespace Zorvex.Tests.Game.Core;

/// <summary>A real save store in a fresh folder, opened as the game's storage; the folder goes with the test.</summary>
public sealed class ScratchSave : IDisposable
{
    public const string FileName = "save";
    public const string Codeword = "testcodewordab12";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvex-save-");

    public string FolderPath => folder.FullName;

    public string FilePath => Path.Combine(folder.FullName, FileName);

    /// <summary>Opens a store on the folder's save file and loads the saved data from it.</summary>
    public SaveStore Open()
    {
        var store = new SaveStore(folder.FullName, FileName, Codeword);
        StorageCore.Open(store);
        Storage.Load();
        return store;
    }

    /// <summary>The file's text with the scrambling undone.</summary>
    public string ReadPlainText() => Scrambler.Apply(Encoding.UTF8.GetString(File.ReadAllBytes(FilePath)), Codeword);

    public void Dispose() => folder.Delete(recursive: true);
}
