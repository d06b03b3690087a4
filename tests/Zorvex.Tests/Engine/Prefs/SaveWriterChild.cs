using System.Globalization;
using Zorvex.Engine;

/// <summary>
/// Turns a copy of the test assembly into a process that saves without end, so a test can kill it mid-write.
/// The runtime calls <see cref="Initialize"/> before Main when the assembly is named in DOTNET_STARTUP_HOOKS;
/// the test starts the child that way, with the save folder in <see cref="FolderVariable"/>. Each round stores
/// a counter and a padding string derived from it, saves once, then prints the counter.
/// </summary>
internal static class StartupHook
{
    public const string FolderVariable = "ZORVEX_SAVE_WRITER_FOLDER";
    public const string FileName = "slot";
    public const string Codeword = "qa7zorvexbeat3k9";
    public const string CounterKey = "counter";
    public const string PaddingKey = "padding";

    /// <summary>Long enough that a write takes a while, so kills often land inside one.</summary>
    private const int PaddingCharacters = 48 * 1024;

    public static string Padding(int counter) =>
        string.Create(PaddingCharacters, counter, static (span, n) =>
        {
            var digits = n.ToString(CultureInfo.InvariantCulture);
            for (var i = 0; i < span.Length; i++)
            {
                span[i] = digits[i % digits.Length];
            }
        });

    public static void Initialize()
    {
        var folder = Environment.GetEnvironmentVariable(FolderVariable);
        if (string.IsNullOrEmpty(folder))
        {
            return;
        }

        Log.ConsoleLevel = LogLevel.Error;
        var store = new SaveStore(folder, FileName, Codeword) { AutoSave = false };
        if (store.Load() is not (PrefsResult.Ok or PrefsResult.Created))
        {
            Console.Out.WriteLine("load " + store.LastResult);
            Environment.Exit(1);
        }

        for (var counter = store.GetInt(CounterKey) + 1; ; counter++)
        {
            store.SetInt(CounterKey, counter);
            store.SetString(PaddingKey, Padding(counter));
            if (store.Save() != PrefsResult.Ok)
            {
                Console.Out.WriteLine("save " + store.LastError);
                Environment.Exit(1);
            }

            Console.Out.WriteLine(counter.ToString(CultureInfo.InvariantCulture));
        }
    }
}
