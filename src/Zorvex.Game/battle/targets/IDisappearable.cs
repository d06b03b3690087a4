namespace Zorvex;

/// <summary>An enemy that a stage can send away, with whatever exit animation it has.</summary>
public interface IDisappearable
{
    void Disappear();
}
