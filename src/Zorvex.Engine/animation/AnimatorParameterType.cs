namespace Zorvex.Engine;

public enum AnimatorParameterType
{
    Float = 0,
    Int = 1,
    Bool = 2,

    /// <summary>A bool that stays set until a transition that tests it is taken, or until reset.</summary>
    Trigger = 3,
}
