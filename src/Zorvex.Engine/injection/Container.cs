/*
 * Maps types to service instances, fills marked members from that map by reflection, and drives
 * the services' lifetime. Every binding goes through BindAs, which updates the type map and, for
 * an instance not seen before, the ordered list and the tick lists. Installers bind first, then
 * Initialize runs once, Tick and LateTick repeat, and DisposeScope ends the scope. In the lifetime
 * passes an exception from one service is logged and the rest still run.
 */
using System.Reflection;

namespace Zorvex.Engine;

/// <summary>
/// A scope of bound services with its own signal bus. Lookups fall back to the parent scope; the world has one
/// project scope and each scene a child of it. Injection fills [Inject] members by type.
/// </summary>
public sealed class Container
{
    /// <summary>
    /// Shared by all containers, since a type's marked members don't depend on scope; access goes
    /// through the lock in MembersOf.
    /// </summary>
    private static readonly Dictionary<Type, MemberInfo[]> InjectMembers = new();

    private readonly Dictionary<Type, object> bindings = new();
    /// <summary>
    /// Holds each instance once, at the place of its first binding, however many types it is bound
    /// under. Initialize walks it forwards and DisposeScope backwards.
    /// </summary>
    private readonly List<object> ordered = new();
    private readonly List<ITickable> tickables = new();
    private readonly List<ILateTickable> lateTickables = new();
    private bool initialized;

    public Container(Container? parent = null, string name = "project")
    {
        Parent = parent;
        Name = name;
        Signals = new SignalBus(parent?.Signals);
        // The scope's own bus and container are bound first, so services here can have them
        // injected, and they hide the parent's in lookups from this scope.
        Bind(Signals);
        Bind(this);
    }

    public Container? Parent { get; }

    public string Name { get; }

    public SignalBus Signals { get; }

    /// <summary>Binds an instance as its own type.</summary>
    public T Bind<T>(T instance)
        where T : class
    {
        BindAs(typeof(T), instance);
        return instance;
    }

    /// <summary>Binds an instance as its concrete type and every interface it implements.</summary>
    public T BindWithInterfaces<T>(T instance)
        where T : class
    {
        BindAs(instance.GetType(), instance);
        // Covers a T that is a base class or interface of the instance. An interface is bound
        // again by the loop below, which only rewrites the same entry.
        if (typeof(T) != instance.GetType())
        {
            BindAs(typeof(T), instance);
        }

        foreach (var contract in instance.GetType().GetInterfaces())
        {
            // Skips framework contracts such as IDisposable, which unrelated services share and
            // would overwrite for one another.
            if (contract.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
            {
                continue;
            }

            BindAs(contract, instance);
        }

        return instance;
    }

    /// <summary>Creates a service with its parameterless constructor, injects it and binds it with its interfaces.</summary>
    public T BindNew<T>()
        where T : class, new()
    {
        var instance = new T();
        // Injection comes before binding, so whatever the service needs must already be bound here
        // or in a parent scope.
        Inject(instance);
        return BindWithInterfaces(instance);
    }

    public void Install(IInstaller installer) => installer.InstallBindings(this);

    public bool TryResolve(Type type, out object instance)
    {
        // The nearest scope wins: a type bound both here and in the parent resolves to the
        // instance here.
        for (var scope = this; scope is not null; scope = scope.Parent)
        {
            if (scope.bindings.TryGetValue(type, out instance!))
            {
                return true;
            }
        }

        instance = null!;
        return false;
    }

    public T? TryResolve<T>()
        where T : class => TryResolve(typeof(T), out var instance) ? (T)instance : null;

    public T Resolve<T>()
        where T : class => TryResolve<T>() ?? throw new InvalidOperationException(
            $"nothing is bound for {typeof(T).Name} in scope {Name}");

    /// <summary>Fills the [Inject] members of an object; a missing required binding is logged.</summary>
    public void Inject(object target)
    {
        foreach (var member in MembersOf(target.GetType()))
        {
            var optional = member.GetCustomAttribute<InjectAttribute>()!.Optional;
            var type = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
            if (!TryResolve(type, out var value))
            {
                if (!optional)
                {
                    Log.Error($"inject: nothing bound for {type.Name} needed by {target.GetType().Name}.{member.Name} "
                        + $"in scope {Name}");
                }

                continue;
            }

            if (member is FieldInfo f)
            {
                f.SetValue(target, value);
            }
            else
            {
                ((PropertyInfo)member).SetValue(target, value);
            }
        }
    }

    /// <summary>Initialises bound services once, in binding order.</summary>
    public void Initialize()
    {
        if (initialized)
        {
            return;
        }

        // Set before the loop, so a nested call returns at once and a service that throws is not
        // tried again.
        initialized = true;
        // Iterates over a copy because an initialiser may bind further services, and changing a
        // list during foreach throws.
        foreach (var service in ordered.ToArray())
        {
            if (service is IInitializable initializable)
            {
                try
                {
                    initializable.Initialize();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, $"initialising {service.GetType().Name} in scope {Name}");
                }
            }
        }
    }

