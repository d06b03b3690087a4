namespace Zorvex.Engine;

/// <summary>What an activation track leaves its node as when the play stops.</summary>
public enum ActivationPostPlayback
{
    /// <summary>As it was when the play began.</summary>
    Revert = 0,
    Active = 1,
    Inactive = 2,
    LeaveAsIs = 3,
}
