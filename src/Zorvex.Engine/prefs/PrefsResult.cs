namespace Zorvex.Engine;

/// <summary>What a preference store's load or save came to.</summary>
public enum PrefsResult
{
    Ok = 0,

    /// <summary>There was no file: defaults are in use. The save store writes a fresh one at once.</summary>
    Created = 1,

    /// <summary>The file could not be read or understood: it was moved aside and logged; defaults are in use.</summary>
    Damaged = 2,

    /// <summary>The file could not be written: its folder is missing, read-only or full. Memory keeps the values.
    /// </summary>
    WriteFailed = 3,
}
