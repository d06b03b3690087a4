namespace Zorvex.Content;

/// <summary>
/// The font built into the program, baked beside it: the start-up screens use it before any bundle loads, and
/// the error screen when nothing else is left.
/// </summary>
public static class CoreFonts
{
    public const string FolderName = "fonts";
    public const string BuiltInName = "latin";

    private static Font? builtIn;

    static CoreFonts()
    {
        StaticServices.Register(static () => builtIn = null);
    }

    /// <summary>Loaded at the first use; null, with one logged error, when the baked files are missing.</summary>
    public static Font? BuiltIn =>
        builtIn ??= FontFile.Load(Path.Combine(AppContext.BaseDirectory, FolderName), BuiltInName);
}
