/*
 * Builds a command line with one subcommand per kind of asset. Verb makes each of them, so they
 * share the two options, the folder lookup and the error handling. Parsing picks a subcommand,
 * whose action resolves the paths, constructs its baker and runs it; the action's 0 or 1 becomes
 * the exit code.
 */
using System.CommandLine;
using Zorvex.Bake;

var assets = new Option<DirectoryInfo?>("--assets")
{
    Description = "The assets folder (found from the working directory when left out)",
};
var force = new Option<bool>("--force") { Description = "Bake everything again, even what has not changed" };

var root = new RootCommand("Turns the game's text scores, voice lines and sound recipes into Ogg Vorbis files, and bakes its fonts.");
root.Subcommands.Add(Verb("music", "Render each part of each score",
    (paths, all) => new MusicBaker(paths, Console.Out).Run(all)));
root.Subcommands.Add(Verb("voices", "Speak, trim, level and colour the voice lines",
    (paths, all) => new VoiceBaker(paths, Console.Out).Run(all)));
root.Subcommands.Add(Verb("sfx", "Synthesise the sound effects from their recipes",
    (paths, all) => new SfxBaker(paths, Console.Out).Run(all)));
root.Subcommands.Add(Verb("fonts", "Bake the font subsets for every message and seed line",
    (paths, all) => new FontsBaker(paths, Console.Out).Run(all)));
return root.Parse(args).Invoke();

Command Verb(string name, string description, Func<AssetPaths, bool, int> bake)
{
    var command = new Command(name, description) { assets, force };
    command.SetAction(result =>
    {
        try
        {
            var folder = result.GetValue(assets);
            var paths = folder != null
                ? new AssetPaths(folder.FullName)
                : AssetPaths.FindFrom(Environment.CurrentDirectory);
            // The number the baker returns is dropped, so a run that finds everything up to date
            // still exits with 0.
            bake(paths, result.GetValue(force));
            return 0;
        }
        catch (Exception error) when (error is BakeException or AuthoredFileException)
        {
            // These two exception types become one line on standard error; any other type passes
            // this handler by.
            Console.Error.WriteLine($"bake {name}: {error.Message}");
            return 1;
        }
    });
    return command;
}
