namespace Zorvex;

/// <summary>The out-of-range cylinder view: it removes itself at start, so the circle is the live warning.</summary>
public sealed class PlayAreaWarningView : Component
{
    protected override void Start() => Destroy(this);
}
