/*
 * Runs tweens from one list of pooled records. A starting method fills a record through Begin and
 * returns a handle tied to the record's current version; nothing is written to the target until
 * Step runs. Step advances the active records by scaled or unscaled time, then sweeps ended and
 * killed ones back to the pool. Ending a tween anywhere only clears its Active flag, so the list
 * changes length just in Begin and in that sweep.
 */
namespace Zorvex.Engine;

/// <summary>
/// Moves, scales, turns and fades over time with an ease. Each tween waits out its delay, then takes its start
/// value from the target and reaches the end value exactly on its last frame. A tween whose node is destroyed
/// ends quietly. Records are pooled, so running tweens allocate nothing per frame.
/// </summary>
public sealed class Tweener
{
    private readonly List<TweenRecord> running = new();
    private readonly Stack<TweenRecord> pool = new();

    internal Tweener()
    {
    }

    /// <summary>
    /// Includes tweens killed since the last Step, which stay listed until the next sweep.
    /// </summary>
    public int RunningCount => running.Count;

    /// <summary>Moves to a world position.</summary>
    public Tween MoveTo(Node node, Vector3 position, float seconds, Ease ease = Ease.QuadOut, float delay = 0f,
        bool unscaled = false) =>
        MoveTo(node, position, TweenAxes.All, seconds, ease, delay, unscaled);

    /// <summary>Moves only the world y, to a height.</summary>
    public Tween MoveY(Node node, float y, float seconds, Ease ease = Ease.QuadOut, float delay = 0f,
        bool unscaled = false) =>
        MoveTo(node, new Vector3(0f, y, 0f), TweenAxes.Y, seconds, ease, delay, unscaled);

    /// <summary>
    /// The position's components on axes left out are ignored: OnAxes replaces them with the node's
    /// current ones.
    /// </summary>
    public Tween MoveTo(Node node, Vector3 position, TweenAxes axes, float seconds, Ease ease, float delay = 0f,
        bool unscaled = false)
    {
        var record = Begin(TweenKind.Move, seconds, ease, delay, unscaled);
        record.Node = node;
        record.Axes = axes;
        record.To = new Vector4(position, 0f);
        return new Tween(record);
    }

    /// <summary>Scales the local scale on the chosen axes.</summary>
    public Tween ScaleTo(Node node, Vector3 scale, float seconds, Ease ease = Ease.QuadOut,
        TweenAxes axes = TweenAxes.All, float delay = 0f, bool unscaled = false)
    {
        var record = Begin(TweenKind.Scale, seconds, ease, delay, unscaled);
        record.Node = node;
        record.Axes = axes;
        record.To = new Vector4(scale, 0f);
        return new Tween(record);
    }

    /// <summary>Scales local x and y; z keeps its value.</summary>
    public Tween ScaleXY(Node node, float x, float y, float seconds, Ease ease = Ease.QuadOut, float delay = 0f,
        bool unscaled = false) =>
        ScaleTo(node, new Vector3(x, y, 0f), seconds, ease, TweenAxes.XY, delay, unscaled);

    /// <summary>Turns the local rotation, along the shorter arc.</summary>
    public Tween RotateTo(Node node, Quaternion rotation, float seconds, Ease ease = Ease.QuadOut, float delay = 0f,
        bool unscaled = false)
    {
        var record = Begin(TweenKind.Rotate, seconds, ease, delay, unscaled);
        record.Node = node;
        record.ToRotation = rotation;
        return new Tween(record);
    }

    /// <summary>Hands a number from <paramref name="from"/> to <paramref name="to"/> to a setter every frame.</summary>
    public Tween Float(float from, float to, float seconds, Action<float> setter, Ease ease = Ease.Linear,
        float delay = 0f, bool unscaled = false)
    {
        var record = Begin(TweenKind.Float, seconds, ease, delay, unscaled);
        record.From = new Vector4(from, 0f, 0f, 0f);
        record.To = new Vector4(to, 0f, 0f, 0f);
        // The start comes from the caller, and TakeStart has no case for this kind, so it stays as
        // set here.
        record.FromGiven = true;
        record.FloatSetter = setter;
        return new Tween(record);
    }

    public Tween Colour(Color from, Color to, float seconds, Action<Color> setter, Ease ease = Ease.Linear,
        float delay = 0f, bool unscaled = false)
    {
        var record = Begin(TweenKind.Color, seconds, ease, delay, unscaled);
        record.From = from.ToVector4();
        record.To = to.ToVector4();
        record.FromGiven = true;
        record.ColorSetter = setter;
        return new Tween(record);
    }

    /// <summary>Kills every tween of a node.</summary>
    public void KillAll(Node node)
    {
        // Only flags the records, so a setter may call this while Step is walking the list. Float
        // and colour tweens carry no node and must be killed through their handles.
        foreach (var record in running)
        {
            if (ReferenceEquals(record.Node, node))
            {
                record.Active = false;
            }
        }
    }

