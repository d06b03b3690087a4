namespace Zorvex.Content;

/// <summary>The host's opening patter for the showcase, in the order she says it; texts are in the messages.</summary>
public static class HostLines
{
    public static readonly string[] Keys = { "vo_show_lirae_001", "vo_show_lirae_002", "vo_show_lirae_003" };
}
