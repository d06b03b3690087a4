namespace Zorvex;

/// <summary>
/// Restarts the looping animations below one object: the object is switched off when the controller starts and
/// switched on again by <see cref="Restart"/>, so every animator below it begins afresh.
/// </summary>
public sealed class AnimatonResetController : Component
{
    public Node? target;

    public void Restart()
    {
        var node = target ?? Node;
        node.SetActive(false);
        node.SetActive(true);
    }

    protected override void Start()
    {
        if (target is not null)
        {
            target.SetActive(false);
        }
    }
}
