namespace Zorvex;

/// <summary>
/// An animator that can be held and that tells how far its current state has played (1 = once through).
/// </summary>
public interface IClipAnimator
{
    bool Enabled { get; set; }

    float NormalizedTime(int layer);
}
