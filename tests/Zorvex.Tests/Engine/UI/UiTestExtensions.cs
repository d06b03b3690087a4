/*
 * Returns a value after running an action on it, for chaining.
 */
namespace Zorvex.Tests.Engine.UI;

internal static class UiTestExtensions
{
    public static T Also<T>(this T value, Action<T> action)
    {
        action(value);
        return value;
    }
}
