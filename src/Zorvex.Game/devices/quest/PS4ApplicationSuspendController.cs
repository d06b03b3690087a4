namespace Zorvex.OculusQuest;

/// <summary>The console's suspend notice, read once per frame; the console layer alone would create one.</summary>
public sealed class PS4ApplicationSuspendController
{
    public bool isSuspended;

    /// <summary>True once after a suspension, then false until the next.</summary>
    public bool Update()
    {
        var was = isSuspended;
        isSuspended = false;
        return was;
    }

    /// <summary>Off the console the application is never suspended this way.</summary>
    public bool IsSuspended() => false;
}
