namespace Zorvex;

/// <summary>Marks a background light whose shadows the stage loader keeps; every other one loses them.</summary>
public sealed class ShadowLight : Component
{
}
