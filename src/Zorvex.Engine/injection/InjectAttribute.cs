namespace Zorvex.Engine;

/// <summary>Marks a field or settable property that the container fills before the component wakes.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>When true a missing binding leaves the member as it is, without an error.</summary>
    public bool Optional { get; init; }
}
