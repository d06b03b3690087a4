namespace Zorvex.Content;

public enum HairStyle
{
    /// <summary>A close cap over the crown.</summary>
    Short = 0,

    /// <summary>A cap with a long braid down the back, on its own chain of bones for springs.</summary>
    Braid = 1,

    /// <summary>A tall swept crest.</summary>
    Crest = 2,

    Bald = 3,

    /// <summary>A ridge of crystals along the crown, in the glow slot, over tufts of moss.</summary>
    Crystals = 4,
}
