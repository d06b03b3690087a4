namespace Zorvex;

/// <summary>An item of an <see cref="ObjectPool{T}"/>: busy while its effect plays or it flies.</summary>
public interface IPooledObject
{
    bool IsUsed { get; }
}
