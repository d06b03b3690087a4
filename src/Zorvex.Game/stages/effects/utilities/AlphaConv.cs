namespace Zorvex;

/// <summary>Marks an object whose cards are drawn with an alpha cut-out; it does nothing itself.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "a marker with no behaviour, for the object of its name in its scene")]
public sealed class AlphaConv : Component;
