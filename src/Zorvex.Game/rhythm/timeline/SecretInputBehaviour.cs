using Zorvex.Engine;

namespace Zorvex;

/// <summary>Shows the bound secret target, once; a binding of any other kind does nothing.</summary>
public sealed class SecretInputBehaviour : TimelineBehaviour
{
    private SecretInstructionObject? secretInstructionObject;
    private bool triggered;

    public bool Triggered => triggered;

    public override void ProcessFrame(object? binding, double localTime, float progress)
    {
        if (triggered || binding is not SecretInstructionObject target || target.IsDestroyed)
        {
            return;
        }

        secretInstructionObject = target;
        secretInstructionObject.SetTriggered();
        triggered = true;
    }
}
