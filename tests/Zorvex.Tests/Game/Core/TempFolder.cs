namespace Zorvex.Tests.Game.Core;

/// <summary>A fresh folder for one test, removed with it; static services are reset on both ends.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        StaticServices.ResetAll();
        Log.Reset();
        Path = Directory.CreateTempSubdirectory("zorvex-test-").FullName;
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        StaticServices.ResetAll();
        Directory.Delete(Path, recursive: true);
    }
}
