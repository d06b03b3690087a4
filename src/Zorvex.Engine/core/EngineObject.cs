using System.Diagnostics.CodeAnalysis;

namespace Zorvex.Engine;

/// <summary>
/// Anything the world owns and can destroy: nodes and components. Destruction is tested with
/// <see cref="EngineObjectExtensions.IsAlive"/>, never with equality.
/// </summary>
public abstract class EngineObject
{
    public string Name { get; set; } = "";

    /// <summary>True once destroyed; the object's plain fields stay readable.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the moment a deferred destroy is requested until it happens.</summary>
    public bool IsDestroyPending { get; internal set; }

    public override string ToString() => IsDestroyed ? $"{Name} (destroyed)" : Name;
}

public static class EngineObjectExtensions
{
    /// <summary>The one test for "this reference still stands for something": not null and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is not null && !target.IsDestroyed;
}
