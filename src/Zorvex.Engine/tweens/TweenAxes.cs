namespace Zorvex.Engine;

/// <summary>The axes a scale or move tween changes; the others keep their values.</summary>
[Flags]
public enum TweenAxes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    XY = X | Y,
    All = X | Y | Z,
}
