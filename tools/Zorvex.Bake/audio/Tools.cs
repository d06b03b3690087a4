/*
 * Starts a program, waits for it to end, and turns a failed start or a non-zero exit code into a
 * BakeException, which the command line prints as one line.
 */
using System.Diagnostics;

namespace Zorvex.Bake;

/// <summary>Runs the command-line audio tools (oggenc, sox, flite, espeak-ng) and fails clearly without them.</summary>
internal static class Tools
{
    public static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            // Each argument is passed as its own item, so a path with spaces needs no quoting.
            start.ArgumentList.Add(argument);
        }

        Process process;
        try
        {
            process = Process.Start(start) ?? throw new BakeException($"could not start {program}");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new BakeException($"{program} is not installed; the bake needs it on the PATH");
        }

        using (process)
        {
            // Errors are read in the background while output is drained, because a full pipe on
            // either one would block the program and WaitForExit would never return.
            var errors = process.StandardError.ReadToEndAsync();
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                throw new BakeException($"{program} failed ({process.ExitCode}): {errors.Result.Trim()}");
            }
        }
    }
}
