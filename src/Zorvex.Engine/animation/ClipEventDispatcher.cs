/*
 * Dispatch walks the node's components and asks Resolve for an invoker matching each one's runtime
 * type and the event's method name. Resolve answers from the cache under a lock, and on a miss has
 * Build search the type and its base classes. Build passes the method it finds to MakeInvoker,
 * which wraps it in a delegate of one common shape that converts the argument. An exception from
 * one component is logged, and the remaining components are still called.
 */
using System.Reflection;

namespace Zorvex.Engine;

/// <summary>
/// Calls clip events on the components of an animated node. A method is looked up by name once per component
/// type and kept as a typed delegate, so a fired event costs a dictionary read and a call. This is the one place
/// the engine finds methods by name, because clip events are authored data.
/// </summary>
internal static class ClipEventDispatcher
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const int MaxTypeDepth = 16;

    /// <summary>
    /// A null value records that the type has no suitable method, so failed searches are not
    /// repeated either. Access goes through the lock in Resolve.
    /// </summary>
    private static readonly Dictionary<(Type Type, string Method), Action<Component, ClipEventArgument>?> Cache =
        new();

    /// <summary>
    /// Held as reflection data because the type argument of MakeInvoker is known only at run time.
    /// </summary>
    private static readonly MethodInfo MakeInvokerMethod =
        typeof(ClipEventDispatcher).GetMethod(nameof(MakeInvoker), BindingFlags.Static | BindingFlags.NonPublic)!;

    /// <summary>Calls the method on every component of the node that has it; warns once when none does.</summary>
    public static void Dispatch(Node node, in ClipEvent clipEvent, AnimationClip clip)
    {
        var handled = false;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed)
            {
                continue;
            }

            var invoker = Resolve(component.GetType(), clipEvent.Method);
            if (invoker is null)
            {
                continue;
            }

            // Set before the call, so a method that throws still counts as found and does not also
            // cause the missing-method warning.
            handled = true;
            try
            {
                invoker(component, clipEvent.Argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"clip event {clip.Name}.{clipEvent.Method} on {component.Describe()}");
            }
        }

        if (!handled)
        {
            // The key holds the node's name, not its path, so nodes that share a name also share
            // one warning per clip and method.
            Log.Once(LogLevel.Warning, $"clip-event:{clip.Name}:{clipEvent.Method}:{node.Name}",
                $"clip {clip.Name}: no component on {node.Path} has a method {clipEvent.Method}");
        }
    }

    private static Action<Component, ClipEventArgument>? Resolve(Type type, string method)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue((type, method), out var invoker))
            {
                invoker = Build(type, method);
                Cache[(type, method)] = invoker;
            }

            return invoker;
        }
    }

    private static Action<Component, ClipEventArgument>? Build(Type type, string name)
    {
        var depth = 0;
        // Starts at the component's own class, so a method there wins over one in a base class.
        // Each level is searched separately because reflection on a derived type does not return
        // private methods of its bases. The walk stops before Component, whose own methods cannot
        // be called by events.
        for (var t = type; t is not null && t != typeof(Component) && depth < MaxTypeDepth; t = t.BaseType, depth++)
        {
            foreach (var method in t.GetMethods(Instance | BindingFlags.DeclaredOnly))
            {
                if (method.Name != name || method.ReturnType != typeof(void) || method.IsGenericMethodDefinition)
                {
                    continue;
                }

                var parameters = method.GetParameters();
                // Null covers both no parameter and too many; the length test below rejects the
                // latter. An unsuitable overload is skipped and the search goes on.
                var argument = parameters.Length == 1 ? parameters[0].ParameterType : null;
                if (parameters.Length > 1 || (argument is not null && !IsSupported(argument)))
                {
                    continue;
                }

                // Uses the class that declares the method, so the cast inside the invoker also
                // holds for classes derived from it.
                var make = MakeInvokerMethod.MakeGenericMethod(t);
                return (Action<Component, ClipEventArgument>)make.Invoke(null, new object?[] { method, argument })!;
            }
        }

        return null;
    }

    private static bool IsSupported(Type argument) => argument == typeof(float) || argument == typeof(int)
        || argument == typeof(string) || argument == typeof(ClipEventArgument);

    private static Action<Component, ClipEventArgument> MakeInvoker<T>(MethodInfo method, Type? argument)
        where T : Component
    {
        if (argument is null)
        {
            // The delegate is not bound to an instance: its first parameter is the receiver, so
            // one delegate serves every component of the type.
            var call = method.CreateDelegate<Action<T>>();
            return (c, _) => call((T)c);
        }

        if (argument == typeof(float))
        {
            var call = method.CreateDelegate<Action<T, float>>();
            // An int argument is widened, so 3 arrives as 3f; other kinds pass the Float field,
            // which is 0 unless set.
            return (c, a) => call((T)c, a.Kind == ClipEventArgumentKind.Int ? a.Int : a.Float);
        }

        if (argument == typeof(int))
        {
            var call = method.CreateDelegate<Action<T, int>>();
            // A float argument is truncated toward zero, so 2.7 arrives as 2.
            return (c, a) => call((T)c, a.Kind == ClipEventArgumentKind.Float ? (int)a.Float : a.Int);
        }

        if (argument == typeof(string))
        {
            var call = method.CreateDelegate<Action<T, string>>();
            return (c, a) => call((T)c, a.String ?? "");
        }

        // Only ClipEventArgument is left here, since Build has already turned away unsupported
        // types.
        var whole = method.CreateDelegate<Action<T, ClipEventArgument>>();
        return (c, a) => whole((T)c, a);
    }
}
