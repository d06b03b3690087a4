using Zorvex.Engine;

namespace Zorvex;

/// <summary>A dancer's own substitutes for some motions: a figure that performs a call its own way.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the dancers' posing set-up")]
public sealed class CharacterPoseConversionSettings : Component
{
    public MotionConversion[] motionConvTable = Array.Empty<MotionConversion>();

    public struct MotionConversion
    {
        public int sourceMotionId;
        public int destMotionId;
    }

    public int ConvMotionId(int id)
    {
        foreach (var entry in motionConvTable)
        {
            if (entry.sourceMotionId == id)
            {
                return entry.destMotionId;
            }
        }

        return id;
    }
}
