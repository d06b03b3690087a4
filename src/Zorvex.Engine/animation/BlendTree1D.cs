namespace Zorvex.Engine;

/// <summary>
/// Clips blended by one float parameter: each child has a threshold, and the parameter's value weights the two
/// children around it. Outside the thresholds the nearest child plays alone. Children play in step, at one
/// normalised time.
/// </summary>
public sealed class BlendTree1D
{
    private readonly List<(float Threshold, AnimationClip Clip)> children = new();

    public BlendTree1D(string parameter)
    {
        Parameter = parameter;
    }

    public string Parameter { get; }

    public IReadOnlyList<(float Threshold, AnimationClip Clip)> Children => children;

    public BlendTree1D Add(float threshold, AnimationClip clip)
    {
        var index = children.Count;
        while (index > 0 && children[index - 1].Threshold > threshold)
        {
            index--;
        }

        children.Insert(index, (threshold, clip));
        return this;
    }

    /// <summary>
    /// The two children around a value and the weight of the upper one. With one child, both indices are 0.
    /// </summary>
    public (int Lower, int Upper, float UpperWeight) Weigh(float value)
    {
        if (children.Count == 0)
        {
            return (-1, -1, 0f);
        }

        if (value <= children[0].Threshold)
        {
            return (0, 0, 0f);
        }

        for (var i = 1; i < children.Count; i++)
        {
            if (value < children[i].Threshold)
            {
                var low = children[i - 1].Threshold;
                return (i - 1, i, Maths.InverseLerp(low, children[i].Threshold, value));
            }
        }

        var last = children.Count - 1;
        return (last, last, 0f);
    }
}
