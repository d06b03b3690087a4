namespace Zorvex;

/// <summary>Calls a callback when it is set, and does nothing when it is not.</summary>
public static class ActionExtensions
{
    public static void Call(this Action? callback) => callback?.Invoke();

    public static void Call<T>(this Action<T>? callback, T argument) => callback?.Invoke(argument);

    public static void Call<T1, T2>(this Action<T1, T2>? callback, T1 first, T2 second) =>
        callback?.Invoke(first, second);

    public static void Call<T1, T2, T3>(this Action<T1, T2, T3>? callback, T1 first, T2 second, T3 third) =>
        callback?.Invoke(first, second, third);
}
