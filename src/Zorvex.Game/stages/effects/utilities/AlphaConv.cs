namespace Zorvex;

/// <summary>Marks an object whose cards are drawn with an alpha cut-out; it does nothing itself.</summary>
public sealed class AlphaConv : Component;
