namespace Zorvex;

/// <summary>Marks a background light whose shadows the stage loader keeps; every other one loses them.</summary>
[Unplaced(UnplacedReason.Dormant, "shadows: the desktop renderer draws no shadow pass, so no light keeps any")]
public sealed class ShadowLight : Component
{
}
