namespace Zorvex;

/// <summary>How the guiding host looks about: idly with blinks, at her own player, or from one player to the other.</summary>
public enum GuideAimMode
{
    None = 0,
    AimToOwn = 1,
    AimBoth = 2,
}
