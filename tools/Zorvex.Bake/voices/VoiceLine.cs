namespace Zorvex.Bake;

/// <summary>One line to speak. A call is a move name shouted on the beat; it must be short and has an accent.</summary>
internal sealed record VoiceLine(bool IsCall, string Id, string Character, string Language, string Text, int SourceLine)
{
    /// <summary>The clip's path under the voices folder, without extension: character/language/id.</summary>
    public string Key => $"{Character}/{Language}/{Id}";
}
