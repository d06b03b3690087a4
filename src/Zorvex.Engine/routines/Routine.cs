namespace Zorvex.Engine;

/// <summary>
/// A running routine: a stack of iterators, the innermost running. It ends when its steps end, when stopped,
/// or when its host component is disabled by deactivation or destroyed.
/// </summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator<Wait>> stack = new();

    internal Routine(Component? host, IEnumerator<Wait> steps)
    {
        Host = host;
        stack.Push(steps);
    }

    public Component? Host { get; }

    public bool IsDone { get; private set; }

    internal WaitKind WaitingOn { get; private set; }

    internal double Deadline { get; private set; }

    internal object? WaitTarget { get; private set; }

    /// <summary>The frame in which the current wait began; no wait ends in the frame it began.</summary>
    internal long WaitFrame { get; private set; }

    public void Stop()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        stack.Clear();
    }

    /// <summary>Runs the routine until its next wait or its end.</summary>
    internal void Step(WorldTime time)
    {
        while (!IsDone)
        {
            var top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "routine " + (Host?.Describe() ?? "(no host)"));
                Stop();
                return;
            }

            if (IsDone)
            {
                return;
            }

            if (!more)
            {
                stack.Pop();
                if (stack.Count == 0)
                {
                    IsDone = true;
                    return;
                }

                continue;
            }

            var wait = top.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                stack.Push((IEnumerator<Wait>)wait.Target!);
                continue;
            }

            WaitingOn = wait.Kind;
            WaitTarget = wait.Target;
            WaitFrame = time.FrameCount;
            Deadline = wait.Kind switch
            {
                WaitKind.ScaledSeconds => time.Time + wait.Seconds,
                WaitKind.UnscaledSeconds => time.UnscaledTime + wait.Seconds,
                _ => 0,
            };
            return;
        }
    }

    /// <summary>Whether a frame-phase routine may resume now. Waits always take at least one frame.</summary>
    internal bool IsReady(WorldTime time) => time.FrameCount > WaitFrame && WaitingOn switch
    {
        WaitKind.NextFrame => true,
        WaitKind.ScaledSeconds => time.Time >= Deadline - 1e-9,
        WaitKind.UnscaledSeconds => time.UnscaledTime >= Deadline - 1e-9,
        WaitKind.Until => Check((Func<bool>)WaitTarget!, true),
        WaitKind.While => Check((Func<bool>)WaitTarget!, false),
        WaitKind.Waitable => ((IWaitable)WaitTarget!).IsDone,
        _ => false,
    };

    private bool Check(Func<bool> condition, bool resumeWhen)
    {
        try
        {
            return condition() == resumeWhen;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "routine condition " + (Host?.Describe() ?? "(no host)"));
            Stop();
            return false;
        }
    }
}
