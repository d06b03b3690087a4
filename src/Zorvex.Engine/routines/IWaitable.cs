namespace Zorvex.Engine;

/// <summary>Something a routine can wait for, such as a load or a fade.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
