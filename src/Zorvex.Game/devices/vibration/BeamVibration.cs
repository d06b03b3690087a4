/*
 * Translates the firing hand into the hand value of InGameVibration and starts one vibration there
 * with a fixed level and duration.
 */
namespace Zorvex;

/// <summary>The kick of a fired beam in the firing hand, or both.</summary>
public static class BeamVibration
{
    public const float BeamVibrationLevel = 0.8f;
    public const float BeamVibrationDuration = 0.35f;

    public enum BeamHand
    {
        Right = 1,
        Left = 2,
        Both = 3,
    }

    public static void StartVibration(BeamHand hand)
    {
        // The last arm serves Both and also catches undefined values, which therefore kick both
        // hands.
        var side = hand switch
        {
            BeamHand.Right => InGameVibration.Hand.Right,
            BeamHand.Left => InGameVibration.Hand.Left,
            _ => InGameVibration.Hand.Both,
        };
        InGameVibration.StartVibration(side, BeamVibrationLevel, BeamVibrationDuration);
    }
}
