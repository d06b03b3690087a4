namespace Zorvex.Engine;

/// <summary>Why a component that no scene places yet is kept: the scene it belongs in, or why it stays dormant.</summary>
public enum UnplacedReason
{
    /// <summary>Its stage or scene is still to be built; the note names it.</summary>
    SceneToCome,

    /// <summary>Kept on purpose with nothing to place it: a platform layer this build does not run on.</summary>
    Dormant,

    /// <summary>Its scene exists and should place it; the note names the scene.</summary>
    AwaitsPlacing,
}

/// <summary>
/// Marks a component class that no scene, template or other placed component creates, and says why. The
/// placement check fails on an unplaced component without this mark, and on a marked one that is placed.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UnplacedAttribute : Attribute
{
    public UnplacedAttribute(UnplacedReason reason, string note)
    {
        Reason = reason;
        Note = note;
    }

    public UnplacedReason Reason { get; }

    /// <summary>The scene or stage it belongs in, or the reason it is dormant.</summary>
    public string Note { get; }
}
