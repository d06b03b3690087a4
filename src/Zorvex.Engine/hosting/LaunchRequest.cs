namespace Zorvex.Engine;

public enum LaunchAction
{
    Run = 0,
    ShowHelp = 1,
    ShowVersion = 2,
    Fail = 3,
}

/// <summary>What the command line asked for: options to run with, help, the version, or one line of error.</summary>
public sealed record LaunchRequest(LaunchAction Action, LaunchOptions Options, string? Error = null);
