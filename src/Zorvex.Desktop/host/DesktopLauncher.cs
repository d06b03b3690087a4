/*
 * Takes the process from its arguments to an exit code in three stages. Run splits the arguments
 * between two parsers and answers help and version requests, Launch builds the world and checks
 * scene and data folder before it starts SDL, and RunWindow opens window and sound and runs the
 * frame loop. Failures that are foreseen go through Fail, which prints the line and passes the
 * code back up.
 */
using System.Reflection;

namespace Zorvex.Desktop;

/// <summary>
/// From the command line to a running game and back: read the options, check the scene, start the platform,
/// open the window, run. Anything that stops the start prints one line on standard error and exits non-zero.
/// </summary>
internal static class DesktopLauncher
{
    /// <summary>
    /// Printed below LaunchOptionsParser.HelpText. It is plain text with no link to the parser, so
    /// a change to the game's own options has to be made here as well.
    /// </summary>
    private const string GameHelpText = """
          --client-id N     seat of this machine: 0 to 4, or 8080 for the show monitor
          --server ADDRESS  the show's server on the local network
          --port N          UDP port of that server (default 27450)
          --tracking-type T how the body is tracked, by name or number (default: the preference file's)
          --play-mode MODE  Production, Exhibition, SelfArcade, VideoCapture or ExhibitionBooth
          --stage N         open stage N (0 is report 1) straight after start-up
          --battle-mode M   with --stage: Story (default), Arcade or ViewingShow
          --difficulty D    with --stage: Normal (default) or Hard
        """;

    public static int Run(string[] args)
    {
        // The game's options are taken out first, and what is left in rest goes to the general
        // parser. A bad game option therefore ends the run even when help was asked for.
        if (!LaunchSettings.TryParse(args, out var launch, out var rest, out var gameError))
        {
            return Fail(ExitCode.Usage, gameError!);
        }

        var request = LaunchOptionsParser.Parse(rest);
        switch (request.Action)
        {
            case LaunchAction.ShowHelp:
                Console.Out.WriteLine(LaunchOptionsParser.HelpText);
                Console.Out.WriteLine(GameHelpText);
                return ExitCode.Ok;
            case LaunchAction.ShowVersion:
                Console.Out.WriteLine($"zorvex {Version}");
                return ExitCode.Ok;
            case LaunchAction.Fail:
                return Fail(ExitCode.Usage, request.Error!);
        }

        return Launch(request.Options, launch);
    }

    public static string Version =>
        typeof(DesktopLauncher).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()
            ?.InformationalVersion ?? "unknown";

    private static int Launch(LaunchOptions options, LaunchSettings launch)
    {
        // Declared here so that it is disposed last, after RunWindow has released its objects and
        // SDL has stopped.
        using var world = new World(new SystemClock(), Environment.TickCount);
        world.IsDebugBuild = options.Debug;
        var input = Input.Install(world);
        var application = world.Container.Bind(new Application(options, isHeadless: false));
        // Scenes must be registered before the check below, which knows only registered names.
        SceneCatalog.RegisterAll(world);
        var scene = options.Scene ?? SceneCatalog.FirstScene;
        if (!world.Scenes.IsKnown(scene))
        {
            var known = string.Join(", ", world.Scenes.KnownNames);
            return Fail(ExitCode.Usage, $"unknown scene '{scene}'; known: {known}");
        }

        // Null means success here and for SdlPlatform.Start, so the pattern matches only when
        // there is an error text. Checking the folder before SDL starts means that a failure here
        // has no platform to stop.
        if (PrepareDataDirectory(options.DataDirectory) is { } dataError)
        {
            return Fail(ExitCode.Usage, dataError);
        }

        if (SdlPlatform.Start() is { } platformError)
        {
            return Fail(ExitCode.NoDisplay, $"no display: {platformError}");
        }

        try
        {
            return RunWindow(world, input, application, scene, launch);
        }
        finally
        {
            // Runs after the using declarations in RunWindow have disposed host, sound output and
            // window, in that order, so SDL is still up while they release their handles.
            SdlPlatform.Stop();
        }
    }

    private static int RunWindow(World world, Input input, Application application, string scene,
        LaunchSettings launch)
    {
        using var window = DrawnWindow.Open(world, application.Options, out var windowError);
        if (window is null)
        {
            return Fail(ExitCode.NoDisplay, windowError!);
        }

        // The quiet handler has to be in place before the sound device is opened, as that is when
        // ALSA would print.
        AlsaQuiet.Apply();
        var mixer = AudioMixer.CreateStandard();
        // Null when no device could be opened. PulledAudioOutput then takes the same mixer, so the
        // audio system is installed either way, and the host is given the null device.
        var device = SdlAudioOutput.TryOpen(mixer);
        using IAudioOutput output = device is null ? new PulledAudioOutput(mixer) : device;
        AudioSystem.Install(world, mixer, output);
        var platform = Zorvex.Content.CoreBoot.Start(world, application.DataDirectory, launch,
            Zorvex.Content.CoreBoot.SystemLanguageFromEnvironment(), firstScene: scene);
        // Losing focus is passed on as a pause, and gaining it as the end of one, hence the
        // negation.
        application.FocusChanged += focused => platform.RaiseApplicationPaused(!focused);
        using var host = new DesktopHost(world, input, application, window, device);
        try
        {
            host.Run();
        }
        catch (Exception exception)
        {
            // By now the host's own finally block has already reported the quit, so the save hooks
            // come before this log entry.
            Log.Exception(exception, $"frame {world.Time.FrameCount}");
            return ExitCode.Fault;
        }

        Log.Info($"quit cleanly after {host.FramesRun} frames");
        // Closing the window normally still gives the Fault code if Log counted an error along the
        // way.
        return Log.ErrorCount == 0 ? ExitCode.Ok : ExitCode.Fault;
    }

    private static string? PrepareDataDirectory(string path)
    {
        try
        {
            // Does nothing if the folder already exists, and creates missing parent folders too.
            Directory.CreateDirectory(path);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"cannot use the data folder {path}: {exception.Message}";
        }
    }

    private static int Fail(int code, string line)
    {
        Console.Error.WriteLine("zorvex: " + line);
        return code;
    }
}
