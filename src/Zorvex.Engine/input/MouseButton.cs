/*
 * Values run from 0 without gaps, since Mouse sizes its ButtonStates by the number of names.
 */
namespace Zorvex.Engine;

public enum MouseButton
{
    Left = 0,
    Middle = 1,
    Right = 2,
    Back = 3,
    Forward = 4,
}
