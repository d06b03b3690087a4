namespace Zorvex.Sheet;

/// <summary>A request the sheet cannot draw, such as an unknown figure or motion; its message says which.</summary>
internal sealed class SheetException(string message) : Exception(message);
