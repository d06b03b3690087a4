namespace Zorvex;

/// <summary>
/// Composes routines on a timeline: inserted routines start together, each after its own offset in scaled
/// seconds; appended ones run one after another once every inserted routine has finished; then the completion
/// callbacks. All of it runs on the owner component. Build, play once; <see cref="Stop"/> empties it.
/// </summary>
public sealed class RoutineSequence
{
    private readonly Component owner;
    private readonly List<(float AtPosition, IEnumerator<Wait> Routine)> inserted = new();
    private readonly List<IEnumerator<Wait>> appended = new();
    private readonly List<Routine> handles = new();
    private readonly List<RoutineSequence> sequences = new();
    private Action? onCompleted;

    public RoutineSequence(Component owner)
    {
        this.owner = owner;
    }

    public RoutineSequence Insert(float atPosition, IEnumerator<Wait> routine)
    {
        inserted.Add((atPosition, routine));
        return this;
    }

    public RoutineSequence Insert(float atPosition, RoutineSequence sequence)
    {
        sequences.Add(sequence);
        return Insert(atPosition, sequence.Whole());
    }

    public RoutineSequence InsertCallback(float atPosition, Action callback) =>
        Insert(atPosition, CallOnce(callback));

    public RoutineSequence Append(IEnumerator<Wait> routine)
    {
        appended.Add(routine);
        return this;
    }

    public RoutineSequence Append(RoutineSequence sequence)
    {
        sequences.Add(sequence);
        return Append(sequence.Whole());
    }

    public RoutineSequence AppendCallback(Action callback) => Append(CallOnce(callback));

    /// <summary>Waits this many seconds of scaled time at this point.</summary>
    public RoutineSequence AppendInterval(float seconds) => Append(Interval(seconds));

    public RoutineSequence OnCompleted(Action callback)
    {
        onCompleted += callback;
        return this;
    }

    public Routine Play()
    {
        var handle = owner.StartRoutine(Whole());
        handles.Add(handle);
        return handle;
    }

    /// <summary>Ends everything started, nested sequences too; the completion callbacks are not called.</summary>
    public void Stop()
    {
        foreach (var handle in handles)
        {
            handle.Stop();
        }

        foreach (var sequence in sequences)
        {
            sequence.Stop();
        }

        inserted.Clear();
        appended.Clear();
        handles.Clear();
        sequences.Clear();
    }

    private IEnumerator<Wait> Whole()
    {
        var running = inserted.Count;
        foreach (var (atPosition, routine) in inserted.ToArray())
        {
            handles.Add(owner.StartRoutine(Entry(atPosition, routine, () => running--)));
        }

        while (running > 0)
        {
            yield return Wait.Frame;
        }

        foreach (var routine in appended.ToArray())
        {
            yield return Wait.For(routine);
        }

        onCompleted?.Invoke();
    }

    private static IEnumerator<Wait> Entry(float atPosition, IEnumerator<Wait> routine, Action finished)
    {
        if (atPosition > 0)
        {
            yield return Wait.ForSeconds(atPosition);
        }

        yield return Wait.For(routine);
        finished();
    }

    private static IEnumerator<Wait> CallOnce(Action callback)
    {
        callback();
        yield break;
    }

    private static IEnumerator<Wait> Interval(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
    }
}
