namespace Zorvex.Engine;

/// <summary>The one argument a clip event passes to its method: nothing, a float, an int or a string.</summary>
public readonly record struct ClipEventArgument(ClipEventArgumentKind Kind, float Float = 0f, int Int = 0,
    string? String = null)
{
    public static ClipEventArgument None => default;

    public static implicit operator ClipEventArgument(float value) => new(ClipEventArgumentKind.Float, Float: value);

    public static implicit operator ClipEventArgument(int value) => new(ClipEventArgumentKind.Int, Int: value);

    public static implicit operator ClipEventArgument(string value) =>
        new(ClipEventArgumentKind.String, String: value);
}
