namespace Zorvex;

/// <summary>The calibration scene's word to its props; none carries a payload.</summary>
public static class CalibrationSignals
{
    public sealed class HandCheckBegin;

    public sealed class HandCheckCancel;

    public sealed class HandCheckEnd;

    public sealed class AvatarCostumeAppeared;
}