    public void Tick()
    {
        // Indexing with a live Count lets a service bind others during its tick; those appended
        // are reached in this same pass.
        for (var i = 0; i < tickables.Count; i++)
        {
            try
            {
                tickables[i].Tick();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"tick {tickables[i].GetType().Name} in scope {Name}");
            }
        }
    }

    public void LateTick()
    {
        for (var i = 0; i < lateTickables.Count; i++)
        {
            try
            {
                lateTickables[i].LateTick();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"late tick {lateTickables[i].GetType().Name} in scope {Name}");
            }
        }
    }

    /// <summary>Ends the scope: disposables are told in reverse binding order.</summary>
    public void DisposeScope()
    {
        // Going backwards tells later services first, while the earlier ones they may have been
        // injected with are still undisposed.
        for (var i = ordered.Count - 1; i >= 0; i--)
        {
            if (ordered[i] is IScopeDisposable disposable && !ReferenceEquals(disposable, this))
            {
                try
                {
                    disposable.DisposeScope();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, $"disposing {ordered[i].GetType().Name} in scope {Name}");
                }
            }
        }

        // Stops further ticking, but the type map is left alone, so lookups still succeed after
        // the scope ends.
        tickables.Clear();
        lateTickables.Clear();
    }

    private void BindAs(Type type, object instance)
    {
        // The latest binding of a type wins lookups; an instance it replaces keeps its place in
        // the ordered and tick lists.
        bindings[type] = instance;
        // Without this check, a service bound under its class and two interfaces would tick three
        // times a frame. Contains compares with Equals, so a type that overrides it is matched by
        // value.
        if (ordered.Contains(instance))
        {
            return;
        }

        ordered.Add(instance);
        if (instance is ITickable tickable)
        {
            tickables.Add(tickable);
        }

        if (instance is ILateTickable lateTickable)
        {
            lateTickables.Add(lateTickable);
        }
    }

    private static MemberInfo[] MembersOf(Type type)
    {
        lock (InjectMembers)
        {
            if (InjectMembers.TryGetValue(type, out var members))
            {
                return members;
            }

            var list = new List<MemberInfo>();
            const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
                | BindingFlags.DeclaredOnly;
            // Climbs the base classes one level at a time because reflection on a derived type
            // leaves out its bases' private members; DeclaredOnly keeps inherited ones from being
            // listed again at each level.
            for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            {
                list.AddRange(t.GetFields(Flags).Where(f => f.IsDefined(typeof(InjectAttribute))));
                list.AddRange(t.GetProperties(Flags).Where(p => p.IsDefined(typeof(InjectAttribute)) && p.CanWrite));
            }

            members = list.ToArray();
            InjectMembers[type] = members;
            return members;
        }
    }
}
