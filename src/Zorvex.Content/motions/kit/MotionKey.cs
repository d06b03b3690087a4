namespace Zorvex.Content;

/// <summary>A pose reached at a beat, and how the body travels from it to the next key.</summary>
public readonly record struct MotionKey(float Beat, BodyPose Pose, Ease Ease = Ease.CubicInOut);
