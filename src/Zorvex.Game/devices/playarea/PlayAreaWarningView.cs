namespace Zorvex;

/// <summary>
/// The out-of-range cylinder view, with its wire, panels and guide line. It removes itself at start, so the
/// position circle is the live warning; the shapes stay available to whoever builds them.
/// </summary>
public sealed class PlayAreaWarningView : Component
{
    public IPlayAreaWarningController? controller;
    public int roundDivideNum;
    public int horizontalAdditionalLineCount;

    /// <summary>Metres.</summary>
    public float radius;

    public float height;

    /// <summary>Seconds.</summary>
    public float appearDuration = 1f;

    public float waitTimeToStartFadeIn = 0.2f;
    public WarningWireMesh? wireMesh;
    public WarningPanelMesh? panelMesh;
    public WarningLineRenderer? warningLineRenderer;

    protected override void Start() => Destroy(this);
}
