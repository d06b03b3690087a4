namespace Zorvex.Engine;

/// <summary>A parameter of a controller with its starting value; every animator keeps its own values.</summary>
public sealed class AnimatorParameter
{
    public AnimatorParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        Name = name;
        Type = type;
        DefaultValue = defaultValue;
        Hash = AnimatorHash.Of(name);
    }

    public string Name { get; }

    public int Hash { get; }

    public AnimatorParameterType Type { get; }

    /// <summary>The starting value: a float, a whole number, or 1 for true.</summary>
    public float DefaultValue { get; }
}
