/*
 * Says which field of a ClipEventArgument holds its value; a default argument has None.
 */
namespace Zorvex.Engine;

public enum ClipEventArgumentKind
{
    None = 0,
    Float = 1,
    Int = 2,
    String = 3,
}
