namespace Zorvex.Content;

/// <summary>The material slots of a figure's mesh, one sub-mesh each.</summary>
public enum FigureSlot
{
    Skin = 0,
    Top = 1,
    Bottom = 2,
    Shoes = 3,
    Hair = 4,
    EyeWhite = 5,
    Iris = 6,
    Trim = 7,

    /// <summary>Parts that light up with the music, such as the Gruum's crystals and the loader's eyes.</summary>
    Glow = 8,

    /// <summary>The inside of the mouth, dark so every opening shows.</summary>
    Mouth = 9,
}
