/*
 * Stores each parameter, whatever its type, as one float in an array that runs parallel to the
 * controller's parameter list. The public setters and getters turn a name into a hash and go
 * through Find, which binds the animator if needed and checks the type. Transitions skip that
 * lookup: ConditionsHold and ConsumeTriggers use indices already held by the transition, and the
 * sampling code reads speed, mirror and blend values by index too.
 */
namespace Zorvex.Engine;

/// <summary>
/// The parameter half of the animator. Values are kept per animator and may be set while it is disabled; a
/// trigger stays set until a transition that tests it is taken or it is reset. Unknown names, and names of
/// another type, are ignored with one warning each.
/// </summary>
public sealed partial class Animator
{
    /// <summary>
    /// Indexed like controller.Parameters; bools and triggers are held as 1 or 0. Integers are
    /// exact up to 16,777,216, the float limit: 16,777,217 reads back as 16,777,216.
    /// </summary>
    private float[] values = Array.Empty<float>();

    public void SetFloat(string name, float value) =>
        Set(AnimatorHash.Of(name), name, AnimatorParameterType.Float, value);

    public void SetFloat(int hash, float value) => Set(hash, null, AnimatorParameterType.Float, value);

    public float GetFloat(string name) => Get(AnimatorHash.Of(name), name, AnimatorParameterType.Float);

    public float GetFloat(int hash) => Get(hash, null, AnimatorParameterType.Float);

    public void SetInteger(string name, int value) =>
        Set(AnimatorHash.Of(name), name, AnimatorParameterType.Int, value);

    public void SetInteger(int hash, int value) => Set(hash, null, AnimatorParameterType.Int, value);

    public int GetInteger(string name) => (int)Get(AnimatorHash.Of(name), name, AnimatorParameterType.Int);

    public int GetInteger(int hash) => (int)Get(hash, null, AnimatorParameterType.Int);

    public void SetBool(string name, bool value) =>
        Set(AnimatorHash.Of(name), name, AnimatorParameterType.Bool, value ? 1f : 0f);

    public void SetBool(int hash, bool value) => Set(hash, null, AnimatorParameterType.Bool, value ? 1f : 0f);

    public bool GetBool(string name) => Get(AnimatorHash.Of(name), name, AnimatorParameterType.Bool) > 0f;

    public bool GetBool(int hash) => Get(hash, null, AnimatorParameterType.Bool) > 0f;

    public void SetTrigger(string name) => Set(AnimatorHash.Of(name), name, AnimatorParameterType.Trigger, 1f);

    public void SetTrigger(int hash) => Set(hash, null, AnimatorParameterType.Trigger, 1f);

    public void ResetTrigger(string name) => Set(AnimatorHash.Of(name), name, AnimatorParameterType.Trigger, 0f);

    public void ResetTrigger(int hash) => Set(hash, null, AnimatorParameterType.Trigger, 0f);

    /// <summary>Whether a trigger is set and waiting for a transition.</summary>
    public bool IsTriggerSet(string name) => Get(AnimatorHash.Of(name), name, AnimatorParameterType.Trigger) > 0f;

    /// <summary>
    /// All conditions must pass, so a transition without any holds at once. A negative index marks
    /// a parameter that was not found and blocks the transition.
    /// </summary>
    internal bool ConditionsHold(StateTransition transition)
    {
        var conditions = transition.Conditions;
        var indices = transition.ConditionParameters;
        for (var i = 0; i < indices.Length; i++)
        {
            if (indices[i] < 0 || !Holds(conditions[i], values[indices[i]]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Call it only for a transition whose ConditionsHold returned true, since indices are not
    /// checked for negatives here. Parameters of other types keep their values.
    /// </summary>
    internal void ConsumeTriggers(StateTransition transition)
    {
        var indices = transition.ConditionParameters;
        for (var i = 0; i < indices.Length; i++)
        {
            if (controller!.Parameters[indices[i]].Type == AnimatorParameterType.Trigger)
            {
                values[indices[i]] = 0f;
            }
        }
    }

    /// <summary>
    /// Greater and Less are strict, so a value of 0.5 against a threshold of 0.5 passes neither.
    /// Equals compares floats exactly, which suits integers; the last arm is its opposite.
    /// </summary>
    private static bool Holds(TransitionCondition condition, float value) => condition.Mode switch
    {
        ConditionMode.If => value > 0f,
        ConditionMode.IfNot => value <= 0f,
        ConditionMode.Greater => value > condition.Threshold,
        ConditionMode.Less => value < condition.Threshold,
        ConditionMode.Equals => value == condition.Threshold,
        _ => value != condition.Threshold,
    };

    /// <summary>
    /// A new array drops earlier values, so changing the controller starts from its defaults.
    /// Disabling does not come through here, which is why values survive it. A null controller
    /// leaves an empty array.
    /// </summary>
    private void BindParameters(AnimatorController? source)
    {
        values = new float[source?.Parameters.Count ?? 0];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = source!.Parameters[i].DefaultValue;
        }
    }

    private void Set(int hash, string? name, AnimatorParameterType type, float value)
    {
        var index = Find(hash, name, type);
        if (index >= 0)
        {
            values[index] = value;
        }
    }

    private float Get(int hash, string? name, AnimatorParameterType type)
    {
        var index = Find(hash, name, type);
        return index >= 0 ? values[index] : 0f;
    }

    private int Find(int hash, string? name, AnimatorParameterType type)
    {
        // Binding must come first: it replaces the values array, so a value set before a later
        // bind would be lost.
        EnsureBound();
        var index = controller?.ParameterIndex(hash) ?? -1;
        // A matching hash is not enough: SetBool on a trigger ends in the warning below and
        // changes nothing.
        if (index >= 0 && controller!.Parameters[index].Type == type)
        {
            return index;
        }

        // The key holds the controller's name but not the node, so animators on the same
        // controller share one warning.
        Log.Once(LogLevel.Warning, $"animator-parameter:{controller?.Name}:{hash}:{type}",
            $"animator on {Node?.Path}: controller {controller?.Name ?? "(none)"} has no {type} parameter "
            + (name ?? $"with hash {hash}"));
        return -1;
    }
}
