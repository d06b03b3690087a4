/*
 * Picks what a TransformCurve drives; only Rotation pairs with a RotationCurve.
 */
namespace Zorvex.Engine;

public enum TransformChannel
{
    Position = 0,
    Rotation = 1,
    Scale = 2,
}
