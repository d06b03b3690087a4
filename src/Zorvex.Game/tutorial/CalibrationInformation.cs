namespace Zorvex;

/// <summary>The body calibration's result for this run of the program; one instance, bound at start-up.</summary>
public sealed class CalibrationInformation
{
    /// <summary>Metres the calibrated head stood above the avatar's reference eye height.</summary>
    public float AdjustHeight { get; set; }

    /// <summary>True once a calibration has reached the avatar's IK set-up; never reset.</summary>
    public bool HasDone { get; set; }
}
