namespace Zorvex;

/// <summary>The editing boot straight into a report scene: never on in a build.</summary>
public static class TimelineEditorRootController
{
    public static bool BootInReportScene() => false;
}
