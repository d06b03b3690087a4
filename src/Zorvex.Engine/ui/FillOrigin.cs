namespace Zorvex.Engine;

/// <summary>The side a filled image grows from.</summary>
public enum FillOrigin
{
    Left = 0,
    Right = 1,
    Bottom = 2,
    Top = 3,
}
