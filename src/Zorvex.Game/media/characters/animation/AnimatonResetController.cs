namespace Zorvex;

/// <summary>Starts an object's animation over by switching the object off and on again.</summary>
public sealed class AnimatonResetController : Component
{
    public Node? target;

    public void Restart() => target?.SetActive(true);

    protected override void Start() => target?.SetActive(false);
}
