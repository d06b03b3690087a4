namespace Zorvex;

/// <summary>
/// Marks a sub-tree that sits on a curved canvas without being bent. The canvases here are flat, so there is
/// nothing to strip; the mark keeps the layout's intent where a curved canvas is used.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "a marker with no behaviour, for the object of its name in its scene")]
public sealed class IgnoreCurveNodeRoot : Component
{
}
