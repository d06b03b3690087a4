namespace Zorvex.Engine;

/// <summary>
/// A call at a time of a clip, in seconds: the method of that name is called on every component of the animated
/// node that has one, taking no parameter or one of float, int, string or <see cref="ClipEventArgument"/>.
/// </summary>
public readonly record struct ClipEvent(float Time, string Method, ClipEventArgument Argument = default);
