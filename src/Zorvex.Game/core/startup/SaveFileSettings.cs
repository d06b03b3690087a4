namespace Zorvex;

/// <summary>The save file's name and scrambling codeword, bound by the start-up scene.</summary>
public sealed record SaveFileSettings(string FileName, string Codeword);
