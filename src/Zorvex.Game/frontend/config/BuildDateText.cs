/*
 * Copies the injected version text to the label at start, blank when none is bound.
 */
namespace Zorvex.RootUI;

/// <summary>Shows the build's version text.</summary>
public sealed class BuildDateText : Component
{
    [Inject(Optional = true)] private VersionTextInstaller.VersionInfo? info = null;

    protected override void Start() => GetComponent<Label>()?.Text = info?.text ?? string.Empty;
}
