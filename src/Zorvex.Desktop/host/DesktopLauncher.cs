using System.Reflection;

namespace Zorvex.Desktop;

/// <summary>
/// From the command line to a running game and back: read the options, check the scene, start the platform,
/// open the window, run. Anything that stops the start prints one line on standard error and exits non-zero.
/// </summary>
internal static class DesktopLauncher
{
    public static int Run(string[] args)
    {
        var request = LaunchOptionsParser.Parse(args);
        switch (request.Action)
        {
            case LaunchAction.ShowHelp:
                Console.Out.WriteLine(LaunchOptionsParser.HelpText);
                return ExitCode.Ok;
            case LaunchAction.ShowVersion:
                Console.Out.WriteLine($"zorvex {Version}");
                return ExitCode.Ok;
            case LaunchAction.Fail:
                return Fail(ExitCode.Usage, request.Error!);
        }

        return Launch(request.Options);
    }

    public static string Version =>
        typeof(DesktopLauncher).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()
            ?.InformationalVersion ?? "unknown";

    private static int Launch(LaunchOptions options)
    {
        using var world = new World(new SystemClock(), Environment.TickCount);
        world.IsDebugBuild = options.Debug;
        var input = Input.Install(world);
        var application = world.Container.Bind(new Application(options, isHeadless: false));
        SceneCatalog.RegisterAll(world.Scenes);
        var scene = options.Scene ?? SceneCatalog.FirstScene(world.Scenes);
        if (!world.Scenes.IsKnown(scene))
        {
            var known = string.Join(", ", world.Scenes.KnownNames);
            return Fail(ExitCode.Usage, $"unknown scene '{scene}'; known: {known}");
        }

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
            return RunWindow(world, input, application, scene);
        }
        finally
        {
            SdlPlatform.Stop();
        }
    }

    private static int RunWindow(World world, Input input, Application application, string scene)
    {
        using var window = BasicGlWindow.Open(application.Options, out var windowError);
        if (window is null)
        {
            return Fail(ExitCode.NoDisplay, windowError!);
        }

        AlsaQuiet.Apply();
        var mixer = AudioMixer.CreateStandard();
        var device = SdlAudioOutput.TryOpen(mixer);
        using IAudioOutput output = device is null ? new PulledAudioOutput(mixer) : device;
        AudioSystem.Install(world, mixer, output);
        world.Scenes.Load(scene);
        using var host = new DesktopHost(world, input, application, window, device);
        try
        {
            host.Run();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"frame {world.Time.FrameCount}");
            return ExitCode.Fault;
        }

        Log.Info($"quit cleanly after {host.FramesRun} frames");
        return Log.ErrorCount == 0 ? ExitCode.Ok : ExitCode.Fault;
    }

    private static string? PrepareDataDirectory(string path)
    {
        try
        {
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
