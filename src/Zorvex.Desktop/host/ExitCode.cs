namespace Zorvex.Desktop;

/// <summary>What the process tells its caller.</summary>
internal static class ExitCode
{
    public const int Ok = 0;

    /// <summary>The game ran but logged errors on the way, or stopped on a fault.</summary>
    public const int Fault = 1;

    /// <summary>A bad option, an unknown scene or an unusable data folder: nothing was started.</summary>
    public const int Usage = 2;

    /// <summary>No display, or none that offers OpenGL 3.3.</summary>
    public const int NoDisplay = 3;
}
