namespace Zorvex.Engine;

/// <summary>
/// A component with named values that clips can drive: a panel's alpha, a light's intensity. Names are resolved
/// to slots once when a clip is bound, so a frame's writes carry no strings.
/// </summary>
public interface IAnimatedProperties
{
    /// <summary>The slot of a property by name, or -1 when this component has none by that name.</summary>
    int ResolveAnimated(string property);

    Vector4 GetAnimated(int slot);

    /// <summary>Floats arrive in x; colours as (r, g, b, a).</summary>
    void SetAnimated(int slot, Vector4 value);
}
