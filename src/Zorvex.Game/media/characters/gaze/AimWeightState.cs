namespace Zorvex;

/// <summary>Where a gaze fade stands: off, fading in, holding, fading out.</summary>
public enum AimWeightState
{
    Off = 0,
    In = 1,
    Gaze = 2,
    Out = 3,
}
