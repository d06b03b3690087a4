/*
 * Each round starts a child process that saves in a loop, kills it shortly after its first
 * reported save, and then loads the file in this process. The child prints its counter once a save
 * is finished, and RunAndKill returns the last number seen, against which the test compares the
 * counter in the file. The rounds share one folder, so each child carries on from what the killed
 * one left.
 */
using System.Diagnostics;
using System.Globalization;

namespace Zorvex.Tests.Engine.Prefs;

/// <summary>
/// Kills a process that saves in a loop, at random moments, and checks that every reload holds the last save
/// the process finished or the one it was writing, complete and readable.
/// </summary>
public sealed class SaveKillTests
{
    private const int DefaultKills = 50;
    private const string KillsVariable = "ZORVEX_SAVE_KILLS";
    private const int MaxKillDelayMilliseconds = 25;
    private static readonly TimeSpan FirstSaveTimeout = TimeSpan.FromSeconds(30);

    [Fact]
    public void ProcessKilledAtAnyMomentOfASaveLeavesTheOldOrTheNewFile()
    {
        // The environment variable sets the number of rounds; if it is unset or not a number, 50
        // are run.
        var kills = int.TryParse(Environment.GetEnvironmentVariable(KillsVariable), out var n) ? n : DefaultKills;
        var seed = Environment.TickCount;
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("zorvex-kill-");
        var previous = 0;
        for (var round = 0; round < kills; round++)
        {
            // The delay is 0 to 24 ms, as the upper bound of Next is exclusive.
            var (finished, output) = RunAndKill(folder.FullName, TimeSpan.FromMilliseconds(
                random.Next(MaxKillDelayMilliseconds)));
            var context = $"seed {seed}, round {round}, last finished save {finished}, child said: {output}";

            var store = new SaveStore(folder.FullName, StartupHook.FileName, StartupHook.Codeword);
            Assert.True(store.Load() == PrefsResult.Ok, $"{store.LastError} ({context})");
            var counter = store.GetInt(StartupHook.CounterKey);
            // A kill can land after a save took effect but before its number was printed, so the
            // file may be one ahead of the output, but no more.
            Assert.True(counter == finished || counter == finished + 1, $"file holds {counter} ({context})");
            // A child is killed only after it has finished a save, so the counter must rise in
            // each round.
            Assert.True(counter > previous, $"file went back from {previous} to {counter} ({context})");
            // The padding is computed from the counter, so a file mixed from two saves would not
            // match.
            Assert.True(StartupHook.Padding(counter) == store.GetString(StartupHook.PaddingKey), context);
            previous = counter;
        }

        Assert.Empty(Directory.GetFiles(folder.FullName, "*" + SaveStore.DamagedSuffix + "*"));
        // Reached only if all checks pass; after a failure the folder stays on disk.
        folder.Delete(recursive: true);
    }

    /// <summary>Starts a saving child, kills it the given time after its first finished save.</summary>
    private static (int LastFinished, string Output) RunAndKill(string folder, TimeSpan delay)
    {
        var assembly = typeof(StartupHook).Assembly.Location;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(assembly);
        // The runtime loads the assembly named here and calls its StartupHook before Main, which
        // is how the child comes to run the saving code.
        start.Environment["DOTNET_STARTUP_HOOKS"] = assembly;
        start.Environment[StartupHook.FolderVariable] = folder;

        var lastFinished = 0;
        var lastLine = "";
        using var firstSave = new ManualResetEventSlim();
        using var child = new Process { StartInfo = start };
        // The handler runs on another thread, hence the volatile access and the event. A null line
        // marks the end of the output.
        child.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
            {
                return;
            }

            lastLine = line.Data;
            // NumberStyles.None takes digits alone, so other output is kept only as lastLine for
            // the failure message.
            if (int.TryParse(line.Data, NumberStyles.None, CultureInfo.InvariantCulture, out var counter))
            {
                Volatile.Write(ref lastFinished, counter);
                firstSave.Set();
            }
        };
        child.Start();
        child.BeginOutputReadLine();
        var saving = firstSave.Wait(FirstSaveTimeout);
        if (saving)
        {
            Thread.Sleep(delay);
        }

        // The kill comes before the assertion, so a child that never saved is not left running.
        child.Kill();
        // Without a timeout argument, this also waits until the redirected output is read to its
        // end. Otherwise the last numbers could be missed and the file would seem too far ahead.
        child.WaitForExit();
        Assert.True(saving, $"the child never saved; it said: {lastLine}");
        return (Volatile.Read(ref lastFinished), lastLine);
    }
}
