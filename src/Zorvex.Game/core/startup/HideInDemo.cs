namespace Zorvex;

/// <summary>Marks objects that a demo recording leaves out; it has no behaviour of its own.</summary>
public sealed class HideInDemo : Component
{
}