    internal void Step(WorldTime time)
    {
        // The count is taken first, so a tween started by a setter during this pass waits for the
        // next Step.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var record = running[i];
            if (record.Active)
            {
                Advance(record, record.Unscaled ? time.UnscaledDeltaTime : time.DeltaTime);
            }
        }

        // Compacts in place and keeps the order: with A, B, C and B ended, C moves to slot 1,
        // write ends at 2 and one slot is cut from the tail.
        var write = 0;
        for (var read = 0; read < running.Count; read++)
        {
            var record = running[read];
            if (record.Active)
            {
                running[write++] = record;
                continue;
            }

            // Clearing before pooling raises the version, so handles to the ended tween cannot
            // touch the record's next use, and drops the references to node and setters.
            record.Clear();
            pool.Push(record);
        }

        running.RemoveRange(write, running.Count - write);
    }

    /// <summary>
    /// Lists the record before its target and end value are set, so the caller must fill those
    /// before the next Step. A pooled record still holds its old From, To, Axes and rotations.
    /// </summary>
    private TweenRecord Begin(TweenKind kind, float seconds, Ease ease, float delay, bool unscaled)
    {
        var record = pool.Count > 0 ? pool.Pop() : new TweenRecord();
        record.Kind = kind;
        record.Duration = MathF.Max(0f, seconds);
        record.Ease = ease;
        record.Delay = MathF.Max(0f, delay);
        record.Unscaled = unscaled;
        record.Active = true;
        running.Add(record);
        return record;
    }

    private static void Advance(TweenRecord record, float delta)
    {
        // Relies on the enum's order: kinds up to Rotate drive a node. The test also runs during
        // the delay, so a destroyed node ends a waiting tween too.
        if (record.Kind <= TweenKind.Rotate && !record.Node.IsAlive())
        {
            record.Active = false;
            return;
        }

        record.Elapsed += delta;
        if (record.Elapsed < record.Delay)
        {
            return;
        }

        // The start is read once, after the delay, so a delayed tween sets off from wherever the
        // node is by then.
        if (!record.Started)
        {
            record.Started = true;
            TakeStart(record);
        }

        // Time past the delay counts: with delay 0.3, duration 0.5 and elapsed 0.4, progress is
        // 0.2. A zero duration jumps to the end and avoids dividing by zero.
        var progress = record.Duration <= 0f ? 1f : MathF.Min(1f, (record.Elapsed - record.Delay) / record.Duration);
        try
        {
            // The last step bypasses the easing function, so the final value does not depend on
            // what the ease returns at 1.
            Apply(record, progress >= 1f ? 1f : Easing.Evaluate(record.Ease, progress));
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{record.Kind} tween on {record.Node?.Path ?? "(no node)"}");
            // A throwing setter ends its own tween, rather than throwing again each frame, and the
            // other tweens still advance.
            progress = 1f;
        }

        if (progress >= 1f)
        {
            record.Active = false;
        }
    }

    private static void TakeStart(TweenRecord record)
    {
        var node = record.Node;
        switch (record.Kind)
        {
            case TweenKind.Move:
                record.From = new Vector4(node!.Position, 0f);
                break;
            case TweenKind.Scale:
                record.From = new Vector4(node!.LocalScale, 0f);
                break;
            case TweenKind.Rotate:
                record.FromRotation = node!.LocalRotation;
                break;
        }
    }

    private static void Apply(TweenRecord record, float eased)
    {
        switch (record.Kind)
        {
            case TweenKind.Move:
                record.Node!.Position = OnAxes(record.Node.Position, Mix(record, eased), record.Axes);
                break;
            case TweenKind.Scale:
                record.Node!.LocalScale = OnAxes(record.Node.LocalScale, Mix(record, eased), record.Axes);
                break;
            case TweenKind.Rotate:
                record.Node!.LocalRotation = Quaternion.Slerp(record.FromRotation, record.ToRotation, eased);
                break;
            case TweenKind.Float:
                record.FloatSetter!(record.From.X + ((record.To.X - record.From.X) * eased));
                break;
            default:
                var c = record.From + ((record.To - record.From) * eased);
                record.ColorSetter!(new Color(c.X, c.Y, c.Z, c.W));
                break;
        }
    }

    private static Vector3 Mix(TweenRecord record, float eased)
    {
        var v = record.From + ((record.To - record.From) * eased);
        return new Vector3(v.X, v.Y, v.Z);
    }

    /// <summary>
    /// Reads untouched axes afresh each step. MoveY from 1 to 5 on a node at (3, 1, 5), at eased
    /// 0.5, mixes to (1.5, 3, 2.5) and writes (3, 3, 5).
    /// </summary>
    private static Vector3 OnAxes(Vector3 current, Vector3 value, TweenAxes axes) => new(
        (axes & TweenAxes.X) != 0 ? value.X : current.X,
        (axes & TweenAxes.Y) != 0 ? value.Y : current.Y,
        (axes & TweenAxes.Z) != 0 ? value.Z : current.Z);
}
