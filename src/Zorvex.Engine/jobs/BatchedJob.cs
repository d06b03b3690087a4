using System.Runtime.ExceptionServices;

namespace Zorvex.Engine;

/// <summary>
/// Work over many independent items, cut into batches that run on pool threads while the frame goes on. The
/// owner schedules it on the main thread, touches the arrays the items read and write only after
/// <see cref="Complete"/>, and completes it before scheduling again. A fault in an item comes back from
/// <see cref="Complete"/>, on the main thread.
/// </summary>
public abstract class BatchedJob
{
    private readonly ManualResetEventSlim done = new(initialState: true);
    private int pending;
    private Exception? fault;

    public bool IsCompleted => done.IsSet;

    /// <summary>Starts <see cref="Execute"/> for items 0 to count - 1, batchSize items to a pool work item.</summary>
    public void Schedule(int count, int batchSize)
    {
        Complete();
        if (count <= 0)
        {
            return;
        }

        batchSize = Math.Max(1, batchSize);
        var batches = (count + batchSize - 1) / batchSize;
        pending = batches;
        done.Reset();
        for (var batch = 0; batch < batches; batch++)
        {
            var start = batch * batchSize;
            ThreadPool.UnsafeQueueUserWorkItem(static work => work.Job.Run(work.Start, work.End),
                (Job: this, Start: start, End: Math.Min(count, start + batchSize)), preferLocal: false);
        }
    }

    /// <summary>Waits for every batch; rethrows the first fault of the run.</summary>
    public void Complete()
    {
        done.Wait();
        if (Interlocked.Exchange(ref fault, null) is { } thrown)
        {
            ExceptionDispatchInfo.Capture(thrown).Throw();
        }
    }

    /// <summary>One item, on a pool thread: it must touch only its own slots of the shared arrays.</summary>
    protected abstract void Execute(int index);

    private void Run(int start, int end)
    {
        try
        {
            for (var i = start; i < end; i++)
            {
                Execute(i);
            }
        }
        catch (Exception exception)
        {
            Interlocked.CompareExchange(ref fault, exception, null);
        }
        finally
        {
            if (Interlocked.Decrement(ref pending) == 0)
            {
                done.Set();
            }
        }
    }
}
