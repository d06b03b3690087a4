namespace Zorvex.Engine;

/// <summary>Bound services with this are initialised once, in binding order, before any component of the scope starts.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>Bound services with this tick every frame after the component updates, in binding order.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>Bound services with this tick every frame after the late updates, in binding order.</summary>
public interface ILateTickable
{
    void LateTick();
}

/// <summary>Bound services with this are told when their scope ends.</summary>
public interface IScopeDisposable
{
    void DisposeScope();
}

/// <summary>Binds services and declares signals into a container.</summary>
public interface IInstaller
{
    void InstallBindings(Container container);
}
